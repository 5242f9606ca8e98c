using Kalvex.Vibrations;

namespace Zandora.Content;

/// <summary>Launches a run of the game; the program, the tests and the playtests all start here.</summary>
public static class ZandoraApp
{
    /// <summary>The scenes that a run can start in.</summary>
    public static IEnumerable<string> SceneNames => Catalog.StartScenes.Keys;

    /// <summary>Starts a fresh run, by default in the loading scene. The caller then steps <see cref="GameLoop"/>.</summary>
    public static void Launch(LaunchOptions options, GameConfig config, string? scene = null)
    {
        Prepare(options, config);
        Scenes.Load(scene ?? Catalog.LoadingSceneName);
    }

    /// <summary>Starts a fresh run with the stand-ins and the catalogue in place, but no scene.</summary>
    public static void Prepare(LaunchOptions options, GameConfig config)
    {
        GameLoop.Launch(options, typeof(GameManager).Assembly, typeof(ZandoraApp).Assembly);

        AnalyticsLog log = new(Path.Combine(options.DataDirectory, AnalyticsLog.FileName));
        Sdks.Build = config.build;
        Sdks.Publisher = new LocalPublisherSdk(config, log);
        Sdks.Channel = new LocalChannelSdk(config.channel, log);
        VibrationManager.AndroidVibrator = new SilentVibrator();

        Layers.Configure();
        Catalog.Register();
        PeloraApp.Initialize();
    }
}
