/*
 * Makes the clips that FigureAnimator plays for standing, walking, floating, swimming, cheering
 * and teleporting. Cheer and Teleport are built once and shared by all figures, while the others
 * are built anew for the gait asked for. Walk, and Swim for all but bipeds, take their limb
 * movement from Stride. The to-and-fro motions go through Sway, Bob and Limbs to Alternate, which
 * spaces the keys so that a loop closes.
 */
using static Zandora.Content.Joints;

namespace Zandora.Content;

/// <summary>Standing, walking and swimming for each gait, and the spin into a portal.</summary>
internal static class MotionClips
{
    /// <summary>The wrist that carries a tool raised and turned out, where the camera can see it.</summary>
    private static readonly Vector3 Carry = new(-25, 32, 25);

    /// <summary>
    /// Three full turns that gather speed while the model rises and shrinks almost to nothing. The
    /// easing is switched between the curves, so the order of the calls matters.
    /// </summary>
    public static AnimationClip Teleport => field ??= new AnimationClip("Teleport", 1.1f)
        .Eased(Ease.In)
        .Rotate(Model, (0, default), (1.1f, new(0, 1080, 0)))
        .Eased(Ease.Smooth)
        .Move(Model, (0, default), (1.1f, new(0, 1.3f, 0)))
        .Stretch(Model, (0, Vector3.One), (0.5f, new(1.1f, 0.9f, 1.1f)), (0.85f, new(0.5f, 1.2f, 0.5f)), (1.1f, new(0.001f)))
        .Rotate(RightArm, (0, default), (0.3f, new(0, 0, 120)))
        .Rotate(LeftArm, (0, default), (0.3f, new(0, 0, -120)));

    /// <summary>
    /// Two beats in 1.3 seconds make two jumps that land at 0.65 and 1.3. The full turn starts at
    /// 0.65 and so fills the second jump.
    /// </summary>
    public static AnimationClip Cheer => field ??= new AnimationClip("Cheer", 1.3f)
        .Bob(Model, 0, 0.8f, beats: 2)
        .Rotate(Model, (0.65f, default), (1.3f, new(0, 360, 0)))
        .Rotate(Head, (0, new(-18, 0, 0)))
        .Sway(RightArm, new(0, 0, 110), new(0, 0, 155), beats: 2)
        .Sway(LeftArm, new(0, 0, -110), new(0, 0, -155), beats: 2);

    public static AnimationClip Idle(Gait gait)
    {
        AnimationClip clip = new AnimationClip("Idle", 4, loop: true)
            .Sway(Torso, default, new(2.5f, 0, 0), beats: 2)
            .Rotate(Head, (0, default), (0.9f, default), (1.3f, new(-3, 16, 3)), (2.1f, new(-3, 16, 3)),
                (2.6f, new(2, -12, -3)), (3.3f, new(2, -12, -3)), (3.7f, default))
            .Rotate(RightHand, (0, Carry))
            .Bob(Torso, 0, -0.035f, beats: 2);
        // A quadruped's arms are its forelegs, so only a biped's arms sway at rest.
        return gait == Gait.Biped
            ? clip.Sway(RightArm, new(-6, 0, 2), new(-12, 0, 8), beats: 2).Sway(LeftArm, new(0, 0, -2), new(-5, 0, -8), beats: 2)
            : clip;
    }

    /// <summary>
    /// The clip lasts one second, so the controller's cycles per unit count whole strides. The
    /// footsteps come half a cycle apart, for bipeds and quadrupeds just after the legs reach the
    /// ends of their swing at 0 and 0.5.
    /// </summary>
    public static AnimationClip Walk(Gait gait) =>
        Stride(new AnimationClip("Walk", 1, loop: true), gait).Event(0.02f, "Footstep").Event(0.52f, "Footstep");

    public static AnimationClip Float(Gait gait)
    {
        AnimationClip clip = new AnimationClip("Float", 1.6f, loop: true).Bob(Hips, 0, 0.1f, beats: 1);
        return gait == Gait.Biped
            ? clip.Sway(RightArm, new(0, -30, 85), new(0, 20, 75)).Sway(LeftArm, new(0, 30, -85), new(0, -20, -75))
            : clip;
    }

    public static AnimationClip Swim(Gait gait)
    {
        AnimationClip clip = new AnimationClip("Swim", 1, loop: true).Event(0.3f, "Swim");
        // Other gaits swim with their walking stroke. A biped lies forward with its head tilted
        // back, and its arms circle half a turn apart. Each arm ends exactly 360 degrees on, so
        // the loop has no jump, and linear easing keeps it from slowing at the seam.
        return gait != Gait.Biped ? Stride(clip, gait) : clip
            .Bob(Hips, 0.22f, 0.3f, beats: 2)
            .Sway(Hips, new(55, -8, 0), new(55, 8, 0))
            .Sway(Head, new(-40, 6, 0), new(-40, -6, 0))
            .Sway(RightLeg, new(45, 0, 0), new(5, 0, 0), beats: 2)
            .Sway(LeftLeg, new(5, 0, 0), new(45, 0, 0), beats: 2)
            .Eased(Ease.Linear)
            .Rotate(RightArm, (0, new(0, 0, 30)), (1, new(360, 0, 30)))
            .Rotate(LeftArm, (0, new(180, 0, -30)), (1, new(540, 0, -30)));
    }

    /// <summary>
    /// Bipeds and quadrupeds pass arms of the opposite sign to the legs, so an arm swings against
    /// the leg on its own side: a biped's right leg starts at 48 and its right arm at -44. A
    /// crawler's diagonal limbs move together, the left one taking the right one's angles with y
    /// and z negated. The body bobs twice for each swing of the legs.
    /// </summary>
    private static AnimationClip Stride(AnimationClip clip, Gait gait) => gait switch
    {
        Gait.Biped => clip
            .Limbs(legs: new(48, 0, 0), arms: new(-44, 0, 0))
            .Rotate(RightHand, (0, Carry))
            .Bob(Hips, -0.03f, 0.12f, beats: 2)
            .Sway(Torso, new(9, 7, 0), new(9, -7, 0))
            .Sway(Head, new(-6, -6, 2), new(-6, 6, -2)),
        Gait.Quadruped => clip
            .Limbs(legs: new(36, 0, 0), arms: new(-36, 0, 0))
            .Bob(Hips, 0, 0.08f, beats: 2)
            .Sway(Hips, new(0, 5, 3), new(0, -5, -3))
            .Sway(Head, new(5, 0, 0), new(-5, 0, 0), beats: 2),
        _ => clip
            .Sway(RightLeg, new(0, 18, 9), new(0, -18, -3), beats: 2)
            .Sway(LeftLeg, new(0, 18, 3), new(0, -18, -9), beats: 2)
            .Sway(RightArm, new(0, -18, -3), new(0, 18, 9), beats: 2)
            .Sway(LeftArm, new(0, -18, -9), new(0, 18, 3), beats: 2)
            .Bob(Hips, 0, 0.05f, beats: 4),
    };

    extension(AnimationClip clip)
    {
        /// <summary>Turns a joint to and fro between two poses.</summary>
        private AnimationClip Sway(string joint, Vector3 from, Vector3 to, int beats = 1) =>
            clip.Rotate(joint, Alternate(clip, from, to, beats));

        private AnimationClip Bob(string joint, float low, float high, int beats) =>
            clip.Move(joint, Alternate(clip, new(0, low, 0), new(0, high, 0), beats));

        /// <summary>Swings each left limb against the right one.</summary>
        private AnimationClip Limbs(Vector3 legs, Vector3 arms) => clip
            .Sway(RightLeg, legs, -legs).Sway(LeftLeg, -legs, legs).Sway(RightArm, arms, -arms).Sway(LeftArm, -arms, arms);
    }

    /// <summary>
    /// Even keys hold the first pose and odd ones the second, so a clip starts and ends alike. Two
    /// beats over 4 seconds give the first pose at 0, 2 and 4 and the second at 1 and 3. There must
    /// be at least one beat, since the spacing divides by it.
    /// </summary>
    private static (float, Vector3)[] Alternate(AnimationClip clip, Vector3 from, Vector3 to, int beats) =>
        [.. Enumerable.Range(0, 2 * beats + 1).Select(i => (clip.Length * i / (2 * beats), i % 2 == 0 ? from : to))];
}
