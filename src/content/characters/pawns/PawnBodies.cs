namespace Zandora.Content;

/// <summary>The unseen bodies of pawns: colliders, components and the health bar.</summary>
internal static class PawnBodies
{
    /// <summary>Without <paramref name="attackable"/> no blow can land on the character.</summary>
    public static Pawn TemplateOf<T>(float radius, float mass, Color bar, bool attackable = true)
        where T : NPC, new() => Template.Of(() =>
    {
        var root = new SceneObject(typeof(T).Name) { Layer = Layers.Pawn };
        root.Add<NPCActions>();
        root.Add<NPCMovement>();
        root.Add<NPCInventory>();
        return Complete(root.Add<T>(), radius, mass, bar, attackable);
    });

    public static Player PlayerTemplate(float radius) => Template.Of(() =>
    {
        var root = new SceneObject("Player") { Layer = Layers.Pawn };
        root.Add<PlayerActions>();
        root.Add<PlayerMovement>();
        root.Add<PlayerInventory>();
        Player player = root.Add(new Player
        {
            audioListener = root.Child("Ears", new(0, 1.5f, 0)).Add(new AudioListener { Enabled = false }),
            arrowTransform = GuideArrows.Tutorial(root),
            resourceGuide = GuideArrows.ToResources(root),
            AddResourses = AddResourcesOffer.Build(root.Transform),
        });
        return Complete(player, radius, mass: 4, Theme.Green, attackable: true);
    });

    private static T Complete<T>(T pawn, float radius, float mass, Color bar, bool attackable) where T : Pawn
    {
        SceneObject root = pawn.SceneObject;
        root.Add(new RigidBody { FreezeRotation = true, Mass = mass });
        root.Add(new CapsuleCollider { Center = Vector3.Up, Radius = radius, Height = 2 });

        // Attackers look for their target along the ground, where the capsule has no width.
        root.Add(new SphereCollider { Center = new(0, 0.1f, 0), Radius = radius + 0.15f, IsTrigger = true });
        root.Add<PawnCombat>();
        root.Add<PawnHealth>();
        pawn.attackableColliders = attackable ? [HurtBox(root, radius)] : [];

        SceneObject billboard = root.Child("Billboard");
        HealthBarParts parts = WorldPanels.HealthBar(billboard.Transform, bar);
        billboard.Add(new PawnUI
        {
            canvas = parts.Canvas,
            animator = parts.Animator,
            animatorEventHandler = parts.Events,
            healthBarFill = parts.Fill,
        });
        pawn.billboard = new(billboard.Transform);
        pawn.ForceSetup();
        return pawn;
    }

    // It reaches well below the feet, so that it is seen from a step lower and from the water.
    private static CapsuleCollider HurtBox(SceneObject root, float radius) => root.Child("HurtBox", layer: Layers.Attackable)
        .Add(new CapsuleCollider { Center = new(0, 0.6f, 0), Radius = radius + 0.1f, Height = 3.6f, IsTrigger = true });
}
