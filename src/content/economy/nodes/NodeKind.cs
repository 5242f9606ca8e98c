namespace Zandora.Content;

/// <summary>One kind of harvestable thing: what it pays, how it looks as it wears down, and what flies off it.</summary>
/// <param name="draw">Draws a look by its number; the last one is the stump.</param>
public sealed class NodeKind(string name, ResourceType type, Action<ModelBuilder, int> draw, Color chips)
{
    private const int BreakStages = 3;

    public string Name => name;
    public ResourceData Resource => ResourceKinds.Of(type);

    /// <summary>The radius of the part that stops pawns and takes hits.</summary>
    public float Radius { get; init; } = 0.5f;

    /// <summary>The colour of the leaves that a hit shakes loose, if there are any.</summary>
    public Color? Leaves { get; init; }

    /// <summary>The looks from whole to stump.</summary>
    public Mesh[] Looks => field ??= [.. Enumerable.Range(0, BreakStages + 1).Select(Draw)];

    // A node waits for the length of its idle state before it stops animating its regrowth, so that state is the longest.
    private static AnimatorController Controller => field ??= new AnimatorController()
        .State(new AnimationClip("Idle", 0.7f))
        .State(new AnimationClip("Hit", 0.4f)
            .Stretch("Body", (0, Vector3.One), (0.05f, new(1.16f, 0.84f, 1.16f)), (0.17f, new(0.94f, 1.08f, 0.94f)),
                (0.35f, Vector3.One))
            .Rotate("Body", (0, default), (0.06f, new(7, 0, 6)), (0.17f, new(-5, 0, -4)), (0.28f, new(2, 0, 2)), (0.4f, default)))
        .State(new AnimationClip("Fail", 0.3f)
            .Rotate("Body", (0, default), (0.05f, new(0, 7, 0)), (0.13f, new(0, -7, 0)), (0.21f, new(0, 4, 0)), (0.3f, default)))
        .State(new AnimationClip("Regenerate", 0.6f)
            .Stretch("Body", (0, new(0.2f)), (0.25f, new(0.9f, 1.2f, 0.9f)), (0.42f, new(1.08f, 0.93f, 1.08f)),
                (0.6f, Vector3.One)))
        .FromAny("Regenerate", 0, When.Trigger("Regenerate"))
        .FromAny("Hit", 0, When.Trigger("Hit"))
        .FromAny("Fail", 0, When.Trigger("Fail"))
        .FromAny("Idle", 0, When.Finished);

    public Resource Build(Transform parent)
    {
        var root = parent.Child("Resource" + name, layer: Layers.Interactable);
        var body = root.Child("Body");
        var looks = Looks.Select(mesh => body.Model(mesh.Name, mesh)).ToArray();
        Array.ForEach(looks[1..], look => look.SetActive(false));

        Effect[] hit = [Dormant(Effects.Chips(chips), root, 0.9f)];
        Effect[] last = [Dormant(Effects.Chips(chips), root, 0.9f), Dormant(Effects.Dust, root, 0.1f)];
        if (Leaves is { } leaves)
        {
            hit = [.. hit, Dormant(Effects.Leaves(leaves), root, 0)];
            last = [.. last, Dormant(Effects.Leaves(leaves), root, 0)];
        }

        return root.Add(new Resource
        {
            resourceData = Resource,
            animator = root.Add(new Animator { Controller = Controller }),
            collider = root.Add(new CapsuleCollider { Center = Vector3.Up, Radius = Radius, Height = 3.5f }),
            resourceStages = looks[..BreakStages],
            resourceStageStatic = looks[BreakStages],
            gatherStageEffects = new(hit),
            gatherCompleteEffects = new(last),
        });
    }

    /// <summary>An effect that is part of the node and stays switched off until it is first played.</summary>
    private static Effect Dormant(SceneObject template, SceneObject node, float height)
    {
        var effect = Effects.Attach(template, node.Transform, Vector3.Up * height).SceneObject;
        effect.SetActive(false);
        return new Effect { effect = effect };
    }

    private Mesh Draw(int look)
    {
        var model = new ModelBuilder();
        draw(model, look);
        return model.Build(look < BreakStages ? $"{name} {look}" : $"{name} stump");
    }
}
