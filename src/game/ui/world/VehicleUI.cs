/*
 * Shows a ship's fare on a travel button and starts the journey when the player can pay.
 * Initialize reads the fare before it draws the button, because UpdateButtons needs the
 * requirements. ToggleButtons records whether the button is wanted, and UpdateButtons turns that
 * into text, colour, activity and animation. Hiding takes two steps: the animation starts at once,
 * and the object is switched off after a delay.
 */
using Kalvex;

namespace Zandora.Game;

/// <summary>The travel button of a ship, with the fare.</summary>
public class VehicleUI : Component
{
    public Canvas canvas = null!;
    public Animator animator = null!;
    public AnimatorEventHandler animatorEventHandler = null!;
    public InfoPopup infoPopup = null!;
    public SceneObject? travelButtonObject;
    public Animator travelButtonAnimator = null!;
    public Label travelTitleText = null!;
    public Label travelCostText = null!;

    /// <summary>The colour of a fare that the player can pay.</summary>
    public Color enoughResourcesColor = Color.Green;

    /// <summary>The colour of a fare that the player cannot pay.</summary>
    public Color notEnoughResourcesColor = Color.Red;

    public bool buttonsEnabled;

    private bool initialized;
    private bool resourcesAvailable;
    private Sequence? pendingHide;
    private ResourceInfo requirements = null!;
    private Vehicle vehicle = null!;

    public virtual void Initialize(Vehicle vehicle)
    {
        this.vehicle = vehicle;
        UpdateProducts();
        UpdateButtons();
        // UpdateButtons only schedules the hide, which would leave the button active for another
        // half second; this switches it off at once.
        EnableButtons(false);
        initialized = true;
    }

    public virtual void UpdateProducts()
    {
        requirements = vehicle.TravelData.travelCost;
        resourcesAvailable = requirements.IsAffordable();
    }

    public void UpdateButtons()
    {
        // Cancels a hide still waiting from an earlier call; otherwise a button shown again within
        // half a second would be switched off by it.
        CoroutineExt.Stop(ref pendingHide, GameUI.I);
        if (travelButtonObject == null)
        {
            return;
        }

        travelTitleText.Text = "乘船";
        travelCostText.Text = $"{PanelExt.Price(requirements.amount)} {requirements.Icon()}";
        travelCostText.Color = requirements.IsAffordable() ? enoughResourcesColor : notEnoughResourcesColor;
        // The object has to be active before FollowVisible runs below, since that ignores an
        // animator that is inactive in the hierarchy.
        if (buttonsEnabled)
        {
            EnableButtons(true);
        }
        else
        {
            pendingHide = GameUI.I.StartDelayed(() => EnableButtons(false), PanelExt.HideDelay);
        }

        travelButtonAnimator.FollowVisible(buttonsEnabled);
    }

    public void ToggleButtons(bool enable, bool force)
    {
        if (enable != buttonsEnabled || force)
        {
            buttonsEnabled = enable;
            UpdateButtons();
        }
    }

    public void EnableButtons(bool enable)
    {
        if (travelButtonObject != null)
        {
            travelButtonObject.SetActive(enable);
        }
    }

    [CalledByEvent]
    public void MoveButton()
    {
        // The button's object stays active while it animates out, so a press can still arrive
        // after it was disabled.
        if (!buttonsEnabled)
        {
            return;
        }

        // The purse may have changed since the player came aboard, if only by the last fare.
        UpdateProducts();
        if (!resourcesAvailable)
        {
            infoPopup.Show(null);
            return;
        }

        Vibration.Vibrate(HapticTypes.LightImpact, false);
        SoundManager.I.ShipDepart(SceneObject, 0);
        vehicle.Move();
    }

    protected override void OnEnable()
    {
        // The initialized flag is tested first, because vehicle is null until Initialize has run.
        if (initialized && vehicle.Initialized)
        {
            UpdateProducts();
            UpdateButtons();
        }
    }
}
