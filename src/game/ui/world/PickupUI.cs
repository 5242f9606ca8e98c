/*
 * Shows what a pile holds and lets the player take it through a rewarded ad. Initialize binds the
 * pile and has to come first, since the product text and the ad callback read it. The label and
 * the ad button have separate states, productsEnabled and buttonsEnabled. Both take their text
 * from Describe, which also writes the multiplier into the pile's entry.
 */
namespace Zandora.Game;

/// <summary>The label over a pile, and the button that takes the pile for a rewarded video.</summary>
public class PickupUI : Component
{
    private const string Placement = "gift_mfzs";
    private const float LabelHideDuration = 0.4f;

    public Canvas canvas = null!;
    public Animator animator = null!;
    public AnimatorEventHandler animatorEventHandler = null!;
    public Label productsText = null!;

    /// <summary>A label that goes away for good when the buttons are first toggled.</summary>
    public Optional<SceneObject> disableProductsLabelOnEnter = new();

    public Button pickupAdButton = null!;
    public UiRect pickupAdButtonRect = null!;
    public Label pickupAdButtonTitleText = null!;
    public Animator pickupAdAnimator = null!;
    public SceneObject? watchAdLabelObject;
    public SceneObject? ticketLabelObject;
    public Label? ticketLabel;
    public InfoPopup pickupAdInfoPopup = null!;

    /// <summary>Tickets cannot stand in for videos in this edition.</summary>
    public readonly bool canUseTickets;

    private PickupObjectData? pickupObjectData;
    private float mm_amount = 1;
    private Pickup? pickup;
    private bool productsEnabled;
    private bool buttonsEnabled;

    public void Initialize(Pickup pickup)
    {
        this.pickup = pickup;
        EventManager.Events.TicketCountChanged.Add(RefreshTicketLogic);
        ToggleProducts(true, true);
        UpdateButtons();
    }

    public virtual void UpdateProducts()
    {
        // Only the first entry is described; for an empty pile, the text and the remembered entry
        // stay as they were.
        if (pickup!.Pickups.Count > 0)
        {
            pickupObjectData = pickup.Pickups[0];
            productsText.Text = Describe(pickupObjectData, " ");
        }
    }

    public virtual void ToggleProducts(bool enable, bool force)
    {
        if (enable == productsEnabled && !force)
        {
            return;
        }

        productsEnabled = enable;
        // The trigger is skipped while the panel is inactive; OnEnable plays the label in later.
        if (SceneObject.ActiveInHierarchy)
        {
            animator.PlayVisible(enable);
        }

        if (enable)
        {
            UpdateProducts();
        }
    }

    public void ToggleButtons(bool enable, bool force)
    {
        if (enable == buttonsEnabled && !force)
        {
            return;
        }

        // With no ad ready, a request to enable leaves this false, so the next unforced request is
        // not taken for a repeat and checks the ad again.
        buttonsEnabled = enable && SdkController.adReady(Placement);
        if (disableProductsLabelOnEnter.Enabled)
        {
            animator.PlayVisible(false);
            // The label's object stays active for 0.4 seconds so that its hide animation can be
            // seen.
            GameUI.I.StartDelayed(HideProductsLabel, LabelHideDuration);
        }

        UpdateButtons();
    }

    public void UpdateButtons()
    {
        pickupAdAnimator.FollowVisible(buttonsEnabled);
        if (buttonsEnabled && pickupObjectData != null)
        {
            pickupAdButtonTitleText.Text = Describe(pickupObjectData, "");
        }
    }

    [CalledByEvent]
    public void PickupAdButton()
    {
        pickupAdAnimator.SetTrigger(AnimHash.POP);
        Remotes.ShowRewarded(Placement, () => pickup!.ExecutePickup(pickup.Level.Player), () => pickupAdInfoPopup.Show(null));
    }

    public void RefreshTicketLogic()
    {
        // There is nothing to refresh while tickets cannot be used.
    }

    protected override void OnEnable()
    {
        // Enabling can come before Initialize, while there is no pile yet. The toggle is forced
        // because productsEnabled may already be true, which would otherwise skip the animation
        // and the new text.
        if (pickup != null && pickup.Initialized)
        {
            ToggleProducts(true, true);
            UpdateButtons();
        }
    }

    private void HideProductsLabel() => disableProductsLabelOnEnter.Value.SetActive(false);

    /// <summary>Also fixes the entry's multiplier, so that the pile pays what its label promised.</summary>
    private string Describe(PickupObjectData entry, string gap)
    {
        if (entry.toolData != null)
        {
            return WorldPopups.Icon(entry.toolData.spriteAsset);
        }

        // The product is cut to a whole number before it is formatted: a multiplier of 2.5 on an
        // amount of 3 gives 7.5, shown as 7. Tools return earlier and get no multiplier.
        mm_amount = entry.res_multiplying = UsersTapCtr.Instance.Resoursemultiple();
        return PanelExt.Gain((int)(mm_amount * entry.pickupAmount)) + gap + WorldPopups.Icon(entry.resourceData!.spriteAsset);
    }
}
