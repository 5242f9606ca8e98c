namespace Zandora.Content;

/// <summary>The music of each kind of planet. A track is written out when it starts and synthesised as it plays.</summary>
public static class Playlists
{
    public static MusicData Surface => field ??= new()
    {
        tracks = [Track("Little Planet", SurfaceMusic.LittlePlanet), Track("Paper Sails", SurfaceMusic.PaperSails)],
    };

    public static MusicData Dungeons => field ??= new()
    {
        tracks = [Track("Lantern Light", DungeonMusic.LanternLight), Track("Tiptoe", DungeonMusic.Tiptoe)],
    };

    private static AudioClip Track(string name, Func<Score> write) =>
        new(name, MusicSystem.TrackTime, () => new Performance(write()));
}
