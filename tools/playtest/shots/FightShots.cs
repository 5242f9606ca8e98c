/*
 * Stages fights on two small islands built in code, and shows the guide arrows on level 0. Fight
 * and Crowd start on Island and Nest, put gear in the save, have the inventory spawn it, and then
 * let FightUntil drive the player at the nearest enemy until a condition holds. Flee runs in a
 * fixed direction for a set time.
 */
namespace Zandora.Playtest;

/// <summary>Characters at the gameplay camera's distance: a fight on a small island, and the guide arrows.</summary>
public static class FightShots
{
    [Shot]
    public static void Fight(Photographer photographer)
    {
        using TestGame game = TestGame.OnLevel(Island);
        Player player = game.Player;
        game.Run(7);
        photographer.Take("camp");

        Save.ItemData.UnlockTool(ToolKinds.Swords[1], true, true);
        Save.ItemData.UnlockArmor(ArmorKinds.Helmets[1], true, true);
        Save.ItemData.UnlockArmor(ArmorKinds.Chestplates[1], true, true);
        player.inventory.SpawnToolsAndArmors();
        player.health.SetFullHealth();
        // Health was filled just above, so this condition starts out false and the first loss of
        // health ends the fight.
        FightUntil(game, () => player.health.HealthCurrent < player.health.HealthFull);
        game.Run(0.15f);
        photographer.Take("blows");

        player.health.ActivateDebuff(PawnDebuffType.Fire);
        Flee(game, 0.8f);
        photographer.Take("burning");
        // Carries on in the same direction, so this picture comes three seconds after the first
        // step of the flight.
        Flee(game, 2.2f);
        photographer.Take("swimming");
    }

    /// <summary>A swing that lands on a crowd at once, and the numbers that it brings up together.</summary>
    [Shot]
    public static void Crowd(Photographer photographer)
    {
        using TestGame game = TestGame.OnLevel(Nest);
        Save.ItemData.UnlockTool(ToolKinds.Swords[0], true, true);
        game.Player.inventory.SpawnToolsAndArmors();
        game.Run(3);
        // The condition also heals the player each time it is checked, so that the fight can last
        // until three texts starting with a minus sign exist at once. A number without a text does
        // not count.
        FightUntil(game, () =>
        {
            game.Player.health.SetFullHealth();
            return Scenes.FindAll<Unpiled>().Count(number => number.text?.Text.StartsWith('-') == true) >= 3;
        });
        game.Run(0.25f);
        photographer.Take("blows");
    }

    [Shot]
    public static void GuideArrows(Photographer photographer)
    {
        using TestGame game = TestGame.OnLevel(0);
        game.Level.showUseCurrentTarget(true);
        game.Run(1);
        photographer.Take("tutorial");

        // The target arrow goes off first, so that the second picture is about the resource guide
        // alone.
        game.Level.showUseCurrentTarget(false);
        game.Player.resourceGuide.Activate(game.Player.Skin.Transform, game.Player.Skin.billboardPoint, ResourceType.Wood);
        game.Run(1);
        photographer.Take("resource");
    }

    /// <summary>
    /// Gives the movement order anew before each step, until the game's own clock has passed the
    /// given seconds.
    /// </summary>
    private static void Flee(TestGame game, float seconds)
    {
        for (double end = game.Elapsed + seconds; game.Elapsed < end; game.Step())
        {
            game.Player.movement.MoveInDirection(new(0.7f, 0, -1), 1, false);
        }
    }

    /// <summary>
    /// Picks the nearest enemy again at each check, so the target may change as pawns move or fall.
    /// Farther than 2 away the player goes at 1, nearer at 0.01, which all but stops him. At least
    /// one enemy must be active, since MinBy throws on an empty sequence of vectors.
    /// </summary>
    private static void FightUntil(TestGame game, Func<bool> done) => game.RunUntil(() =>
    {
        Vector3 nearest = game.Level.ActivePawns.OfType<Enemy>().Select(enemy => enemy.Transform.Position).MinBy(game.DistanceTo);
        game.Player.movement.MoveToPoint(nearest, game.DistanceTo(nearest) > 2 ? 1 : 0.01f, false);
        return done();
    });

    private static Level Nest()
    {
        var land = new Land("FightNest", HexGrid.World, Terrains.Sea);
        Area island = land.Area(land.At(0, 1).Within(2), Terrains.Grass);
        island.Camp(land.At(0, 1.2f), size: 5, PawnKinds.Spider);
        return land.Finish();
    }

    /// <summary>
    /// The extra tile at (-1.5, 0) is joined to the island because the sheep is placed there.
    /// </summary>
    private static Level Island()
    {
        var land = new Land("FightIsland", HexGrid.World, Terrains.Sea);
        Area island = land.Area(land.At(0, 1).Within(2).Append(land.At(-1.5f, 0)), Terrains.Grass);
        island.Camp(land.At(-0.5f, 2), size: 3, PawnKinds.Troll);
        island.Character(1, PawnKinds.TrollBig, land.At(1, 2));
        island.Character(2, PawnKinds.Sheep, land.At(-1.5f, 0));
        return land.Finish();
    }
}
