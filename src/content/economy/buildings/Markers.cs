namespace Zandora.Content;

/// <summary>The pads that the player stands on, and the trigger volumes that make them work.</summary>
public static class Markers
{
    /// <summary>
    /// The player's scan is a ball that only just includes the player, so a volume this wide
    /// is found by anyone standing on the pad, whichever way they face.
    /// </summary>
    public const float Reach = 1.1f;

    /// <summary>Wider, for a player who is already there, so that turning round at the edge does not break the contact.</summary>
    public const float HoldingReach = 1.5f;

    public static AnimatorController Controller => field ??= new AnimatorController()
        .State(new AnimationClip("Idle", 1.6f, loop: true)
            .Stretch("Pad", (0, Vector3.One), (0.8f, Wide(1.06f)), (1.6f, Vector3.One)))
        .State(new AnimationClip("Show", 0.4f).Stretch("Pad", (0, Wide(0.01f)), (0.25f, Wide(1.15f)), (0.4f, Vector3.One)))
        .State(new AnimationClip("Active", 1, loop: true).Eased(Ease.Linear)
            .Stretch("Pad", (0, Wide(1.15f))).Rotate("Pad/Rim", (0, default), (1, new(0, 180, 0))))
        .State(new AnimationClip("Hide", 0.25f).Stretch("Pad", (0, Wide(1.15f)), (0.25f, Wide(0.01f))))
        .State(new AnimationClip("Invisible").Stretch("Pad", (0, Wide(0.01f))))
        .FromAny("Hide", 0, When.Trigger("Hide"))
        .FromAny("Show", 0, When.Trigger("Show"))
        .Transition("Show", "Idle", 0, When.Finished)
        .Transition("Hide", "Invisible", 0, When.Finished)
        .Transition("Idle", "Active", 0.12f, When.True("Active"))
        .Transition("Active", "Idle", 0.2f, When.False("Active"))
        .Accepts("Visible", "Activate", "Deactivate");

    /// <summary>A pad on the ground, with nothing to touch yet.</summary>
    public static SceneObject Pad(SceneMember parent, string name, Mesh face)
    {
        var marker = parent.Child(name);
        marker.Model("Pad", face).Model("Rim", LandmarkModels.MarkerRim);
        marker.GetAllInChildren<MeshRenderer>(includeInactive: true).ForEach(part => part.CastsShadows = false);
        return marker;
    }

    public static Collider Volume(SceneMember parent, float radius = Reach, int layer = Layers.Interactable) =>
        parent.Child("InteractableCollider", layer: layer)
            .Add(new CapsuleCollider { Center = Vector3.Up, Radius = radius, Height = 2 * radius + 1.5f, IsTrigger = true });

    /// <summary>The volume that a player walks into, and the wider one that takes over while they stay.</summary>
    public static (Collider Inactive, Collider Active) Volumes(SceneMember parent, float reach = Reach)
    {
        var (inactive, active) = (Volume(parent, reach), Volume(parent, reach + HoldingReach - Reach));
        active.Enabled = false;
        return (inactive, active);
    }

    /// <summary>Moves something to the ground a distance in front of its parent, or so many degrees round from there.</summary>
    public static void PutInFront(SceneMember thing, float distance, float planetRadius = 30, float bearing = 0)
    {
        // Tiles are flat, so towards their edges they stand a little above the planet's sphere.
        float lift = 4.2f / planetRadius;
        var tilt = Quaternion.Euler(float.RadiansToDegrees(distance / planetRadius), bearing, 0);
        thing.Transform.LocalRotation = tilt;
        thing.Transform.LocalPosition = tilt * Vector3.Up * (planetRadius + lift) - Vector3.Up * planetRadius;
    }

    private static Vector3 Wide(float factor) => new(factor, MathF.Min(factor, 1), factor);
}
