/*
 * Keeps a registry of full-screen screens and tracks which one is current and which came before.
 * Initialize must run first: it collects the child screens, switches them off and fills the typed
 * shortcuts. After that OpenScreen does the switching, setting ad placements, screens and music in
 * that order, while the other navigation methods adjust the same current and previous references.
 * Screens run their fades on this object through the static I, so it has to stay active while they
 * toggle.
 */
using Kalvex;

namespace Zandora.Game;

/// <summary>The overlay: owns the screens, switches between them, and is the way to their companions.</summary>
public sealed partial class GameUI : Component
{
    private const float MoneyFlightSeconds = 0.8f;
    private const float MoneyLandingSize = 70;

    public Canvas canvas = null!;
    public UiRect canvasRectTransform = null!;
    public Camera? uiCamera;
    public DebugPanel debugPanel = null!;

    /// <summary>Shows a frozen picture of the world behind the pause screen.</summary>
    public Image overlay = null!;

    public InteractivityBlocker interactivityBlocker = null!;

    /// <summary>An offer kept at hand for debugging.</summary>
    public SpecialOfferData? debugSpecialOfferData;

    public RescScreensCtr rescScreensCtr = null!;

    private Camera worldCamera = null!;
    private Sequence? blockerCoroutine;

    public static GameUI I { get; private set; } = null!;

    /// <summary>
    /// Keyed by each screen's own type field, so two screens with the same type would make Add
    /// throw in Initialize.
    /// </summary>
    public OrderedDictionary<GameScreenType, GameScreen> Screens { get; } = [];
    public GameScreen? CurrentGameScreen { get; private set; }
    /// <summary>
    /// One step of history, not a stack: OpenScreen overwrites it on every switch.
    /// </summary>
    public GameScreen? PreviousGameScreen { get; private set; }

    public LoadingScreen LoadingScreen { get; private set; } = null!;
    public MainMenuScreen MainMenuScreen { get; private set; } = null!;
    public GameplayScreen GameplayScreen { get; private set; } = null!;
    public SpecialOfferScreen SpecialOfferScreen { get; private set; } = null!;
    public ResourceInventoryScreen ResourceInventoryScreen { get; private set; } = null!;
    public SettingsScreen SettingsScreen { get; private set; } = null!;
    public PauseScreen PauseScreen { get; private set; } = null!;
    public NoAdsOfferScreen NoAdsOfferScreen { get; private set; } = null!;

    public Canvas Canvas => canvas;
    public UiRect CanvasRectTransform => canvasRectTransform;
    public Camera? UICamera => uiCamera;
    public DebugPanel DebugPanel => debugPanel;
    public Image Overlay => overlay;

    public static bool IsPointerOverUI()
    {
        // The first touch is tried while it is down; an ended touch, or one that misses the UI,
        // falls through to the mouse position.
        if (Input.TouchCount > 0
            && Input.GetTouch(0) is { Phase: TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary } touch
            && UiInput.IsPointerOverUi(touch.Position))
        {
            return true;
        }

        return UiInput.IsPointerOverUi(Input.MousePosition);
    }

    public static IEnumerator InteractivityBlockerCallbackAfterTime(float seconds, Action? callback)
    {
        yield return Wait.RealSeconds(seconds);
        callback?.Invoke();
    }

    public void Initialize()
    {
        worldCamera = CameraManager.I.WorldCamera.Camera;
        LoadingScreen = GetInChildren<LoadingScreen>(true)!;
        foreach (var screen in GetAllInChildren<GameScreen>(true))
        {
            // Switched off directly, because Close does nothing on a screen that was never opened
            // and would leave it visible.
            screen.SceneObject.SetActive(false);
            Screens.Add(screen.type, screen);
            screen.Initialize();
        }

        // A screen missing from the children, or one registered under the wrong type, fails here
        // at startup rather than on first use.
        MainMenuScreen = (MainMenuScreen)Screens[GameScreenType.MainMenu];
        GameplayScreen = (GameplayScreen)Screens[GameScreenType.Gameplay];
        SpecialOfferScreen = (SpecialOfferScreen)Screens[GameScreenType.SpecialOffer];
        ResourceInventoryScreen = (ResourceInventoryScreen)Screens[GameScreenType.ResourceInventory];
        SettingsScreen = (SettingsScreen)Screens[GameScreenType.Settings];
        PauseScreen = (PauseScreen)Screens[GameScreenType.Pause];
        NoAdsOfferScreen = (NoAdsOfferScreen)Screens[GameScreenType.NoAdsOffer];
        overlay.Enabled = false;
    }

    /// <summary>
    /// With forced, the switch runs even for the screen already current, which then becomes its own
    /// predecessor. With onTopOfCurrent the others stay open: Pause opened over Gameplay leaves
    /// Gameplay up and remembers it as the previous screen.
    /// </summary>
    public void OpenScreen(GameScreenType screenType, bool forced = false, bool onTopOfCurrent = false)
    {
        if (CurrentGameScreen != null && CurrentGameScreen.type == screenType && !forced)
        {
            return;
        }

        SetOpenAd(screenType);
        PreviousGameScreen = CurrentGameScreen;
        foreach (var (type, screen) in Screens)
        {
            if (type == screenType)
            {
                CurrentGameScreen = screen;
                screen.Open();
            }
            else if (!onTopOfCurrent)
            {
                // Every other screen is told to close, not just the previous one, since screens
                // opened on top may have left several up. A base screen that is already closed
                // returns at once.
                screen.Close();
            }
        }

        MusicSystem.I.MusicSystemUpdate(CurrentGameScreen!.type);
    }

    /// <summary>Opens the screen before this one; given a screen, that is where the one opened goes back to in turn.</summary>
    public void OpenPreviousScreen(GameScreen? newPreviousScreen = null)
    {
        // Needs a previous screen. OpenScreen makes the screen being left the new previous one, so
        // repeated calls swap between the same two; a replacement therefore has to be assigned
        // after the call, or it would be overwritten.
        OpenScreen(PreviousGameScreen!.type);
        if (newPreviousScreen != null)
        {
            PreviousGameScreen = newPreviousScreen;
        }
    }

    /// <summary>For screens that lie on top of another and have played their own closing animation.</summary>
    public void ReturnToPreviousScreen(GameScreen? newPreviousScreen)
    {
        // Close is bypassed and Opened is left alone, so the screen must have cleared Opened
        // itself, or its next Open would return without showing it. OpenScreen is not involved
        // either, so ad placements and music stay as they are.
        CurrentGameScreen!.SceneObject.SetActive(false);
        CurrentGameScreen = PreviousGameScreen;
        if (newPreviousScreen != null)
        {
            PreviousGameScreen = newPreviousScreen;
        }
    }

    public void CloseCurrentScreen()
    {
        if (CurrentGameScreen != null)
        {
            CurrentGameScreen.Close();
            // Cleared so that OpenScreen can open the same type again without forced.
            // PreviousGameScreen keeps its value until the next switch.
            CurrentGameScreen = null;
        }
    }

    public void ClickFeedback(SoundManager.ButtonType type, bool hapticFeedback)
    {
        SoundManager.I.ButtonClick(type);
        if (hapticFeedback)
        {
            Vibration.Vibrate(HapticTypes.LightImpact, false);
        }
    }

    /// <summary>Flies a coin from a point of the world to a point of the canvas.</summary>
    public IEnumerator MoneySequence(Transform parent, Vector3 startWorldPos, Vector2 targetAnchoredPos)
    {
        var coin = Template.Instantiate(AssetManager.I.assetData.moneyTemplate, parent).Get<UiRect>()!;
        Vector2 start = CanvasExt.WorldToCanvas(startWorldPos, worldCamera, canvasRectTransform, coin);
        var startSize = coin.SizeDelta;
        coin.AnchoredPosition = start;

        for (float t = 0; t < 1;)
        {
            t += Time.Delta / MoneyFlightSeconds;
            // The last frame usually carries t past 1, and the clamp makes the coin land on its
            // target instead of beyond it. After 0.4 of the 0.8 seconds, t is 0.5.
            float eased = Maths.Clamp01(Curves.easeIn.Evaluate(t));
            coin.AnchoredPosition = Vector2.Lerp(start, targetAnchoredPos, eased);
            coin.SizeDelta = Vector2.Lerp(startSize, new Vector2(MoneyLandingSize), eased);
            yield return null;
        }

        coin.SceneObject.Destroy();
    }

    /// <summary>
    /// Shows no prompt; its one effect is to set the interstitial cooldown from the remote
    /// configuration.
    /// </summary>
    public void ShowRateUs() => Remotes.SetInterstitialCooldown(Remotes.Config.rateUsInterstitialBlock);

    public void ShowNoAds()
    {
        // This edition does not advertise the no-ads offer.
    }

    public void ShowTicketOffer(Offer? offer)
    {
        // This edition does not advertise the ticket pack.
    }

    public void RefreshNoAds()
    {
        // There is no no-ads button to refresh.
    }

    public void ShowInteractivityBlocker(float closeAfter, string blockerText) => CoroutineExt.Stop(ref blockerCoroutine, this);

    public void ShowInteractivityBlocker(string blockerText)
    {
        // Offers are paid with videos, so there is no store to wait for.
    }

    public void HideInteractivityBlocker() => interactivityBlocker.Hide();

    protected override void OnCreate()
    {
        if (I != null && I != this)
        {
            SceneObject.Destroy();
            return;
        }

        I = this;
    }

    [OnLaunch]
    private static void Forget() => I = null!;

    /// <summary>Switches the channel's ad placements to those that belong to a screen.</summary>
    private static void SetOpenAd(GameScreenType screenType)
    {
        // Types without a case keep the placements of the screen before them, so a shop opened
        // from the pause screen still has the pause screen's settings.
        switch (screenType)
        {
            case GameScreenType.MainMenu:
                SdkController.creatYsAD(false);
                SdkController.OpenYsAdWhenRead(true);
                SDKUseUI.Instance.ShowMoreBtn(false);
                QuestionH5Manager.Instance.setQuestionH5BtnVis(false);
                break;
            case GameScreenType.Gameplay:
                SdkController.creatYsAD(false);
                SdkController.OpenYsAdWhenRead(false);
                SDKUseUI.Instance.ShowMoreBtn(false);
                break;
            case GameScreenType.Settings or GameScreenType.Pause:
                SdkController.OpenYsAdWhenRead(false);
                SDKUseUI.Instance.ShowMoreBtn(true);
                SdkController.creatYsAD(true);
                Log.Info("打开信息流");
                break;
        }
    }
}
