namespace Zandora.Content;

/// <summary>How a figure gets about, which picks its walk and swim.</summary>
public enum Gait
{
    Biped,

    /// <summary>On all fours; the arms are the forelegs.</summary>
    Quadruped,

    /// <summary>On legs that stick out sideways and row.</summary>
    Crawler,
}

/// <summary>
/// A character's model: six rigid parts on the shared rig. Every part is drawn in the space of the whole figure, standing
/// at the origin and facing +z. Only the right limbs are given; the left ones mirror them.
/// </summary>
public sealed class Figure
{
    public required string Name { get; init; }

    /// <summary>Scales the whole figure.</summary>
    public float Size { get; init; } = 1;

    /// <summary>Scales the head, and any helmet on it, about the neck.</summary>
    public float HeadSize { get; init; } = 1;

    public Gait Gait { get; init; }

    /// <summary>The top of the figure before scaling; the health bar floats above it.</summary>
    public float Height { get; init; } = 2.1f;

    public Vector3 Hip { get; init; } = new(0.19f, 0.5f, 0);

    public Vector3 Shoulder { get; init; } = new(0.42f, 1.02f, 0);

    public Vector3 Neck { get; init; } = new(0, 1.12f, 0);

    /// <summary>Where a tool is gripped.</summary>
    public Vector3 Hand { get; init; } = new(0.52f, 0.56f, 0.02f);

    public required Action<ModelBuilder> Torso { get; init; }

    public required Action<ModelBuilder> Head { get; init; }

    public required Action<ModelBuilder> Arm { get; init; }

    public required Action<ModelBuilder> Leg { get; init; }

    /// <summary>A left limb that differs from the right one, such as a hook or a peg; still drawn on the right.</summary>
    public Action<ModelBuilder>? OddArm { get; init; }

    public Action<ModelBuilder>? OddLeg { get; init; }

    public AnimatorController Controller => field ??= FigureAnimator.For(this);

    private Vector3 Waist => Hip with { X = 0, Z = 0 };

    private PartMeshes Meshes => field ??= new(
        Part(Torso, Waist), Part(Head, Neck),
        Part(Arm, Shoulder), Part(OddArm ?? Arm, Shoulder, mirrored: true),
        Part(Leg, Hip), Part(OddLeg ?? Leg, Hip, mirrored: true));

    /// <summary>Stands the figure in a scene as an idling ornament, with something in its hand if given.</summary>
    public Animator Place(SceneMember parent, Vector3 at = default, float heading = 0, Mesh? holding = null)
    {
        SceneObject root = parent.Child(Name, at, new(0, heading, 0));
        Animator animator = Assemble(root);
        if (holding != null)
        {
            root.Transform.Find(Joints.RightGrip)!.Model("Held", holding);
        }

        return animator;
    }

    /// <summary>Builds the joints under an object and gives it the figure's animator.</summary>
    public Animator Assemble(SceneObject root)
    {
        SceneObject model = root.Child("Model");
        model.Transform.LocalScale = new(Size);
        SceneObject hips = model.Child("Hips", Waist);
        hips.Model("RightLeg", Meshes.RightLeg, Hip - Waist);
        hips.Model("LeftLeg", Meshes.LeftLeg, Mirror(Hip) - Waist);

        SceneObject torso = hips.Model("Torso", Meshes.Torso);
        torso.Child("ChestPoint", -Waist);

        // The camera looks down from high up, so people keep their chins raised.
        SceneObject head = torso.Model("Head", Meshes.Head, Neck - Waist, new(Gait == Gait.Biped ? -10 : 0, 0, 0));
        head.Transform.LocalScale = new(HeadSize);
        head.Child("HeadPoint", -Neck);
        AddHand(torso.Model("RightArm", Meshes.RightArm, Shoulder - Waist), Hand - Shoulder);
        AddHand(torso.Model("LeftArm", Meshes.LeftArm, Mirror(Shoulder) - Waist), Mirror(Hand - Shoulder));
        return root.Add(new Animator { Controller = Controller });
    }

    // Tools are modelled upright; the grip lays them forward out of the fist.
    private static void AddHand(SceneObject arm, Vector3 at) => arm.Child("Hand", at).Child("Grip", turn: new(75, 0, 0));

    private static Vector3 Mirror(Vector3 point) => point with { X = -point.X };

    private Mesh Part(Action<ModelBuilder> draw, Vector3 joint, bool mirrored = false) => new ModelBuilder()
        .Placed(Vector3.Zero, Quaternion.Identity, new(mirrored ? -1 : 1, 1, 1), model => model.Placed(-joint, draw))
        .Build(Name);

    private sealed record PartMeshes(Mesh Torso, Mesh Head, Mesh RightArm, Mesh LeftArm, Mesh RightLeg, Mesh LeftLeg);
}
