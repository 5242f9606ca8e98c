/*
 * Handles the debug controls once per frame in Update: shortcuts first, then walking by arrow
 * keys, then the readouts. SetPanelActive opens and closes the panel; it freezes the game through
 * Time.Scale and keeps the former speed in prevTimeScale, which ToggleFastForward adjusts while
 * the panel is open. It also selects a debug save, which SwitchSaveIndex changes and LoadDebugSave
 * puts in place of the player's records before a restart. The static switches carry over to the
 * next scene, where OnCreate applies those of the readouts to its new objects.
 */
namespace Zandora.Game;

/// <summary>The developer's panel, shortcuts and readouts. They work only in debug mode.</summary>
public partial class DebugPanel : Component
{
    // These outlive the scene, so that a restart keeps the readouts and god mode.
    public static bool isPanelOpened;
    public static bool fpsEnabled;
    public static bool timerEnabled;
    public static bool infoEnabled;
    public static bool bannerPreviewEnabled;
    public static bool godModeEnabled;

    private static readonly (Key Key, Action<DebugPanel> Act)[] Shortcuts =
    [
        (Key.R, debug => debug.RestartLevel()),
        (Key.Q, debug => debug.PreviousLevel()),
        (Key.A, debug => debug.PreviousLevelByIndex()),
        (Key.S, debug => debug.NextLevelByIndex()),
        (Key.F, debug => debug.ToggleFastForward()),
        (Key.T, debug => debug.SetPanelActive(!debug.panelEnabled)),
        (Key.U, debug => debug.ToggleUI()),
        (Key.O, debug => debug.ConstructAll()),
        (Key.P, debug => debug.ConstructNext()),
        (Key.D, debug => debug.UpgradeTools()),
        (Key.G, debug => debug.UpgradeArmors()),
        (Key.Z, debug => debug.ToggleGodMode()),
    ];

    public SceneObject panel = null!;

    /// <summary>A placeholder that shows where the banner sits.</summary>
    public SceneObject bannerPreview = null!;

    public Label gameVersionText = null!;
    public Label remoteVersionText = null!;
    public Label fpsText = null!;
    public Label timerText = null!;
    public Label infoText = null!;
    public Label saveIndexLabel = null!;
    public Button loadSaveButton = null!;
    public Button[] switchSaveButtons = [];

    /// <summary>The time scale of fast forward.</summary>
    public float fastForwardTimeScale = 3f;

    /// <summary>The ads switch.</summary>
    public Toggle IsADTogle = null!;

    /// <summary>
    /// Whether this panel is really showing; a request to open it outside debug mode leaves this
    /// false.
    /// </summary>
    private bool panelEnabled;
    private bool fastForwardEnabled;
    private float fpsDeltaTime;
    /// <summary>
    /// The speed to restore on closing. Zero means the game was already paused when the panel
    /// opened, so closing it, or fast forward while it is open, leaves the pause alone.
    /// </summary>
    private float prevTimeScale = 1f;
    /// <summary>
    /// It is -1 after a selection from an empty list, which makes LoadDebugSave stop at its range
    /// check.
    /// </summary>
    private int saveIndex;

    /// <summary>The game time at which the level timer started; 0 while it stands.</summary>
    public float TimerStartTime { get; set; }

    private static Level LiveLevel => LevelManager.I.CurrentLevel;
    private static DebugSave?[] DebugSaves => DebugManager.I.Profile.DebugSaves;

    public void OpenPanel() => SetPanelActive(true);

    public void ClosePanel() => SetPanelActive(false);

    /// <summary>
    /// Opened at speed 1, it stores 1 and sets the scale to 0; closing puts 1 back. Closing a panel
    /// that is not open also writes prevTimeScale, as a restart by shortcut does.
    /// </summary>
    public void SetPanelActive(bool active)
    {
        bool debugMode = DebugManager.I.DebugMode;
        bool wasOpen = panelEnabled;
        panelEnabled = active && debugMode;
        panel.SetActive(panelEnabled);
        if (!debugMode)
            return;

        // Opened again while open, it would remember its own standstill and never let the game run again.
        if (active && !wasOpen)
            (prevTimeScale, Time.Scale) = (Time.Scale, 0f);
        else if (!active && prevTimeScale > 0f)
            Time.Scale = prevTimeScale;

        isPanelOpened = active;
        foreach (Button button in switchSaveButtons)
            button.Enabled = button.Interactable = DebugSaves.Length > 1;
        loadSaveButton.Enabled = loadSaveButton.Interactable = DebugSaves.Length > 0;
        // Closing passes here too, so the choice returns to the first save each time.
        SelectSave(DebugSaves.Length > 0 ? 0 : -1);
    }

    public void ToggleFastForward()
    {
        fastForwardEnabled = !fastForwardEnabled;
        float timeScale = fastForwardEnabled ? fastForwardTimeScale : 1f;

        // The open panel holds the game still; the new speed is the one it restores, unless the game was paused before.
        if (!panelEnabled)
            Time.Scale = timeScale;
        else if (prevTimeScale > 0f)
            prevTimeScale = timeScale;
    }

    public void ToggleUI() => GameUI.I.Canvas.Enabled = !GameUI.I.Canvas.Enabled;

    public void DisableUI()
    {
        ClosePanel();
        GameUI.I.CloseCurrentScreen();
        GameUI.I.Canvas.Enabled = false;
        // Comes after ClosePanel, which by itself leaves the scale at zero if the game was paused
        // before the panel opened.
        GameManager.I.Unpause();
    }

    public void ToggleFPS() => fpsText.SceneObject.SetActive(fpsEnabled = !fpsEnabled);

    public void ToggleTimer() => timerText.SceneObject.SetActive(timerEnabled = !timerEnabled);

    public void ToggleInfo() => infoText.SceneObject.SetActive(infoEnabled = !infoEnabled);

    public void ToggleBannerPreview() => bannerPreview.SetActive(bannerPreviewEnabled = !bannerPreviewEnabled);

    /// <summary>
    /// The toggle takes effect only when confirmed here. Switched off, creatAd opens nothing and
    /// creatVideoAD grants its reward at once.
    /// </summary>
    public void OnSetAdOkBtn() => SdkController.isAd = IsADTogle.IsOn;

    public void SwitchSaveIndex(bool next)
    {
        int count = DebugSaves.Length;
        // Stepping back adds count - 1 instead of subtracting 1, because % keeps a negative sign.
        // With 3 saves, back from 0 gives 2 % 3 = 2, and forward from 2 gives 3 % 3 = 0.
        if (count > 0)
            SelectSave((saveIndex + (next ? 1 : count - 1)) % count);
    }

    public void LoadDebugSave()
    {
        if (saveIndex < 0 || saveIndex >= DebugSaves.Length)
        {
            Log.Error($"Index {saveIndex} out of range! Aborted!");
        }
        else if (DebugSaves[saveIndex] is not { } save)
        {
            Log.Error($"Debug Save {saveIndex} Load aborted, no save data found");
        }
        else
        {
            Save.GameData.OverrideSave(save.GameDataString);
            Save.ItemData.OverrideSave(save.ItemDataString);
            RestartLevel();
        }
    }

    protected override void OnCreate()
    {
        isPanelOpened = false;
        panel.SetActive(false);
        fpsText.SceneObject.SetActive(fpsEnabled);
        timerText.SceneObject.SetActive(timerEnabled);
        infoText.SceneObject.SetActive(infoEnabled);
        bannerPreview.SetActive(bannerPreviewEnabled);
    }

    protected override void OnStart()
    {
        if (DebugManager.I.DebugMode)
            gameVersionText.Text = "Game Version - " + Sdks.Publisher.AppVersion.Trim();
    }

    protected override void Update()
    {
        if (!DebugManager.I.DebugMode)
            return;

        // Keys typed into a text field are text: a capital R would otherwise wipe the saves.
        if (!IsTyping())
        {
            // Only the left Shift: with the right one, R is the plain restart.
            if (Input.KeyHeld(Key.LeftShift))
            {
                if (Input.KeyDown(Key.R))
                    ResetAll();
            }
            else if (!RunShortcut())
            {
                WalkByArrowKeys();
            }
        }

        UpdateReadouts();
    }

    private static bool IsTyping() => UiInput.Focused != null && UiInput.Focused.IsUsable;

    /// <summary>
    /// Runs only the first pressed key in table order, and returns whether a key was handled, so
    /// that Update skips walking for that frame.
    /// </summary>
    private bool RunShortcut()
    {
        foreach ((Key key, Action<DebugPanel> act) in Shortcuts)
        {
            if (Input.KeyDown(key))
            {
                act(this);
                return true;
            }
        }

        // These keys have no action here, but count as handled.
        return Input.KeyDown(Key.N) || Input.KeyDown(Key.B) || Input.KeyDown(Key.M);
    }

    private static void WalkByArrowKeys()
    {
        // Opposite keys cancel out: Right and Left together give 0. Right with Up gives (1, 0, 1),
        // which is not normalized here.
        Vector3 direction = new(Held(Key.Right) - Held(Key.Left), 0f, Held(Key.Up) - Held(Key.Down));
        Level level = LiveLevel;
        if (direction != Vector3.Zero && level != null && ControlsManager.I.Enabled && level.Player != null)
            level.Player.movement.MoveInDirectionRelativeToPoint(direction, CameraManager.I.WorldCameraPosition, 1f, false);

        static int Held(Key key) => Input.KeyHeld(key) ? 1 : 0;
    }

    private void UpdateReadouts()
    {
        if (fpsEnabled)
        {
            // Moves a tenth of the way to the latest frame time, which steadies the number. From
            // 0, a first frame of 0.02 s gives 0.002 and shows 500; further such frames bring it
            // down towards 50. Unscaled time keeps it working while the panel freezes the game.
            fpsDeltaTime += (Time.UnscaledDelta - fpsDeltaTime) * 0.1f;
            fpsText.Text = $"{Maths.RoundToInt(1f / fpsDeltaTime)}";
        }

        if (timerEnabled && TimerStartTime > 0f)
        {
            // Game time stands still under the open panel, and so does the timer. An elapsed 75.25
            // s is 1 minute and 15 seconds, shown as 75.250.
            var elapsed = TimeSpan.FromSeconds(Time.Now - TimerStartTime);
            timerText.Text = $"{elapsed.Minutes * 60 + elapsed.Seconds:0}.{elapsed.Milliseconds:000}";
        }
    }

    private void SelectSave(int index)
    {
        saveIndex = index;
        saveIndexLabel.Text = $"Load Save: {index}";
    }

    [OnLaunch]
    private static void ResetStatics() =>
        isPanelOpened = fpsEnabled = timerEnabled = infoEnabled = bannerPreviewEnabled = godModeEnabled = false;
}
