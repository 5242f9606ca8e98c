namespace Zandora.Playtest;

/// <summary>How a <see cref="TestGame"/> differs from a new player's run on the shipped configuration.</summary>
public sealed record TestSetup
{
    /// <summary>JSON laid over the shipped configuration, as a --config file is.</summary>
    public string Config { get; init; } = "{}";

    /// <summary>Files put into the data folder before the first launch, by name.</summary>
    public Dictionary<string, string> Files { get; init; } = [];

    /// <summary>Errors that contain one of these texts do not fail the run.</summary>
    public string[] ExpectedErrors { get; init; } = [];

    /// <summary>Runs at each launch before the first frame, when the catalogue can still be changed.</summary>
    public Action? BeforeFirstFrame { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>
    /// How many degrees, at most, a steering finger strays from where it means to go, drawn afresh each frame from
    /// the seed. A hand is never exact; it also makes runs on different seeds play out differently, since each level
    /// seeds the game's own dice alike.
    /// </summary>
    public float Tremor { get; init; }
    public int FramesPerSecond { get; init; } = 60;
    public (int Width, int Height) Size { get; init; } = (1280, 720);

    /// <summary>The same setup with a game file that puts the player on a level.</summary>
    public TestSetup OnLevel(int levelIndex)
    {
        int planet = levelIndex switch { 0 => 0, 1 or 2 => 1, 3 => 2, _ => 3 };
        string save = $$"""{"saveVersion":"1.7.3","currentLevel":{{levelIndex}},"currentPlanet":{{planet}}}""";
        return this with { Files = new(Files) { ["SaveData.json"] = save } };
    }
}
