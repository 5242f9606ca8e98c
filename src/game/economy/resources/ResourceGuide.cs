/*
 * Leads the player with an arrow that trails one transform and points from another to a target.
 * Activate stores both transforms and the kind, then UpdateTarget picks the nearest node or,
 * without one, a refinery that makes the kind. While active, OnLateUpdate repeats that search at
 * intervals, moves and turns the arrow, and calls Deactivate on arrival or when no target remains.
 * Initialize must come first, since the searches go through level.
 */
namespace Zandora.Game;

/// <summary>The player's arrow to the nearest node of a kind, or failing that to a refinery that makes it.</summary>
public class ResourceGuide : Component
{
    /// <summary>
    /// Squared, so the target counts as reached within 3 units, measured in the origin's local
    /// space.
    /// </summary>
    private const float TARGET_REACHED_RANGE_SQR = 9f;
    private const float TargetRefreshInterval = 0.1f;

    public Transform arrowPivot = null!;
    /// <summary>Holds a sample of what the arrow leads to.</summary>
    public Transform previewObjectPoint = null!;
    /// <summary>The rate at which the guide catches up with the player.</summary>
    public float arrowFollowSpeed = 10f;
    /// <summary>The rate at which the arrow turns.</summary>
    public float arrowRotationSpeed = 10f;
    /// <summary>The arrow's local offset and extra rotation.</summary>
    public Orientation arrowOrientation = new();
    public Animator animator = null!;
    /// <summary>The kind that <see cref="ActivateDebug"/> looks for.</summary>
    public ResourceType debugResourceType;

    private bool active;
    private Level level = null!;
    private Transform origin = null!;
    private Transform follow = null!;
    private ResourceType resourceType;
    private Transform? resourceTransform;
    /// <summary>
    /// The kind whose sample is on show, which can differ from resourceType until ReplacePreview
    /// runs.
    /// </summary>
    private ResourceType currentResourceType;
    private PickupObject? currentPreviewObject;
    /// <summary>
    /// Kept beside the preview because the pool needs the template to take the object back.
    /// </summary>
    private PickupObject? currentPreviewTemplate;
    private Vector3 targetPosition;
    private Quaternion arrowRotation;
    private float targetRefreshTime;

    /// <summary>
    /// Dropping local Y ignores height along the origin's own up axis, which suits a round planet.
    /// A local offset of (2, 5, 1) gives 4 + 1 = 5, below 9, so it counts as reached.
    /// </summary>
    private bool TargetReached =>
        (origin.InverseTransformPoint(targetPosition) with { Y = 0 }).LengthSquared() < TARGET_REACHED_RANGE_SQR;

    public void Initialize(Level level)
    {
        this.level = level;
        Transform.SetParent(level.Transform, true);
    }

    /// <summary>
    /// May be called while the arrow is already up: it then changes target and pops instead of
    /// playing the show animation again.
    /// </summary>
    public void Activate(Transform origin, Transform follow, ResourceType resourceType)
    {
        (this.origin, this.follow, this.resourceType) = (origin, follow, resourceType);
        if (!UpdateTarget())
        {
            Deactivate();
            return;
        }

        if (resourceType != currentResourceType)
        {
            ReplacePreview();
        }

        if (active)
        {
            animator.SetTrigger(AnimHash.POP);
            return;
        }

        active = true;
        // Snaps to the start pose, so that a hidden arrow doesn't glide in from where it was last
        // used.
        Transform.Position = follow.Position;
        arrowPivot.Rotation = Aim(origin.Forward);
        arrowPivot.LocalPosition = arrowOrientation.Offset;
        animator.SetTrigger(AnimHash.SHOW);
        animator.SetBool(AnimHash.VISIBLE, true);
    }

    public void ActivateDebug() => Activate(level.Player.Skin.Transform, level.Player.Skin.billboardPoint, debugResourceType);

    /// <summary>
    /// Raises the event even if the arrow was not showing, as when Activate finds no target, so
    /// listeners hear of failed requests too.
    /// </summary>
    public void Deactivate()
    {
        EventManager.Events.GuidanceDeactivated.Raise();
        if (active)
        {
            active = false;
            animator.SetTrigger(AnimHash.HIDE);
            animator.SetBool(AnimHash.VISIBLE, false);
        }
    }

    public void OnLateUpdate(float deltaTime)
    {
        if (!active)
        {
            return;
        }

        bool refresh = Time.Now > targetRefreshTime;
        if (refresh)
        {
            targetRefreshTime = Time.Now + TargetRefreshInterval;
        }

        // On a refresh UpdateTarget both searches and tests arrival; in the frames between, only
        // the distance to the last known position is tested, which spares the search.
        if (refresh ? !UpdateTarget() : TargetReached)
        {
            Deactivate();
        }

        // Closes a share of the gap each frame: speed 10 at 0.02 seconds gives 0.2.
        Transform.Position = Maths.Lerp(Transform.Position, follow.Position, arrowFollowSpeed * deltaTime);
        // Flattened onto the plane across the origin's up, so the arrow stays level when the
        // target lies higher, lower or around the planet's curve.
        arrowRotation = Aim(Vector3.ProjectOnPlane(targetPosition - origin.Position, origin.Up));
        arrowPivot.Rotation = Maths.Lerp(arrowPivot.Rotation, arrowRotation, arrowRotationSpeed * deltaTime);
        arrowPivot.LocalPosition = arrowOrientation.Offset;
    }

    /// <summary>
    /// The extra rotation is multiplied on the right, so it turns the arrow about its own axes
    /// after it has been aimed.
    /// </summary>
    private Quaternion Aim(Vector3 direction) => Quaternion.LookRotation(direction, origin.Up) * arrowOrientation.Rotation;

    /// <summary>Looks for the target again; false when there is none or the player is already there.</summary>
    private bool UpdateTarget()
    {
        Component? target = level.GetClosestResource(origin.Position, resourceType, true);
        // None means that no refinery makes the kind, which leaves the target null.
        if (target == null && level.GetRefineryTypeWithProduct(resourceType) is var refineryType and not RefineryType.None)
        {
            target = level.GetClosestRefinery(origin.Position, refineryType);
        }

        resourceTransform = target == null ? null : target.Transform;
        if (resourceTransform == null)
        {
            return false;
        }

        // Must be set before TargetReached is read, as that property measures to this field. A
        // failed search leaves the old position in place.
        targetPosition = resourceTransform.Position;
        return !TargetReached;
    }

    /// <summary>
    /// Returns the old sample to the pool before taking the new one. The kind must have resource
    /// data on the loaded level.
    /// </summary>
    private void ReplacePreview()
    {
        currentResourceType = resourceType;
        if (currentPreviewObject != null)
        {
            PoolManager.Return(currentPreviewTemplate!, currentPreviewObject);
        }

        currentPreviewTemplate = AssetManager.I.LevelAssetsData.GetResourceData(resourceType)!.Pickup;
        currentPreviewObject = PoolManager.Spawn(currentPreviewTemplate, 1, 1);
        var preview = currentPreviewObject.Transform;
        preview.SetParent(previewObjectPoint, false);
        // Clears whatever pose the pooled object brought with it, so the sample sits exactly on
        // its holder.
        preview.LocalPosition = Vector3.Zero;
        preview.LocalRotation = Quaternion.Identity;
        preview.LocalScale = Vector3.One;
    }
}
