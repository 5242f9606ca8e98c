using System.Text.Json;

namespace Zandora.Tests;

/// <summary>A bare green planet on which a test sets out what it needs, around the player at its top.</summary>
public sealed class Yard(Land land)
{
    /// <summary>A place just out of the player's reach.</summary>
    public Transform Ahead => At(0, 5);

    public static TestGame Play(Action<Yard> furnish, params (ResourceType, int)[] owning) =>
        Play(new TestSetup(), furnish, owning);

    public static TestGame Play(TestSetup setup, Action<Yard> furnish, params (ResourceType, int)[] owning) => TestGame.OnLevel(
        Levels.Meadow.Index,
        setup with { BeforeFirstFrame = () => AssetCatalog.Register("MeadowLevel", () => Build(furnish).SceneObject) },
        owning);

    /// <summary>A configuration that replaces one remote table.</summary>
    public static string Remote(string key, string table) =>
        JsonSerializer.Serialize(new { remote = new Dictionary<string, string> { [key] = table } });

    public static void Give(TestGame game, string toolKey)
    {
        var tool = ProductKinds.Of(toolKey).ToolData!;
        Save.ItemData.UnlockTool(tool, true, true);
        game.Player.inventory.SetTool(tool);
    }

    /// <summary>A place on the ground so many units east and north of the player, facing south.</summary>
    public Transform At(float east, float north)
    {
        var up = new Vector3(east, land.Grid.Radius, north).Normalized;
        var place = land.Level.Child("Place").Transform;
        place.SetPositionAndRotation(up * land.Grid.Radius, Quaternion.FromTo(Vector3.Up, up) * Quaternion.Euler(0, 180, 0));
        return place;
    }

    private static Level Build(Action<Yard> furnish) => Template.Of(() =>
    {
        var land = new Land(nameof(Yard), HexGrid.World, Terrains.Grass);
        land.Level.sharkEnabled = false;
        furnish(new Yard(land));
        return land.Finish();
    });
}
