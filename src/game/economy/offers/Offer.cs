namespace Zandora.Game;

/// <summary>A merchant's stall that sells a pack. The offer screen grants the pack; the stall only puts on the show.</summary>
public class Offer : LevelElement, IInteractable
{
    /// <summary>Seconds over which the rewards are thrown, and then again the tickets.</summary>
    private const float ShowerDuration = 2f;

    public SpecialOfferData offerData = null!;
    public OfferUI ui = null!;
    /// <summary>The merchant.</summary>
    public PawnSkin skin = null!;
    /// <summary>A part kept facing the camera.</summary>
    public Transform billboard = null!;
    /// <summary>The display of the pack, which the stall's animation shows until it is bought.</summary>
    public SceneObject customOfferContent = null!;
    /// <summary>The display of tickets, which the stall's animation shows afterwards.</summary>
    public SceneObject ticketOfferContent = null!;
    /// <summary>Where thrown rewards start, in turn.</summary>
    public Transform[] gibPoints = [];
    public SpecialOfferRewardWorld toolRewardTemplate = null!;
    public SpecialOfferRewardWorld armorRewardTemplate = null!;
    public SpecialOfferRewardWorld resourceRewardTemplate = null!;
    public SpecialOfferRewardWorld ticketRewardTemplate = null!;
    /// <summary>How a reward shrinks on its way to the player.</summary>
    public Curve? gibScaleCurve;
    public Animator animator = null!;
    public AnimatorEventHandler animatorEventHandler = null!;
    /// <summary>On while the player is away.</summary>
    public Collider interactionInactiveCollider = null!;
    /// <summary>On while the player is at the stall.</summary>
    public Collider interactionActiveCollider = null!;

    public SpecialOfferData OfferData => offerData;
    public bool OfferBought { get; private set; }

    public override void Initialize(Level level)
    {
        OfferBought = offerData.OfferTier switch
        {
            SpecialOfferTier.Starter => Save.GameData.starterPackBought,
            SpecialOfferTier.Adventurers => Save.GameData.adventurersPackBought,
            SpecialOfferTier.Pirates => Save.GameData.piratesPackBought,
            _ => false,
        };
        animator.SetInteger(AnimHash.TYPE, OfferBought ? 1 : 0);
        ui.Initialize(this);
        base.Initialize(level);
    }

    public override void OnLateUpdate(float deltaTime) => billboard.Rotation = Billboard.CameraRotation;

    public void OnInteractionEnter(Pawn pawn) => ShowContact(pawn, true);

    // The button simply stays up.
    public void OnInteractionStay(Pawn pawn)
    {
    }

    public void OnInteractionExit(Pawn pawn) => ShowContact(pawn, false);

    public void ShowOffer() => GameUI.I.SpecialOfferScreen.Show(offerData, this);

    /// <summary>The gear that the player needs and then the resources; nothing once the pack is bought.</summary>
    public List<object> GetRewards()
    {
        object?[] gear =
        [
            offerData.AxeRewardEligible ? offerData.AxeData : null,
            offerData.SwordRewardEligible ? offerData.SwordData : null,
            offerData.PickaxeRewardEligible ? offerData.PickaxeData : null,
            offerData.HelmetRewardEligible ? offerData.HelmetData : null,
            offerData.ChestplateRewardEligible ? offerData.ChestplateData : null,
        ];
        return OfferBought ? [] : [.. gear.OfType<object>(), .. offerData.Resources];
    }

    /// <summary>Celebrates a purchase by throwing its rewards to the player.</summary>
    public void Success(int ticketReward) => StartSequence(Celebrate(GetRewards(), ticketReward, Level.Player.Skin.centerPoint));

    private void ShowContact(Pawn pawn, bool contact)
    {
        if (pawn.Gang == Gang.Player)
        {
            ui.ToggleButtons(contact, false);
            skin.animator.SetBool(AnimHash.ACTIVE, contact);
            interactionInactiveCollider.Enabled = !contact;
            interactionActiveCollider.Enabled = contact;
        }
    }

    private IEnumerator Celebrate(List<object> rewards, int tickets, Transform target)
    {
        bool first = !OfferBought;
        OfferBought = true;
        animator.SetTrigger(AnimHash.OPEN);
        ui.ToggleButtons(false, false);
        ui.RefreshOfferButton();
        skin.animator.SetInteger(AnimHash.ACTION_TYPE, Rng.Range(0, 2));
        skin.animator.SetBool(AnimHash.SUCCESS, true);
        SoundManager.I.ConstructionCompleted(SoundManager.ConstructionSoundType.Tile, SceneObject);

        int thrown = 0;
        foreach (object reward in rewards)
        {
            ThrowReward(reward, ++thrown, target);
            yield return Wait.Seconds(ShowerDuration / rewards.Count);
        }

        for (int i = 0; i < tickets; i++)
        {
            ThrowCard(ticketRewardTemplate, ++thrown, target);
            yield return Wait.Seconds(ShowerDuration / tickets);
        }

        if (first)
        {
            yield return Wait.Seconds(0.5f);
            animator.SetInteger(AnimHash.TYPE, 1);
            animator.SetTrigger(AnimHash.CHANGE);
        }

        skin.animator.SetBool(AnimHash.SUCCESS, false);
    }

    private void ThrowReward(object reward, int index, Transform target)
    {
        switch (reward)
        {
            case ToolData tool:
                ThrowCard(toolRewardTemplate, index, target).Setup(tool);
                break;
            case ArmorData armor:
                ThrowCard(armorRewardTemplate, index, target).Setup(armor);
                break;
            case ResourceInfo resource:
                ThrowCard(resourceRewardTemplate, index, target).Setup(resource);
                break;
        }
    }

    private SpecialOfferReward ThrowCard(SpecialOfferRewardWorld card, int index, Transform target)
    {
        var visual = PoolManager.Spawn(card.PickupObject, 1, 1);
        var start = gibPoints[index % gibPoints.Length].Position;
        visual.Initialize(
            Level.Planet, start, Billboard.CameraRotation, card.Transform.LocalScale, Transform.Parent, PickupFlight.SpawnRadius);

        var force = PickupFlight.TossDirection(Transform) * PickupFlight.ThrowForce;
        var torque = new Vector3(0, 0, Rng.Range(-180f, 180f));
        visual.Throw(force, torque, 0, 0, PickupFlight.ThrowDuration, () => visual.Animate(
            target, Quaternion.Identity, Vector3.Zero, PickupFlight.FlightDuration, Curves.easeIn, gibScaleCurve, Arrive));
        return visual.Get<SpecialOfferReward>()!;

        void Arrive()
        {
            SoundManager.I.GibDrop(ResourceType.Coin, 1);
            PoolManager.Return(card.PickupObject, visual);
        }
    }
}
