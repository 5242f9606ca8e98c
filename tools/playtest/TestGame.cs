namespace Zandora.Playtest;

/// <summary>Something went wrong in a played run: an error was logged, or what was waited for did not happen.</summary>
public sealed class PlayException(string message) : Exception(message);

/// <summary>
/// The whole game without a window, on a stepped clock and a temporary data folder. Any error that it logs
/// unexpectedly ends the run with a <see cref="PlayException"/>.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    private readonly TestSetup setup;
    private readonly Action<LogLevel, string> earlierSink = Log.Sink;
    private readonly List<string> expectedErrors;
    private string? failure;
    private bool running;

    private TestGame(TestSetup? chosen)
    {
        setup = chosen ?? new TestSetup();
        expectedErrors = [.. setup.ExpectedErrors];
        foreach ((string name, string text) in setup.Files)
            File.WriteAllText(PathOf(name), text);
    }

    public string DataDirectory { get; } = Directory.CreateTempSubdirectory("zandora-").FullName;

    /// <summary>The calendar clock. It follows the frames; set it to let time pass between runs.</summary>
    public DateTime Now { get; set; } = new(2030, 1, 1, 12, 0, 0);

    /// <summary>Seconds stepped so far, over all restarts.</summary>
    public double Elapsed { get; private set; }

    /// <summary>Every error logged so far, expected or not.</summary>
    public List<string> Errors { get; } = [];

    public List<string> Warnings { get; } = [];

    /// <summary>Runs after every step that logged no error, for checks that must hold all the time.</summary>
    public Action? AfterStep { get; set; }

    public Level Level => LevelManager.I.CurrentLevel;
    public Player Player => Level.Player;
    public LocalChannelSdk Channel => (LocalChannelSdk)Sdks.Channel;

    /// <summary>
    /// Whether one of the pop-ups that take turns on the screen shows. It covers the screen from the moment it opens:
    /// the star power's shows its close button only after a while, and a finger that steered meanwhile could land on
    /// its video button.
    /// </summary>
    public static bool PopupShowing => Scenes.FindAll<ScreensType>().Count > 0;

    /// <summary>The reports sent to both SDKs, without their time stamps.</summary>
    public string[] Analytics => File.Exists(PathOf(AnalyticsLog.FileName))
        ? [.. File.ReadLines(PathOf(AnalyticsLog.FileName)).Select(line => line.Split(' ', 3)[2])]
        : [];

    /// <summary>A run with the stand-ins and the catalogue, but no scene.</summary>
    public static TestGame Empty(TestSetup? setup = null) => Start(setup, game => game.Prepare());

    /// <summary>A run that has just been launched: no frame has been stepped.</summary>
    public static TestGame Starting(TestSetup? setup = null) => Start(setup, game => game.Boot());

    /// <summary>A run that has reached the main menu.</summary>
    public static TestGame Launch(TestSetup? setup = null) => Start(setup, game => game.Boot().WaitForMenu());

    /// <summary>A run in which play has begun on a level.</summary>
    public static TestGame OnLevel(LevelEntry level, params (ResourceType Type, int Amount)[] owning) =>
        OnLevel(level.Index, owning);

    public static TestGame OnLevel(int levelIndex, params (ResourceType Type, int Amount)[] owning) =>
        OnLevel(levelIndex, new TestSetup(), owning);

    public static TestGame OnLevel(int levelIndex, TestSetup setup, params (ResourceType Type, int Amount)[] owning) =>
        Start(setup.OnLevel(levelIndex), game =>
        {
            game.Boot().WaitForMenu();
            foreach ((ResourceType type, int amount) in owning)
                Save.ItemData.AddResource(type, amount);
            game.StartPlay();
        });

    /// <summary>A run in which play has begun on a level of the test's own, in the place of level 1.</summary>
    public static TestGame OnLevel(Func<Level> build, params (ResourceType Type, int Amount)[] owning)
    {
        void Replace() => AssetCatalog.Register("MeadowLevel", () => Template.Of(build).SceneObject);
        return OnLevel(1, new TestSetup { BeforeFirstFrame = Replace }, owning);
    }

    public string PathOf(string fileName) => Path.Combine(DataDirectory, fileName);

    public int Owned(ResourceType type) => Save.ItemData.Amount(type);

    /// <summary>Grants tools and armour, each by its key, as a smith would, puts them on and heals the player.</summary>
    public void Equip(params string[] keys)
    {
        foreach (string key in keys)
        {
            if (AssetManager.I.assetData.GetToolData(key) is { } tool)
                Save.ItemData.UnlockTool(tool, true, true);
            else
                Save.ItemData.UnlockArmor(ArmorKinds.Of(key), true, true);
        }

        Player.inventory.SpawnToolsAndArmors();
        Player.health.SetFullHealth();
    }

    /// <summary>The first component of a type in the loaded scenes that matches, active or not.</summary>
    public T Find<T>(Predicate<T>? matches = null) where T : class =>
        Scenes.FindAll<T>(includeInactive: true).Find(matches ?? (_ => true))
        ?? throw new PlayException($"No such {typeof(T).Name}");

    public Refinery Refinery(RefineryType type) =>
        Find<Refinery>(refinery => refinery.refineryData.refineryType == type);

    /// <summary>From now on, errors that contain this text do not fail the run.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    /// <summary>How many steps make a second of game time.</summary>
    public int FramesPerSecond => setup.FramesPerSecond;

    /// <summary>The game time of one step.</summary>
    public float StepSeconds => 1f / setup.FramesPerSecond;

    public void Step() => Step(StepSeconds);

    /// <summary>How many steps have been played.</summary>
    public long Steps { get; private set; }

    /// <summary>Steps one frame of any length, as a host on a real clock does.</summary>
    public void Step(float seconds)
    {
        Now = Now.AddSeconds(seconds);
        Elapsed += seconds;
        Steps++;
        GameLoop.Step(seconds);
        ThrowIfFailed();
        AfterStep?.Invoke();
    }

    /// <summary>Steps for some real seconds.</summary>
    public void Run(float seconds)
    {
        for (int frames = Maths.RoundToInt(seconds * setup.FramesPerSecond); frames > 0; frames--)
            Step();
    }

    public void RunUntil(Func<bool> condition, float timeout = 30f,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        for (double deadline = Elapsed + timeout; !condition(); Step())
        {
            if (Elapsed > deadline)
                throw new PlayException($"Waited {timeout} s for {awaited}");
        }
    }

    /// <summary>Runs until a scene that has not been played yet shows its menu: after a launch or a change of level.</summary>
    public TestGame WaitForMenu()
    {
        RunUntil(() => GameManager.I != null && GameManager.I.Loaded && GameManager.I.currentGameState == GameState.MainMenu);
        return this;
    }

    /// <summary>Taps the main menu and runs until the player has the controls.</summary>
    public void StartPlay()
    {
        Tap(Screen.Size * new Vector2(0.5f, 0.45f));
        RunUntil(() => GameManager.I.GameStarted, timeout: 5f);
    }

    /// <summary>Quits, lets some seconds pass, launches again on the same saves and, unless told not to, starts play.</summary>
    public void Restart(float secondsAway = 0f, bool play = true)
    {
        Relaunch(secondsAway);
        WaitForMenu();
        if (play)
            StartPlay();
    }

    /// <summary>Quits, lets some seconds pass and launches again on the same saves, without waiting for anything.</summary>
    public void Relaunch(float secondsAway = 0f)
    {
        Quit();
        Now = Now.AddSeconds(secondsAway);
        Boot();
    }

    /// <summary>Ends the run as closing the window does. The data folder stays until the game is disposed.</summary>
    public void Quit()
    {
        if (!running)
            return;

        running = false;
        GameLoop.Quit();
        ThrowIfFailed();
    }

    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            Log.Sink = earlierSink;
            Directory.Delete(DataDirectory, recursive: true);
        }
    }

    private static TestGame Start(TestSetup? setup, Action<TestGame> begin)
    {
        TestGame game = new(setup);
        try
        {
            begin(game);
            return game;
        }
        catch
        {
            game.ExpectError("");
            game.Dispose();
            throw;
        }
    }

    private void Prepare()
    {
        (int width, int height) = setup.Size;
        LaunchOptions options = new(DataDirectory) { Width = width, Height = height, Seed = setup.Seed, WallClock = () => Now };
        ZandoraApp.Prepare(options, GameConfig.WithOverlay(setup.Config));
        Log.Sink = Record;
        running = true;
        setup.BeforeFirstFrame?.Invoke();
    }

    private TestGame Boot()
    {
        Prepare();
        Scenes.Load(Catalog.LoadingSceneName);
        return this;
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Warning)
            Warnings.Add(message);
        if (level != LogLevel.Error)
            return;

        Errors.Add(message);
        if (!expectedErrors.Exists(message.Contains))
            failure ??= message;
    }

    private void ThrowIfFailed()
    {
        if (failure is not { } message)
            return;

        // Whatever follows from the first error must not hide it.
        failure = null;
        ExpectError("");
        throw new PlayException($"The game logged an error after {Elapsed:0.00} s: {message}");
    }
}
