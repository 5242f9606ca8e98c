namespace Zandora.Playtest;

/// <summary>A fault that the monkey found, with where and when.</summary>
public sealed class MonkeyFault(string message) : Exception(message);

/// <summary>
/// A player who knows nothing of the game: random taps and drags, on the joystick, on any button in reach or anywhere,
/// back keys, the window minimised, its focus lost, resized and the game started again, all from one seed. Every step it
/// checks that no character is at a position that is not a number or deep in the planet; the game itself fails on any
/// logged error. At the end of each stretch it closes what is open and checks that the player can still be steered.
/// </summary>
public sealed class Monkey(TestGame game, Random dice, Action<string> say)
{
    /// <summary>Buttons that close what is open without buying or leaving anything, tried first when taking up play.</summary>
    private static readonly string[] Closers =
        ["GotIt", "Continue", "Resume", "PauseBack", "ExitCancel", "RateLater", "StarClose", "SellChest", "ChestOk",
         "CloseOffer", "CloseTickets", "CloseNoAds", "PageClose", "AdBreakClose", "CloseManufacturing", "CloseEquipment",
         "CloseBackpack", "LeaveBackpack", "SettingsBack", "MainMenu", "DebugClose", "GmClose", "SurveyCollect", "TryAgain"];

    private static readonly (int Width, int Height)[] Sizes =
        [(1280, 720), (540, 960), (960, 540), (800, 800), (1920, 1080), (720, 1280), (200, 200), (2560, 1440)];

    /// <summary>How long a character may stay deep in the planet before that counts as a fault: movement puts it back.</summary>
    private const float BuriedLimit = 1f;

    /// <summary>How far the player must get in a few seconds of steering to count as moving.</summary>
    private const float SteeredDistance = 0.5f;

    private readonly Dictionary<string, int> counts = [];
    private readonly Queue<string> recent = [];
    private readonly Dictionary<Pawn, double> buriedSince = [];
    private int stepsSinceSweep;

    /// <summary>Seconds of game time by what the game showed: play, a pop-up, a page over the game, the menu or loading.</summary>
    public Dictionary<string, double> Showing { get; } = [];

    /// <summary>What was done, by kind, over the monkey's life.</summary>
    public IReadOnlyDictionary<string, int> Counts => counts;

    /// <summary>The last things done, for a report of a fault.</summary>
    public IEnumerable<string> Recent => recent;

    /// <summary>Whether to say each thing done.</summary>
    public bool Trace { get; init; }

    /// <summary>Starts checking every step of the game.</summary>
    public void Watch() => game.AfterStep = Check;

    /// <summary>Plays at random for some seconds of game time, then takes up play again and steers.</summary>
    public void Stretch(double seconds)
    {
        for (double end = game.Elapsed + seconds; game.Elapsed < end;)
            Act();
        TakeUpPlay();
        Steer();
    }

    private void Act()
    {
        if (Application.QuitRequested)
        {
            Restart("the game asked to quit");
            return;
        }

        // Most players tap to start soon after the menu shows.
        if (GameManager.I != null && GameManager.I.Loaded && GameManager.I.currentGameState == GameState.MainMenu
            && dice.Next(3) == 0 && game.Reachable("Start") is { } start)
        {
            Did("tap a button", "tap Start", () => game.Tap(start.UiRect.ScreenCenter()));
            return;
        }

        int roll = dice.Next(100);
        switch (roll)
        {
            case < 24: TapButton(); break;
            case < 36: TapAnywhere(); break;
            case < 54: Joystick(); break;
            case < 66: DragAnywhere(); break;
            case < 71: Did("back key", "back key", () => game.PressKey(Key.Escape)); break;
            case < 74: Minimise(); break;
            case < 77: LoseFocus(); break;
            case < 80: Resize(); break;
            case < 81: Restart("at random"); break;
            default:
                float seconds = Between(0.2f, 3f);
                Did("wait", $"wait {seconds:0.0} s", () => game.Run(seconds));
                break;
        }
    }

    private void TapButton()
    {
        List<Control> buttons = game.Reachable();
        if (buttons.Count == 0)
        {
            TapAnywhere();
            return;
        }

        Control button = buttons[dice.Next(buttons.Count)];
        Did("tap a button", $"tap {button.Name}", () => game.Tap(button.UiRect.ScreenCenter()));
    }

    private void TapAnywhere()
    {
        Vector2 spot = AnySpot();
        Did("tap anywhere", $"tap at {spot.X:0},{spot.Y:0}", () => game.Tap(spot));
    }

    private void DragAnywhere()
    {
        Vector2 from = AnySpot(), to = AnySpot();
        float seconds = Between(0.05f, 1.5f);
        Did("drag", $"drag {from.X:0},{from.Y:0} to {to.X:0},{to.Y:0} in {seconds:0.0} s", () => game.Drag(from, to, seconds));
    }

    // A press off the interface puts the joystick there; the pull's direction may change on the way.
    private void Joystick()
    {
        Vector2 from = AnySpot();
        float seconds = Between(0.5f, 6f);
        Did("joystick", $"joystick from {from.X:0},{from.Y:0} for {seconds:0.0} s", () =>
        {
            game.TouchDown(from);
            Vector2 pull = Pull();
            for (double end = game.Elapsed + seconds; game.Elapsed < end && Input.Device.Pressed;)
            {
                if (dice.Next(90) == 0)
                    pull = Pull();
                Input.Device.MousePosition = from + pull;
                game.Step();
            }

            game.Release();
        });
    }

    private void Minimise()
    {
        float away = Between(0f, 600f);
        Did("minimise", $"minimise for {away:0} s", () =>
        {
            // A minimised window is not stepped, but the calendar goes on.
            Application.SetPaused(true);
            game.Now = game.Now.AddSeconds(away);
            Application.SetPaused(false);
            game.Run(Between(0.1f, 1f));
        });
    }

    private void LoseFocus()
    {
        float seconds = Between(0f, 2f);
        Did("lose focus", $"lose focus for {seconds:0.0} s", () =>
        {
            Application.SetFocused(false);
            game.Run(seconds);
            Application.SetFocused(true);
            game.Step();
        });
    }

    private void Resize()
    {
        (int width, int height) = Sizes[dice.Next(Sizes.Length)];
        Did("resize", $"resize to {width}x{height}", () =>
        {
            Screen.Resize(width, height);
            game.Step();
        });
    }

    private void Restart(string why)
    {
        float away = dice.Next(3) == 0 ? Between(0f, 4000f) : 0f;
        Did("restart", $"restart ({why}) after {away:0} s away", () =>
        {
            if (Input.Device.Pressed)
                game.Release();
            game.Relaunch(away);
        });
    }

    /// <summary>Closes whatever is open, starts play from the menu, and waits for the controls.</summary>
    private void TakeUpPlay()
    {
        // A player who cannot die stays stunned for ever on ground that harms: a tester turns that off with Z.
        if (DebugPanel.godModeEnabled)
            Did("close", "leave god mode", () => game.PressKey(Key.Z));

        double deadline = game.Elapsed + 120;
        while (!Playable())
        {
            if (game.Elapsed > deadline)
                throw new MonkeyFault($"Play could not be taken up again within 120 s: {State()}");
            if (Application.QuitRequested)
            {
                Restart("the game asked to quit");
                continue;
            }

            if (Input.Device.Pressed)
                game.Release();
            if (Screen.Size != new Vector2(1280, 720))
                Screen.Resize(1280, 720);

            // Only the debug panel hides the interface, and its button closes the screen too: a tester starts again after it.
            if (GameUI.I != null && !GameUI.I.Canvas.Enabled)
                Restart("the interface was hidden");

            else if (GameManager.I != null && GameManager.I.Loaded && GameManager.I.currentGameState == GameState.MainMenu
                && game.Reachable("Start") is { } start)
                Did("close", "tap to start", () => TapIfReachable(start));
            else if (Closers.Select(game.Reachable).FirstOrDefault(button => button != null) is { } closer)
                Did("close", $"close with {closer.Name}", () => TapIfReachable(closer));
            else
                game.Run(0.5f);
            game.Run(0.3f);
        }
    }

    // Something may open over the button in the frame before the finger lands: the next round closes that first.
    private void TapIfReachable(Control button)
    {
        if (game.Reachable(button.Name) == button)
            game.Tap(button.UiRect.ScreenCenter());
    }

    private static bool Playable() =>
        GameManager.I != null && GameManager.I.Loaded && GameManager.I.GameStarted
        && GameManager.I.currentGameState == GameState.Gameplay && !GameManager.I.paused && ControlsManager.I.Enabled
        && !Scenes.FindAll<Control>().Exists(control => control.IsActiveAndEnabled && Closers.Contains(control.Name));

    /// <summary>
    /// Pulls the joystick each way in turn until the player has moved, as a wall may stand in one way. A pull that a pop-up
    /// interrupts does not count, and is tried again once play is taken up.
    /// </summary>
    private void Steer()
    {
        Vector2[] pulls = [new(0, 60), new(60, 0), new(0, -60), new(-60, 0)];
        int counted = 0, first = dice.Next(pulls.Length);
        for (int attempt = 0; counted < pulls.Length; attempt++)
        {
            if (attempt >= 3 * pulls.Length)
                throw new MonkeyFault($"Play kept being interrupted while steering: {State()}");

            TakeUpPlay();
            Vector3 start = game.Player.Transform.Position;
            Vector2 origin = FreeSpot(), pull = pulls[(first + counted) % pulls.Length];
            game.Step();
            game.TouchDown(origin);
            bool interrupted = UiInput.IsPointerOverUi(origin);
            Input.Device.MousePosition = origin + pull;
            for (double end = game.Elapsed + 2; game.Elapsed < end; game.Step())
                interrupted |= !Playable();
            game.Release();

            if (Vector3.Distance(start, game.Player.Transform.Position) >= SteeredDistance)
            {
                Count("steered");
                return;
            }

            if (!interrupted)
                counted++;
        }

        Player player = game.Player;
        throw new MonkeyFault($"The joystick no longer moves the player: it stays at {player.Transform.Position}, " +
            $"{(player.Alive ? "alive" : "dead")}, {player.movement.movementType}, {(player.Mounted ? "mounted, " : "")}" +
            $"input {player.movement.InputDirection}; {State()}");
    }

    /// <summary>Every step: no character at a position that is no number, or deep in the planet for long.</summary>
    private void Check()
    {
        string showing = game.Channel.Pages.Current != null ? "on a page"
            : GameManager.I == null || !GameManager.I.Loaded ? "loading"
            : GameManager.I.currentGameState == GameState.MainMenu ? "in the menu"
            : GameManager.I.paused || !ControlsManager.I.Enabled ? "under a pop-up"
            : "playing";
        Showing[showing] = Showing.GetValueOrDefault(showing) + game.StepSeconds;

        if (LevelManager.I == null || LevelManager.I.CurrentLevel == null || LevelManager.I.CurrentLevel.Planet == null)
            return;

        Level level = LevelManager.I.CurrentLevel;
        if (level.Player != null)
            Check(level.Player, level.Planet);

        // All the characters four times a second: a search of the level every step would slow the game down.
        if (++stepsSinceSweep < 15)
            return;
        stepsSinceSweep = 0;
        foreach (Pawn pawn in level.GetAllInChildren<Pawn>())
            Check(pawn, level.Planet);
        foreach (Pawn gone in buriedSince.Keys.Where(pawn => pawn == null).ToArray())
            buriedSince.Remove(gone);
    }

    private void Check(Pawn pawn, Planet planet)
    {
        if (!pawn.IsActiveAndEnabled)
            return;

        Vector3 position = pawn.Transform.Position;
        if (!float.IsFinite(position.X) || !float.IsFinite(position.Y) || !float.IsFinite(position.Z))
            throw new MonkeyFault($"{Describe(pawn)} is at {position}");

        // A dead character's body is not shown, and it may sink until the character comes back.
        float height = planet.GetDirection(position).Length();
        if (height >= planet.Radius - planet.GroundClippingThresshold || !pawn.Alive || !pawn.SkinSet)
        {
            buriedSince.Remove(pawn);
            return;
        }

        double since = buriedSince.TryAdd(pawn, game.Elapsed) ? game.Elapsed : buriedSince[pawn];
        if (game.Elapsed - since > BuriedLimit)
        {
            throw new MonkeyFault($"{Describe(pawn)} has been inside the planet for {BuriedLimit} s: {height:0.00} from the " +
                $"centre, the ground is at {planet.Radius:0.00}");
        }
    }

    private static string Describe(Pawn pawn) => pawn is Player ? "The player" : $"The character {pawn.Name}";

    /// <summary>What the game shows, for a report.</summary>
    public static string State()
    {
        if (GameManager.I == null)
            return "no game scene";
        string[] buttons = [.. Scenes.FindAll<Control>().Where(control => control.IsActiveAndEnabled && control is Button)
            .Select(control => control.Name).Distinct().Take(12)];
        string player = LevelManager.I?.CurrentLevel?.Player is { } someone && someone != null
            ? $"player {(someone.Alive ? "alive" : "dead")}{(someone.SkinSet ? "" : " without a skin")} at {someone.Transform.Position}, "
            : "no player, ";
        return $"{player}state {GameManager.I.currentGameState}, loaded {GameManager.I.Loaded}, started {GameManager.I.GameStarted}, " +
            $"paused {GameManager.I.paused}, controls {(ControlsManager.I != null && ControlsManager.I.Enabled ? "on" : "off")}, " +
            $"buttons: {string.Join(" ", buttons)}";
    }

    private void Did(string kind, string what, Action action)
    {
        // A finger takes longer than a frame to come down again, and the controls notice the lift only in a frame without one.
        if (Input.Device.Pressed)
            game.Release();
        game.Step();
        recent.Enqueue($"{game.Elapsed:0.0} s: {what}");
        if (recent.Count > 12)
            recent.Dequeue();
        if (Trace)
            say($"  {game.Elapsed:0.0} s: {what}");
        Count(kind);
        action();
    }

    private void Count(string kind) => counts[kind] = counts.GetValueOrDefault(kind) + 1;

    private Vector2 AnySpot() => new(Between(0, Screen.Width), Between(0, Screen.Height));

    /// <summary>A spot off the interface, where a press brings up the joystick.</summary>
    private Vector2 FreeSpot()
    {
        for (int tries = 0; tries < 40; tries++)
        {
            Vector2 spot = new(Between(0.2f, 0.8f) * Screen.Width, Between(0.2f, 0.7f) * Screen.Height);
            if (!UiInput.IsPointerOverUi(spot))
                return spot;
        }

        return Screen.Size * new Vector2(0.5f, 0.3f);
    }

    private Vector2 Pull()
    {
        double angle = dice.NextDouble() * Math.Tau;
        float length = Between(10f, 120f);
        return new Vector2((float)Math.Cos(angle), (float)Math.Sin(angle)) * length;
    }

    private float Between(float low, float high) => low + ((float)dice.NextDouble() * (high - low));
}
