/*
 * Builds the layered controller that Figure keeps for its animator. For puts getting about on the
 * first layer, then adds actions, the cheer and the portal in that order. The parameters SpeedZ,
 * MovementType, ActionType and EffectType choose the states, so game code steers a figure by
 * setting numbers.
 */
namespace Zandora.Content;

/// <summary>The controller of every figure: layers for getting about, for actions, for a cheer and for the portal.</summary>
internal static class FigureAnimator
{
    private const string Speed = "SpeedZ", Movement = "MovementType", Action = "ActionType", Effect = "EffectType";
    private const float WalkingSpeed = 0.5f;

    public static AnimatorController For(Figure figure)
    {
        var controller = new AnimatorController();
        AddLocomotion(controller, figure);
        AddActions(controller.Layer());
        // No transition here leads into Cheer, so it has to be started from outside; it returns to
        // Calm by itself when finished.
        controller.Layer()
            .State(new AnimationClip("Calm"))
            .State(MotionClips.Cheer)
            .Transition("Cheer", "Calm", 0.15f, When.Finished);
        return controller.Layer()
            .State(new AnimationClip("Present"))
            .State(MotionClips.Teleport)
            .FromAny("Teleport", 0.1f, When.Is(Effect, 1))
            .FromAny("Present", 0, When.IsNot(Effect, 1));
    }

    private static void AddLocomotion(AnimatorController controller, Figure figure)
    {
        // Strides lengthen with the square root of the size, so large figures step more slowly at
        // the same speed. A biped of size 1 makes 0.4 cycles per unit, or 2.5 units a cycle; at
        // size 4 it makes 0.2, or 5 units.
        float cyclesPerUnit = (figure.Gait == Gait.Biped ? 0.4f : 0.55f) / MathF.Sqrt(figure.Size);
        When dry = When.IsNot(Movement, (int)MovementType.Swimming), wet = When.Is(Movement, (int)MovementType.Swimming);
        controller
            .State(MotionClips.Idle(figure.Gait))
            .State(MotionClips.Walk(figure.Gait), cyclesPerUnit, Speed)
            .State(MotionClips.Float(figure.Gait))
            .State(MotionClips.Swim(figure.Gait))
            .FromAny("Walk", 0.1f, dry, When.Above(Speed, WalkingSpeed))
            .FromAny("Idle", 0.15f, dry, When.Below(Speed, WalkingSpeed))
            .FromAny("Swim", 0.2f, wet, When.Above(Speed, WalkingSpeed))
            .FromAny("Float", 0.25f, wet, When.Below(Speed, WalkingSpeed));
    }

    // An action's clip loops for as long as its number stays set, so swings chain without a seam.
    private static void AddActions(AnimatorController controller)
    {
        controller.State(new AnimationClip("Rest")).FromAny("Rest", 0.15f, When.Is(Action, 0));
        // ActionType is compared with the enum's own numbers, 1 to 7, which leaves 0 for Rest.
        // Reordering Swing changes the blow that a tool's number plays, and the stun's number must
        // stay apart from all of these.
        foreach (Swing swing in Enum.GetValues<Swing>())
        {
            controller.State(swing.ToString(), ActionClips.Of(swing))
                .FromAny(swing.ToString(), 0.06f, When.Is(Action, (int)swing));
        }

        controller.State(ActionClips.Stun).FromAny("Stun", 0.04f, When.Is(Action, PawnCombat.StunAnimationId));
    }
}
