/*
 * Builds the template of a pawn's skin: the figure's joints and animator, a kinematic body with a
 * trigger capsule, the effects, and the points where things are held or shown. TemplateOf has the
 * figure assemble itself under a new root first, because the joints are then looked up by path.
 * Particles fills the effect slots, wrapping ready effects with Only and hanging fire and poison
 * on the figure through Aura.
 */
namespace Zandora.Content;

/// <summary>Dresses a figure as a pawn's skin.</summary>
internal static class PawnSkins
{
    /// <summary>With a <paramref name="bite"/>, the weapon is held that far in front instead of in the hand.</summary>
    public static PawnSkin TemplateOf(Figure figure, float radius, float? bite = null) => Template.Of(() =>
    {
        var root = new SceneObject(figure.Name + "Skin") { Layer = Layers.Skin };
        Animator animator = figure.Assemble(root);
        // The figure's Size scales its Model child and not the root, so whatever hangs on the root
        // is scaled here. With Height 2.1 and Size 2 the top is at 4.2, the capsule's centre at
        // 2.1 and the billboard at 4.8.
        float height = figure.Height * figure.Size;
        return root.Add(new PawnSkin
        {
            rigidbody = root.Add(new RigidBody { IsKinematic = true, FreezeRotation = true }),
            collider = root.Add(
                new CapsuleCollider { Center = new(0, height / 2, 0), Radius = radius, Height = height, IsTrigger = true }),
            pawnParticles = root.Add(Particles(root, figure)),
            animator = animator,
            animatorEventHandler = root.Add(new AnimatorEventHandler { animator = animator }),
            centerPoint = root.Child("CenterPoint", new(0, height * 0.45f, 0)).Transform,
            billboardPoint = root.Child("BillboardPoint", new(0, height + 0.6f, 0)).Transform,
            headPoint = Joint(Joints.HeadPoint),
            chestPoint = Joint(Joints.ChestPoint),
            leftHandPoint = Joint(Joints.LeftGrip),
            rightHandPoint = bite is { } reach ? root.Child("Jaws", new(0, 0.7f, reach)).Transform : Joint(Joints.RightGrip),
        });

        Transform Joint(string path) => root.Transform.Find(path)!;
    });

    private static PawnParticles Particles(SceneObject root, Figure figure) => new()
    {
        spawnEffects = Only(Effects.SpawnPuff),
        deathDefaultEffects = Only(Effects.DeathPuff),
        deathSharkEffects = Only(Effects.BigSplash),
        fireEffects = Aura(root, Effects.Fire, figure),
        poisonEffects = Aura(root, Effects.Poison, figure),
    };

    // High and wide, or the head would hide it from the camera.
    private static Optional<Effect[]> Aura(SceneObject root, SceneObject effect, Figure figure)
    {
        // Fire and poison each get an object of their own, which goes into the slot in place of
        // the shared effect.
        SceneObject aura = root.Child("Aura", new(0, 0.7f * figure.Height * figure.Size, 0));
        Effects.Attach(effect, aura.Transform, scale: 1.3f * figure.Size, playing: false);
        return Only(aura);
    }

    private static Optional<Effect[]> Only(SceneObject effect) => new([new Effect { effect = effect }]);
}
