namespace Zandora.Game;

/// <summary>What refineries and constructions share: a saved record, a place that goods fly to, and a marker.</summary>
public class Building : LevelElement, ISavableElement, IInteractable
{
    public int elementIndex;
    /// <summary>Where fed goods fly to; the building itself when unset.</summary>
    public Transform gibPoint = null!;
    /// <summary>The marker and its colliders, shown while the building can be used.</summary>
    public SceneObject interactable = null!;
    /// <summary>A part kept facing the camera.</summary>
    public Optional<Transform> billboard = new(null!, false);
    /// <summary>Whether that part copies the camera's rotation instead of turning on the ground.</summary>
    public bool billboardLookAt = true;
    public Animator? animator;
    public AnimatorEventHandler? animatorEventHandler;

    private bool usingBillboard;

    public int ElementIndex => elementIndex;
    public Planet Planet => Level.Planet;

    public void SetElementIndex(int index) => elementIndex = index;

    /// <summary>Starts the initialisation; the derived class ends it by setting <c>Initialized</c>.</summary>
    public override void Initialize(Level level)
    {
        Level = level;
        gibPoint ??= Transform;
        usingBillboard = billboard.Enabled;
        if (usingBillboard)
        {
            billboard.Value.SceneObject.SetActive(true);
        }
    }

    public override void OnLateUpdate(float deltaTime)
    {
        if (usingBillboard)
        {
            Billboard.Face(billboard.Value, Transform, billboardLookAt);
        }
    }

    // A plain building does not react to the player.
    public virtual void OnInteractionEnter(Pawn pawn)
    {
    }

    public virtual void OnInteractionStay(Pawn pawn)
    {
    }

    public virtual void OnInteractionExit(Pawn pawn)
    {
    }

    /// <summary>Tells the counters that the player came or left, and which kinds matter here.</summary>
    protected static void AnnounceContact(bool contact, ResourceType[] kinds)
    {
        EventManager.Events.OnRefineryInteractionChanged.Raise(contact);
        EventManager.Events.OnActiveResourcesChanged.Raise(kinds);
    }
}
