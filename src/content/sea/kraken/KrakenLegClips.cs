/*
 * Builds the animator controller of a kraken leg in code. Each pose lists one lean per joint,
 * which Bend turns into the local rotations that nested joints need, and Poses and Writhe write
 * those as one track per joint. Controller links the clips: Hidden, Rise, Sway and Sink follow the
 * Active flag, while triggers start Slam, Recoil and Die from any state. The clips also carry
 * named events, of which KrakenLegs binds Aim and Splash, so those names must match in both
 * places.
 */
namespace Zandora.Content;

/// <summary>How a leg moves. A pose gives each joint's lean: 0 is upright, and 90 level and away from the head.</summary>
internal static class KrakenLegClips
{
    /// <summary>
    /// Names both the trigger and nothing else: KrakenLegs sets it when the tip is cut and resets
    /// it on death, so that Recoil can't follow Die.
    /// </summary>
    public const string Cut = "Cut";

    /// <summary>How long a blow hurts; long enough for two physics steps on the low tier.</summary>
    public const float BlowLength = 0.14f;

    /// <summary>The leg pounds three times, since the player would heal fully between one slam and the next on his tile.</summary>
    public static readonly float[] Blows = [0.7f, 1.25f, 1.8f];

    /// <summary>
    /// Lift and SlamLength are seconds into the slam, and Depth is a distance below the resting
    /// place. Lift + 0.3 must stay under SlamLength to keep the keys in order.
    /// </summary>
    private const float Lift = 3.9f, SlamLength = 4.5f, Depth = 9;

    /// <summary>
    /// Every pose needs KrakenLegs.JointCount entries, from root to tip. Leans above 180 hook back:
    /// the last joint's 230 points down and towards the head.
    /// </summary>
    private static readonly float[] Standing = [28, 20, 6, -8, -14, -6, 18, 55, 105, 165, 230];
    private static readonly float[] Reared = [10, 2, -8, -16, -24, -30, -34, -30, -10, 25, 70];
    private static readonly float[] Whipping = [18, 38, 52, 58, 54, 42, 24, 4, -14, -28, -36];
    private static readonly float[] Lying = [22, 56, 88, 104, 108, 106, 104, 103, 100, 70, 20];
    private static readonly float[] Bounced = [18, 44, 68, 80, 82, 76, 66, 52, 34, 10, -25];
    /// <summary>
    /// Nearly the same as Lying up to joint 7, so only the tip flicks while the leg is down.
    /// </summary>
    private static readonly float[] Twitching = [22, 55, 87, 104, 108, 106, 104, 100, 78, 25, -45];
    private static readonly float[] Straight = [8, 6, 3, 0, -2, -2, 0, 4, 10, 20, 35];

    private static readonly Dictionary<int, AnimatorController> Controllers = [];

    /// <summary>Each leg keeps its own time in everything but the slam.</summary>
    public static AnimatorController Controller(int number)
    {
        if (Controllers.TryGetValue(number, out AnimatorController? known))
            return known;
        // Legs 0 to 5 get 0, 0.7, 0.56, 0.42, 0.28 and 0.14 seconds, so no two rise together and
        // neighbours don't follow in order.
        float lag = number * 5 % 6 * 0.14f;
        // Die has no transition out. Rise and Recoil don't watch Active, so a leg told to hide
        // during either first reaches Sway and sinks from there.
        return Controllers[number] = new AnimatorController()
            .State(new AnimationClip("Hidden").Active("Joint", (0, false)))
            .State(Rise(lag)).State(Sway(number)).State(Slam()).State(Recoil()).State(Sink()).State(Die(lag))
            .FromAny("Die", 0.2f, When.Trigger("Death"))
            .FromAny("Recoil", 0.25f, When.Trigger(Cut))
            .FromAny("Slam", 0.2f, When.Trigger("Attack"))
            .Transition("Hidden", "Rise", 0, When.True("Active"))
            .Transition("Rise", "Sway", 0.4f, When.Finished)
            .Transition("Slam", "Sway", 0.3f, When.Finished)
            .Transition("Slam", "Sink", 0.6f, When.False("Active"))
            .Transition("Recoil", "Sway", 0.3f, When.Finished)
            .Transition("Sway", "Sink", 0.3f, When.False("Active"))
            .Transition("Sink", "Hidden", 0, When.Finished)
            .Accepts("ActionType");
    }

    private static AnimationClip Rise(float lag) => new AnimationClip("Rise", 1.7f + lag)
        .Poses((0.9f + lag, Straight), (1.7f + lag, Standing))
        .Eased(Ease.Out)
        .Move("Joint", (0.5f + lag, Vector3.Down * Depth), (1.4f + lag, Vector3.Zero))
        .Event(0.55f + lag, "Splash");

    /// <summary>
    /// The phase counts in turns: leg 3 starts at 1.11, which is 0.11 of a wave.
    /// </summary>
    private static AnimationClip Sway(int number) => new AnimationClip("Sway", 2.6f, loop: true).Writhe(Standing, 9, 1, number * 0.37f);

    private static AnimationClip Recoil() => new AnimationClip("Recoil", 0.9f).Writhe(Reared, 16, 3, 0);

    // A leg that sinks in the middle of a slam, as the kraken goes to sleep, has ended it.
    private static AnimationClip Sink() => new AnimationClip("Sink", 1.5f)
        .Event(0, "FinishAttack")
        .Poses((0, Standing), (1, Straight))
        .Eased(Ease.In)
        .Move("Joint", (0.3f, Vector3.Zero), (1.5f, Vector3.Down * Depth))
        .Event(1.3f, "Splash");

    private static AnimationClip Die(float lag) => new AnimationClip("Die", 3 + lag)
        .Writhe(Straight, 22, 7, lag)
        .Eased(Ease.In)
        .Move("Joint", (1.2f + lag, Vector3.Zero), (2.9f + lag, Vector3.Down * Depth))
        .Active("Joint", (0, true), (2.9f + lag, false))
        .Event(2.2f + lag, "Splash");

    private static AnimationClip Slam()
    {
        // Most times hang on the first blow, so moving it moves the wind-up too. The leg can be
        // struck from 0.7 to 4.05, just after it starts to lift.
        AnimationClip clip = new AnimationClip("Slam", SlamLength)
            .Event(0, "Aim")
            .Event(Blows[0] - 0.25f, "SlamAttack")
            .Event(Blows[0] - 0.22f, "TrailsEnable")
            .Event(Blows[0] + 0.03f, "TrailsDisable")
            .Event(Blows[0], "AttackableEnable")
            .Event(Blows[0], "Splash")
            .Event(Lift + 0.15f, "AttackableDisable")
            .Event(SlamLength - 0.05f, "FinishAttack");
        List<(float, float[])> poses = [(0, Standing), (0.3f, Reared), (Blows[0] - 0.22f, Reared), (Blows[0] - 0.09f, Whipping)];
        foreach (float blow in Blows)
        {
            // The first blow falls from the reared pose; later ones need a bounce. For the blow at
            // 1.25 it is held from 1.01 to 1.15, so blows must lie more than 0.38 apart to keep
            // the keys in order.
            if (blow > Blows[0])
                poses.AddRange((blow - 0.24f, Bounced), (blow - 0.1f, Bounced));
            poses.AddRange((blow, Lying), (blow + BlowLength, Lying));
            // The reset comes before the hit window opens, once per blow. The windows run 0.7 to
            // 0.84, 1.25 to 1.39 and 1.8 to 1.94.
            clip.Event(blow, "ResetDetectedColliders").Event(blow, "InteractionsEnable").Event(blow, "AttackEffect")
                .Event(blow + BlowLength, "InteractionsDisable");
        }

        poses.AddRange((2.5f, Twitching), (3, Lying), (3.5f, Twitching), (Lift, Lying), (Lift + 0.3f, Whipping), (SlamLength, Standing));
        return clip.Eased(Ease.Linear).Poses([.. poses]);
    }

    /// <summary>
    /// A joint inherits its parent's lean, so only the difference is its own: in Standing, joint 1
    /// turns 20 - 28 = -8.
    /// </summary>
    private static float Bend(float[] pose, int joint) => pose[joint] - (joint > 0 ? pose[joint - 1] : 0);

    extension(AnimationClip clip)
    {
        private AnimationClip Poses(params (float Time, float[] Pose)[] keys)
        {
            for (int joint = 0; joint < KrakenLegs.JointCount; joint++)
                clip.Rotate(KrakenLegs.PathOf(joint), [.. keys.Select(key => (key.Time, Vector3.Right * Bend(key.Pose, joint)))]);
            return clip;
        }

        /// <summary>Waves of so many degrees that run up the leg, about a pose.</summary>
        private AnimationClip Writhe(float[] pose, float degrees, int waves, float phase)
        {
            // Twelve steps make a wave, and the extra key closes the last one. With whole waves
            // the end equals the start, which lets Sway loop without a jump.
            int keys = 12 * waves;
            clip.Eased(Ease.Linear);
            for (int joint = 0; joint < KrakenLegs.JointCount; joint++)
            {
                clip.Rotate(KrakenLegs.PathOf(joint), [.. Enumerable.Range(0, keys + 1).Select(key =>
                {
                    (float sin, float cos) = float.SinCosPi(2 * (key / 12f + phase) - joint * 0.25f);
                    // Each joint trails the one below by an eighth of a wave. The sideways swing
                    // is a quarter wave off and 0.6 as wide, so joints circle in an ellipse.
                    return (clip.Length * key / keys, new Vector3(Bend(pose, joint) + sin * degrees, 0, cos * degrees * 0.6f));
                })]);
            }

            return clip;
        }
    }
}
