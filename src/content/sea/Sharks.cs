/*
 * Builds the shark's fins, its two animator controllers and the object that carries them, and
 * hands the result to the level. Approach turns and shrinks the ring of points that the fins are
 * given, and names Shark's own methods as clip events, the last being Attack when the clip ends.
 * Bite rests in Deep with the body hidden until the Attack trigger, plays the leap once and falls
 * back to Deep. Add joins the two: clip tracks find their targets by child name, so the names it
 * gives must match the paths in the clips.
 */
namespace Zandora.Content;

/// <summary>The shark: three fins that close in on a swimmer, and the body that bursts from below.</summary>
public static class Sharks
{
    /// <summary>From the first fin to the attack. A level's own delay comes before it.</summary>
    public const float ApproachSeconds = 2.8f;

    private const float BiteSeconds = 1.5f;

    private static SharkFin FinTemplate => field ??= Template.Of(() =>
    {
        var root = new SceneObject("SharkFin");
        root.Child(PopAnimator.Pivot).Model("Fin", SharkModels.Fin).Model("Wake", SharkModels.Wake, material: Materials.Unlit);
        Animator animator = root.Add(new Animator { Controller = PopAnimator.Controller });
        return root.Add(new SharkFin
        {
            offsetY = 0.1f,
            movementSpeed = 14,
            rotationSpeed = 12,
            animator = animator,
            animatorEventHandler = animator.Hooks(),
        });
    });

    /// <summary>
    /// The ring's points start 4.6 out, so the scale draws them in to 3.68 at 1.6 seconds and to
    /// 2.07 at the end. Should the Approach flag drop before then, the state goes back to Away and
    /// the Attack event at the clip's last moment isn't reached.
    /// </summary>
    private static AnimatorController Approach => field ??= new AnimatorController()
        .State(new AnimationClip("Away"))
        .State(new AnimationClip("Approach", ApproachSeconds).Eased(Ease.Linear)
            .Rotate("Fins", (0, default), (1.6f, new(0, 150, 0)), (ApproachSeconds, new(0, 380, 0)))
            .Scale("Fins", (0, 1), (1.6f, 0.8f), (ApproachSeconds, 0.45f))
            .Event(0, nameof(Shark.AppearSound))
            .Event(1.6f, nameof(Shark.CloseinSound))
            .Event(ApproachSeconds, nameof(Shark.Attack)))
        .Transition("Away", "Approach", 0, When.True("Approach"))
        .Transition("Approach", "Away", 0, When.False("Approach"));

    // It leaps from west to east, so the camera sees it from the side.
    private static AnimatorController Bite => field ??= new AnimatorController()
        .State(new AnimationClip("Deep").Active("Body", (0, false)))
        .State(new AnimationClip("Bite", BiteSeconds)
            .Move("Body", (0, new(0, -3.6f, -0.8f)), (0.45f, new(0, 0.4f, -0.3f)), (0.8f, new(0, 1.9f, 1)),
                (BiteSeconds, new(0, -4.2f, 3.6f)))
            .Rotate("Body", (0, new(-80, 0, 0)), (0.45f, new(-75, 0, 0)), (0.85f, new(0, 0, 20)), (BiteSeconds, new(80, 0, 0)))
            .Rotate("Body/Head", (0, new(-32, 0, 0)), (0.38f, new(-38, 0, 0)), (0.48f, default))
            .Rotate("Body/Jaw", (0, new(40, 0, 0)), (0.38f, new(48, 0, 0)), (0.48f, default))
            .Rotate("Body/Tail", (0.4f, default), (0.7f, new(0, 30, 0)), (1, new(0, -30, 0)), (1.3f, new(0, 25, 0)))
            .Event(0.1f, "Splash").Event(0.45f, "Kill").Event(1.15f, "Splash"))
        .Transition("Deep", "Bite", 0, When.Trigger("Attack"))
        .Transition("Bite", "Deep", 0, When.Finished);

    /// <summary>Puts a shark in a level's waters. Its fins show after <paramref name="delay"/> seconds of swimming.</summary>
    public static Shark Add(Land land, float delay = 4)
    {
        SceneObject root = land.Level.Child("Shark"), fins = root.Child("Fins"), pivot = root.Child("Leap", turn: new(0, 90, 0));
        SceneObject body = pivot.Model("Body", SharkModels.Trunk);
        // Head and jaw share one hinge, so turning them in opposite senses opens the mouth: 32 +
        // 40 = 72 degrees at the start of the bite, 86 at 0.38 seconds and shut by 0.48, around
        // the Kill event at 0.45.
        body.Model("Head", SharkModels.Head, SharkModels.Hinge);
        body.Model("Jaw", SharkModels.Jaw, SharkModels.Hinge);
        body.Model("Tail", SharkModels.Tail, SharkModels.TailRoot);
        // Each animator sits on the object its paths start from: Fins is a child of the root, Body
        // of the leap pivot.
        Animator approach = root.Add(new Animator { Controller = Approach }), bite = pivot.Add(new Animator { Controller = Bite });
        Shark shark = root.Add(new Shark
        {
            animator = approach,
            animatorEventHandler = approach.Hooks(),
            sharkBodyPivot = pivot,
            sharkBodyAnimator = bite,
            sharkBodyAnimatorEventHandler = bite.Hooks(),
            sharkFinTemplate = FinTemplate,
            sharkFinPivot = fins.Transform,
            sharkFinPoints = [.. Enumerable.Range(0, 3)
                .Select(i => fins.Child("Point", Quaternion.Euler(0, 120 * i, 0) * Vector3.Forward * 4.6f).Transform)],
        });
        // The names must equal those raised by the Approach clip; nameof on both sides keeps them
        // together when a method is renamed.
        shark.animatorEventHandler.AddCustomEvent(nameof(Shark.AppearSound), shark.AppearSound);
        shark.animatorEventHandler.AddCustomEvent(nameof(Shark.CloseinSound), shark.CloseinSound);
        shark.animatorEventHandler.AddCustomEvent(nameof(Shark.Attack), shark.Attack);
        (land.Level.shark, land.Level.sharkEnabled, land.Level.sharkActivationDelay) = (shark, true, delay);
        return shark;
    }
}
