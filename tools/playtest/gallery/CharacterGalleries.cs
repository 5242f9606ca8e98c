/*
 * Fills a stage with the game's characters, each taking the next free place, so the order of the
 * calls is the order in the picture. The gallery methods only set the stage's layout and build
 * exhibits; the layout is read when the stage opens. Exhibits stay inactive until then, so
 * whatever needs a live object, such as toggling gear or posing an animator, is queued with
 * `stage.Then` and runs in the order queued. `AddArmed` and `Wear` do the shared work of dressing
 * a skin.
 */
namespace Zandora.Playtest;

/// <summary>Every character, and the player in every piece of gear and every pose.</summary>
public static class CharacterGalleries
{
    [Gallery]
    public static void People(Stage stage)
    {
        stage.Spacing = 3;
        foreach (PawnData kind in PawnKinds.All.Where(kind => kind.type is PawnType.Player or PawnType.Friend))
        {
            AddArmed(stage, kind);
        }

        Figures.Merchant.Place(stage.Next());
        Figures.Smith.Place(stage.Next(), holding: ToolModels.Hammer());
        Figures.Player.Place(stage.Next(), heading: 170);
    }

    [Gallery]
    public static void Enemies(Stage stage) => AddAll(stage, PawnType.Enemy, spacing: 3.2f);

    [Gallery]
    public static void LargeEnemies(Stage stage) => AddAll(stage, PawnType.EnemyLarge, spacing: 5.5f);

    [Gallery]
    public static void Gear(Stage stage)
    {
        (stage.Spacing, stage.Columns, stage.Turn) = (3, 5, -35);
        foreach (ToolData tool in (ToolData[])[.. ToolKinds.Axes, .. ToolKinds.Pickaxes, .. ToolKinds.Swords])
        {
            PawnSkin skin = stage.Add(PawnKinds.Player.skinTemplate);
            Wear(stage, tool.toolTemplate, skin.rightHandPoint);
            // Swords alone bring armour, picked by the sword's level as an index. Only the helmet
            // array's length is checked, so `Chestplates` must be at least as long as `Helmets`; a
            // sword of a higher level is shown without armour.
            if (tool.type == ToolType.Sword && tool.level < ArmorKinds.Helmets.Length)
            {
                Wear(stage, ArmorKinds.Helmets[tool.level].armorTemplate, skin.headPoint);
                Wear(stage, ArmorKinds.Chestplates[tool.level].armorTemplate, skin.chestPoint);
            }
        }
    }

    [Gallery]
    public static void Poses(Stage stage)
    {
        // The number of moments is also the number of columns, so each row shows one state from
        // its first moment to its last.
        float[] moments = [0, 0.15f, 0.3f, 0.42f, 0.55f, 0.85f];
        (string State, ToolData Tool)[] rows =
        [
            ("Chop", ToolKinds.Axes[1]), ("Mine", ToolKinds.Pickaxes[1]), ("Slash", ToolKinds.Swords[1]),
            ("Walk", ToolKinds.Axes[1]),
        ];
        (stage.Spacing, stage.Columns, stage.Turn, stage.Pitch) = (3.6f, moments.Length, 60, 45);
        foreach ((string state, ToolData tool) in rows)
        {
            foreach (float moment in moments)
            {
                PawnSkin skin = stage.Add(PawnKinds.Player.skinTemplate);
                Wear(stage, tool.toolTemplate, skin.rightHandPoint);
                // Queued after the cue from `Wear`, so the tool is toggled before the pose is set.
                // Each cue keeps its own skin, tool and moment, as the loop variables are new on
                // every pass.
                stage.Then(() =>
                {
                    skin.animator.SetInteger(AnimHash.ACTION_TYPE, state == "Walk" ? 0 : tool.ActionAnimationId);
                    skin.animator.SetFloat(AnimHash.SPEED_Z, state == "Walk" ? 7 : 0);
                    skin.animator.Play(state, moment);
                    // Opening the stage steps the game after the cues have run; at speed 0 the
                    // pose stays at the chosen moment.
                    skin.animator.Speed = 0;
                });
            }
        }
    }

    private static void AddAll(Stage stage, PawnType type, float spacing)
    {
        stage.Spacing = spacing;
        foreach (PawnData kind in PawnKinds.All.Where(kind => kind.type == type))
        {
            AddArmed(stage, kind);
        }
    }

    private static void AddArmed(Stage stage, PawnData kind)
    {
        PawnSkin skin = stage.Add(kind.skinTemplate);
        // The pattern matches only a list with at least one tool and takes the first; a null or
        // empty list leaves the hand empty.
        if (kind.toolsDefault is [var tool, ..])
        {
            // Dividing by the hand's world scale cancels the scale the tool inherits: in a hand of
            // scale 2 its local scale is halved, so it keeps the template's size.
            Wear(stage, tool.toolTemplate, skin.rightHandPoint).Transform.LocalScale /= skin.rightHandPoint.WorldScale;
        }
    }

    private static WornGear Wear(Stage stage, WornGear template, Transform point)
    {
        WornGear piece = Template.Instantiate(template, point);
        stage.Then(() => piece.Toggle(true, false, true));
        return piece;
    }
}
