/*
 * Lets a pawn strike with the gear in its hand. Initialize hangs the tool on the holder's hand and
 * subscribes OnHit to the detectors, whose colliders stay off until a toggle enables them. OnHit
 * turns a contact into an interaction, an attack or both, and remembers the collider until
 * ResetDetectedColliders is called. Returning the tool to the pool hides it through WornGear and
 * drops the subscriptions.
 */
namespace Zandora.Game;

/// <summary>A tool in a pawn's hand. Its detectors, switched on by the swing's animation events, deliver every hit.</summary>
public class Tool : WornGear
{
    public Transform pivot = null!;
    public Transform handle = null!;
    public AnimatorEventHandler animatorEventHandler = null!;
    public TrailRenderer[] trails = [];
    public InteractionDetector[] interactionDetectors = [];

    private readonly List<Collider> detectedColliders = [];
    private ToolData toolData = null!;
    private bool trailsEnabled;
    private bool interactionDetectorsEnabled;

    public ToolData ToolData => toolData;

    public void Initialize(Pawn holder, ToolData data)
    {
        pawn = holder;
        toolData = data;
        // Forced, because the flags already read false on a new tool while its trails and hit
        // boxes may still be on.
        Toggle(false, false, true);

        // The player's tool scales with the hand; any other keeps its own size in the world.
        Transform.LocalScale = Vector3.One;
        AttachTo(data.hand == Hand.Left ? holder.Skin.leftHandPoint : holder.Skin.rightHandPoint);
        if (holder.pawnData.IsPlayer)
        {
            // Attaching keeps the world scale: under a hand scaled to 2 the tool is left at 0.5,
            // so the player's goes back to 1 and shows at twice its size.
            Transform.LocalScale = Vector3.One;
        }

        foreach (var detector in interactionDetectors)
        {
            detector.redirector.Event.Add(OnHit);
        }

        initialized = true;
    }

    public override void OnReturn()
    {
        base.OnReturn();
        foreach (var detector in interactionDetectors)
        {
            // Initialize subscribes again on the next use, so a listener left here would double
            // up.
            detector.redirector.Event.Clear();
        }
    }

    public void ToggleTrails(bool enable, bool force)
    {
        if (trailsEnabled == enable && !force)
        {
            return;
        }

        trailsEnabled = enable;
        foreach (var trail in trails)
        {
            trail.Emitting = enable;
        }
    }

    public void ToggleInteractionDetectors(bool enable, bool force)
    {
        if (interactionDetectorsEnabled == enable && !force)
        {
            return;
        }

        interactionDetectorsEnabled = enable;
        foreach (var detector in interactionDetectors)
        {
            foreach (var hitBox in detector.colliders)
            {
                hitBox.Enabled = enable;
            }
        }
    }

    /// <summary>Starts a fresh swing, in which each collider can be hit once.</summary>
    public void ResetDetectedColliders() => detectedColliders.Clear();

    protected override void OnHidden(bool force)
    {
        ToggleTrails(false, force);
        ToggleInteractionDetectors(false, force);
    }

    private void OnHit(Collider other)
    {
        if (detectedColliders.Contains(other))
        {
            return;
        }

        // Noted before the checks, so a collider that is neither interactable nor attackable is
        // also skipped for the rest of the swing.
        detectedColliders.Add(other);
        if (other.Get<IInteractable>() is { } interactable)
        {
            pawn.actions.Interact(interactable);
        }

        if (AssetManager.I.assetData.layers.attackable.Contains(other.SceneObject.Layer)
            && other.GetInParents<IAttackable>() is { } target
            && target.Gang != pawn.Gang)
        {
            pawn.combat.Attack(target, AttackType.Melee);
        }
    }
}
