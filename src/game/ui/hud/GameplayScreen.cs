/*
 * Opens and refreshes the heads-up display's panels and forwards later refreshes to them. While it
 * is open, a sequence waits for the ad deadline and then asks for an ad break. That request passes
 * the no-ads check, closes the backpack if needed and shows the break once. When the break is
 * hidden, the deadline moves on and a new wait begins.
 */
namespace Zandora.Game;

/// <summary>The heads-up display, and the timer of the ad break that may interrupt it.</summary>
public sealed class GameplayScreen : GameScreen
{
    public ResourceCounterPanel resourceCounterPanel = null!;
    public InventoryItemPanel inventoryItemPanel = null!;
    public Joystick joystick = null!;
    public SceneObject inventoryButtonObject = null!;
    public AdBreak adBreak = null!;
    public SceneObject? noAdsButtonObject;
    public SceneObject reviewButtons = null!;

    private bool adBreakInitialized;
    private bool adBreakStarted;
    /// <summary>
    /// Until AdBreakTimerReset sets a real deadline, this value keeps the wait from ending.
    /// </summary>
    private float timeForNextNonInterActionAd = float.MaxValue;
    private Sequence? nonInteractionAdCoroutine;

    public Joystick Joystick => joystick;
    public bool ADBreakStarted => adBreakStarted;

    private static bool AdBreaksEnabled => Remotes.Config.nonInteractionAdsEnabled == 1;

    public override void Open()
    {
        base.Open();
        if (AdBreaksEnabled)
        {
            // Only the first opening sets the deadline; later ones keep it, so visiting another
            // screen does not postpone the break. With a delay of 60, opening at 10 gives 70, and
            // reopening at 50 still gives 70.
            if (!adBreakInitialized)
            {
                AdBreakTimerReset();
                adBreakInitialized = true;
            }

            CoroutineExt.Restart(ref nonInteractionAdCoroutine, GameUI.I, WaitForNonInteractionAd());
        }

        resourceCounterPanel.RefreshResources(true);
        // Must precede the tool and armor refreshes, because the slots look up ownership in the
        // inventory that Initialize hands them.
        inventoryItemPanel.Initialize();
        inventoryItemPanel.RefreshTools(ToolType.None, true);
        inventoryItemPanel.RefreshArmors();
        reviewButtons.SetActive(Remotes.Config.reviewButtons == 1);
        inventoryButtonObject.SetActive(Save.GameData.currentLevel > 0);
    }

    public override void Close()
    {
        CoroutineExt.Stop(ref nonInteractionAdCoroutine, GameUI.I);
        base.Close();
    }

    public void PauseButton()
    {
        Click(SoundManager.ButtonType.Settings);
        GameManager.I.Pause();
        GameUI.I.OpenScreen(GameScreenType.Pause);
    }

    public void OpenResourceInventory() => GameUI.I.OpenScreen(GameScreenType.ResourceInventory);

    public void RefreshResources() => resourceCounterPanel.RefreshResources(false);

    public void RefreshTools(ToolType toolType) => inventoryItemPanel.RefreshTools(toolType, false);

    /// <summary>
    /// The type is not used: every armor slot is listed anew.
    /// </summary>
    public void RefreshArmors(ArmorType armorType) => inventoryItemPanel.RefreshArmors();

    public void EventTools(ToolType toolType, string level)
    {
        // The reports already collected use these keys, although they name other tools.
        string? key = toolType switch
        {
            ToolType.Axe => "axe",
            ToolType.Pickaxe => "arm",
            ToolType.Sword => "shovel",
            _ => null,
        };
        if (key != null)
        {
            EventContrl.Event("self_InGame", new Dictionary<string, string> { [key] = level });
        }
    }

    public void ShowAdBreak(string interstitial)
    {
        if (Purchaser.NoAdsPurchased)
        {
            return;
        }

        var backpack = GameUI.I.ResourceInventoryScreen;
        if (backpack.Opened)
        {
            backpack.CloseInventory();
            // The break waits half a second after the backpack is told to close. adBreakStarted is
            // still false meanwhile, so StartAdBreak checks it again for requests that overlap.
            CoroutineExt.StartDelayed(GameUI.I, () => StartAdBreak(interstitial), 0.5f, true);
        }
        else
        {
            StartAdBreak(interstitial);
        }
    }

    public void AdBreakHidden()
    {
        // The deadline moves before the new wait starts; otherwise the one that has just passed
        // would still count as reached.
        AdBreakTimerReset();
        if (AdBreaksEnabled && IsActiveAndEnabled)
        {
            StartSequence(WaitForNonInteractionAd());
        }

        adBreakStarted = false;
    }

    /// <summary>
    /// Measured on the unscaled clock, so the delay also runs while game time is stopped.
    /// </summary>
    public void AdBreakTimerReset() =>
        timeForNextNonInterActionAd = Time.UnscaledNow + Remotes.Config.delayBetweenNonInteractionAds;

    public void NoAdsButton()
    {
        // This edition does not advertise the no-ads offer.
    }

    public void RefreshNoAdsButton()
    {
        // There is no no-ads button to refresh.
    }

    private void StartAdBreak(string interstitial)
    {
        // A second showing would remember the stopped clock as the one to restore.
        if (!adBreakStarted)
        {
            adBreakStarted = true;
            adBreak.Show(interstitial);
        }
    }

    private IEnumerator WaitForNonInteractionAd()
    {
        // Both the debug panel and the ad break hold the clock still and restore it when they close, so one waits for the other.
        yield return Wait.Until(() =>
            Time.UnscaledNow >= timeForNextNonInterActionAd && !adBreakStarted && Opened && !DebugPanel.isPanelOpened);
        ShowAdBreak("");
    }
}
