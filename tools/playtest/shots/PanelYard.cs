namespace Zandora.Playtest;

/// <summary>A bare field with one thing two tiles north of the player, for trying and photographing its panel.</summary>
public static class PanelYard
{
    /// <summary>A save index that the cost table has no row for.</summary>
    public const int Index = 900;

    /// <summary>Starts play in the yard, with every first-time hint already seen.</summary>
    public static TestGame With(Action<Transform> build, TestSetup? setup = null, params (ResourceType, int)[] owning)
    {
        setup = (setup ?? new TestSetup()) with
        {
            BeforeFirstFrame = () => AssetCatalog.Register("MeadowLevel", () => Template.Of(() => Field(build)).SceneObject),
        };
        var game = TestGame.OnLevel(1, setup, owning);
        AppData.Instance._useAttionType.AddRange(Enum.GetValues<GuidanceType>());
        return game;
    }

    /// <summary>Starts play in a yard with a refinery, and walks up to it.</summary>
    public static TestGame AtRefinery(RefineryType type, ShowState state, TestSetup? setup, params (ResourceType, int)[] owning)
    {
        var game = With(lot => AddRefinery(lot, type, state), setup, owning);
        game.WalkTo(game.Refinery(type));
        game.Run(0.6f);
        return game;
    }

    private static void AddRefinery(Transform lot, RefineryType type, ShowState state)
    {
        var panel = Buildings.Refinery(lot, type, Index, null).refineryUI;
        panel._state = state;
        (panel as MountableRefineryUI)?.mountableSpawner = lot.Child("Slipway").Add(new MountableSpawner());
    }

    private static Level Field(Action<Transform> build)
    {
        // A name of its own: tiles are made once for each name, and the meadow's are not these.
        var land = new Land("PanelYard", HexGrid.World, Terrains.Sea);
        land.Level.skybox = Skies.Of(Levels.Meadow.Key);
        build(land.Area(land.Start.Within(3), Terrains.Grass).Lot(land.At(0, 1.8f)));
        return land.Finish();
    }
}
