using static Zandora.Content.Joints;

namespace Zandora.Content;

/// <summary>The ways to strike. A tool names its own by number.</summary>
public enum Swing
{
    Chop = 1,
    Mine,
    Slash,

    /// <summary>A small enemy's blows are quick enough to slip in between two of the player's, each of which stuns it.</summary>
    Bash,
    Bite,

    /// <summary>A large enemy is never stunned, so it winds up slowly enough to be dodged.</summary>
    Smash,
    Maul,
}

/// <summary>The swings, whose events work the tool's hit detector, and the flinch. They leave the legs to the walk.</summary>
internal static class ActionClips
{
    public static AnimationClip Stun => field ??= new AnimationClip("Stun", 0.2f)
        .Eased(Ease.Out)
        .Rotate(Torso, (0, default), (0.07f, new(-22, 0, 5)))
        .Rotate(Head, (0, default), (0.09f, new(-16, 0, 10)))
        .Stretch(Head, (0, Vector3.One), (0.05f, new(1.15f, 0.85f, 1.15f)), (0.2f, Vector3.One))
        .Rotate(RightArm, (0, new(-25, 0, 40)))
        .Rotate(LeftArm, (0, new(-25, 0, -40)))
        .Event(0, "InteractionsDisable")
        .Event(0, "TrailsDisable");

    public static AnimationClip Of(Swing swing) => swing switch
    {
        Swing.Chop => Sideways(new(swing, WoundUp: 0.15f, Landed: 0.25f, Length: 0.5f), rise: 0),
        Swing.Mine => Overhead(new(swing, WoundUp: 0.16f, Landed: 0.25f, Length: 0.5f), bothHands: true),
        Swing.Slash => Sideways(new(swing, WoundUp: 0.12f, Landed: 0.24f, Length: 0.5f), rise: 35),
        Swing.Bash => Overhead(new(swing, WoundUp: 0.18f, Landed: 0.27f, Length: 0.7f), bothHands: false),
        Swing.Smash => Overhead(new(swing, WoundUp: 0.62f, Landed: 0.76f, Length: 1.3f), bothHands: true)
            .Event(0.58f, "BossMeleeWeaponSwing"),
        Swing.Bite => Lunge(new(swing, WoundUp: 0.18f, Landed: 0.27f, Length: 0.6f)),
        _ => Lunge(new(swing, WoundUp: 0.5f, Landed: 0.62f, Length: 1)),
    };

    /// <summary>A cut from right to left that comes down by <paramref name="rise"/> degrees on its way.</summary>
    private static AnimationClip Sideways(Timing timing, float rise) => timing.NewClip()
        .Rotate(Torso, timing.Poses(new(0, 10, 0), new(-6, 48, 0), new(12, -28 - rise / 2, 0)))
        .Rotate(Head, timing.Poses(new(0, -8, 0), new(0, -34, 0), new(-6, 22, 0)))
        .Rotate(RightArm, timing.Poses(new(-60, 25, 0), new(-95 - rise, 70, 0), new(-80 + rise / 3, -15 - rise, 0)))
        .Rotate(RightHand, timing.Poses(new(20, 50, 0), new(25, 90, 0), new(80, 90, 0)))
        .Rotate(LeftArm, timing.Poses(new(-20, 0, -15), new(-55, 0, -20), new(35, 0, -35)));

    private static AnimationClip Overhead(Timing timing, bool bothHands) => timing.NewClip()
        .Rotate(Torso, timing.Poses(default, new(-18, 12, 0), new(24, -12, 0)))
        .Rotate(Head, timing.Poses(default, new(6, -8, 0), new(-14, 8, 0)))
        .Rotate(RightArm, timing.Poses(new(-60, 0, 10), new(-165, 0, 28), new(-62, -14, 0)))
        .Rotate(RightHand, timing.Poses(new(10, 0, 0), new(15, 0, 0), new(58, 0, 0)))
        .Rotate(LeftArm, bothHands
            ? timing.Poses(new(-50, 0, -10), new(-150, 0, -28), new(-62, 30, 0))
            : timing.Poses(new(0, 0, -10), new(-45, 0, -30), new(35, 0, -25)));

    private static AnimationClip Lunge(Timing timing) => timing.NewClip()
        .Move(Hips, timing.Poses(default, new(0, 0.18f, -0.3f), new(0, 0.05f, 0.55f)))
        .Rotate(Hips, timing.Poses(default, new(-20, 0, 0), new(8, 0, 0)))
        .Rotate(Head, timing.Poses(default, new(-18, 0, 0), new(14, 0, 0)))
        .Rotate(RightArm, timing.Poses(default, new(-45, 0, 12), new(-15, -20, 0)))
        .Rotate(LeftArm, timing.Poses(default, new(-45, 0, -12), new(-15, 20, 0)));

    /// <summary>The moments of a swing, in seconds.</summary>
    private readonly record struct Timing(Swing Swing, float WoundUp, float Landed, float Length)
    {
        /// <summary>How long the blow rests where it landed; it still hits meanwhile.</summary>
        private const float Hold = 0.08f;

        public AnimationClip NewClip() => new AnimationClip(Swing.ToString(), Length, loop: true)
            .Event(0, "ResetDetectedColliders")
            .Event(WoundUp - 0.02f, "TrailsEnable")
            .Event(Landed - 0.05f, "InteractionsEnable")
            .Event(Landed + Hold, "InteractionsDisable")
            .Event(Landed + Hold, "TrailsDisable")
            .Event(Length - 0.01f, "FinishAction");

        public (float, Vector3)[] Poses(Vector3 ready, Vector3 woundUp, Vector3 landed) =>
            [(0, ready), (WoundUp, woundUp), (Landed, landed), (Landed + Hold, landed), (Length, ready)];
    }
}
