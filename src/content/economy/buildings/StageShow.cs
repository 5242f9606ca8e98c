namespace Zandora.Content;

/// <summary>How an object comes or goes when its stage is built.</summary>
public enum Rise
{
    /// <summary>Comes up out of the ground or the sea.</summary>
    FromBelow,
    /// <summary>Swells from nothing.</summary>
    Grow,
    /// <summary>Falls into place.</summary>
    Drop,
    /// <summary>Is there at first, and sinks out of the way.</summary>
    Sink,
}

/// <summary>
/// Poses what a construction builds, wherever in the level that is. The construction's animator drives it.
/// The groups of objects are shared out over however many stages the level's table gives the construction.
/// </summary>
public sealed class StageShow : LevelElement
{
    private sealed class Piece(SceneObject target, Rise rise, int group, float lag)
    {
        public SceneObject Target => target;
        public Rise Rise => rise;
        public int Group => group;

        /// <summary>The share of the stage's time that passes before this piece moves.</summary>
        public float Lag => lag;

        public float Shown { get; set; } = -1;
        public (Vector3 Position, Vector3 Scale)? Rest { get; set; }
    }

    private const int MaxStages = 8;
    private const float StageSeconds = 1.1f;
    private const float Travel = 3f;
    private const float MaxLag = 0.45f;

    private static readonly AnimatedProperty<StageShow> Built = new(_ => 0, (show, stages) => show.Show(stages));

    private readonly List<Piece> pieces = [];
    private int groupCount;
    private bool finished;

    public required Construction Construction { get; init; }

    /// <summary>Called with the built share, from 0 to 1, for a construction that moves in a way of its own.</summary>
    public Action<float>? Posed { get; set; }

    private int StageCount => Math.Clamp(Construction.StageRequirements.Length, 1, MaxStages);

    /// <summary>A new controller whose first layer raises the stages and tells the construction when each is up.</summary>
    public static AnimatorController Controller()
    {
        var controller = new AnimatorController().State(new AnimationClip("Built 0").Drive("", Built, (0, 0)));
        controller.State(new AnimationClip("Finished").Drive("", Built, (0, MaxStages)).Event(0, "ConstructionCompleted"));
        for (int stage = 1; stage <= MaxStages; stage++)
        {
            controller
                .State(new AnimationClip($"Build {stage}", StageSeconds).Eased(Ease.Linear)
                    .Drive("", Built, (0, stage - 1), (StageSeconds, stage)).Event(0, "AssembleSound"))
                .State(new AnimationClip($"Built {stage}").Drive("", Built, (0, stage)).Event(0, "StageCompleted"))
                .FromAny("Finished", 0, When.Trigger("Skip"), When.Above("Stage", stage - 1), When.Is("Stages", stage))
                .FromAny($"Built {stage}", 0, When.Trigger("Skip"), When.Is("Stage", stage), When.Above("Stages", stage))
                .Transition($"Build {stage}", "Finished", 0, When.Finished, When.Is("Stages", stage))
                .Transition($"Build {stage}", $"Built {stage}", 0, When.Finished);
        }

        // These come last, so that a skip to a saved stage is not taken for building it.
        for (int stage = 1; stage <= MaxStages; stage++)
        {
            controller.Transition($"Built {stage - 1}", $"Build {stage}", 0, When.Above("Stage", stage - 1));
        }

        return controller;
    }

    /// <summary>Adds objects, in groups that are built one after another, and shows them unbuilt.</summary>
    public StageShow Add(SceneObject[][] groups, Rise rise)
    {
        groupCount = Math.Max(groupCount, groups.Length);
        foreach (var (group, objects) in groups.Index())
        {
            pieces.AddRange(objects.Select((target, i) => new Piece(target, rise, group, MaxLag * i / objects.Length)));
        }

        Show(0);
        return this;
    }

    /// <summary>Shows everything built, at once and for good.</summary>
    public void Finish()
    {
        Show(MaxStages);
        finished = true;
    }

    /// <summary>Shows a number of stages built; a fraction is a stage on its way up.</summary>
    public void Show(float stages)
    {
        if (finished)
        {
            return;
        }

        int count = StageCount;
        foreach (var piece in pieces)
        {
            int stage = ((piece.Group + 1) * count - 1) / groupCount;
            Pose(piece, Maths.InverseLerp(piece.Lag, piece.Lag + 1 - MaxLag, stages - stage));
        }

        Posed?.Invoke(Maths.Clamp01(stages / count));
    }

    // The construction is initialised just before this, and only then has its real stages.
    public override void Initialize(Level level)
    {
        base.Initialize(level);
        TellAnimator();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        TellAnimator();
    }

    private static void Pose(Piece piece, float built)
    {
        if (built == piece.Shown)
        {
            return;
        }

        piece.Shown = built;
        var transform = piece.Target.Transform;
        if (built is > 0 and < 1)
        {
            piece.Rest ??= (transform.LocalPosition, transform.LocalScale);
        }

        if (piece.Rest is var (position, scale))
        {
            float height = piece.Rise switch
            {
                Rise.FromBelow => Overshoot(built) - 1,
                Rise.Drop => Fall(built),
                Rise.Sink => -built * built,
                _ => 0,
            };
            transform.LocalPosition = position + transform.LocalRotation * Vector3.Up * height * Travel;
            transform.LocalScale = scale * (piece.Rise is Rise.Grow or Rise.Drop ? MathF.Max(Overshoot(built), 0.01f) : 1);
        }

        piece.Target.SetActive(piece.Rise == Rise.Sink ? built < 1 : built > 0);
    }

    /// <summary>From 0 to 1, going a little too far on the way.</summary>
    private static float Overshoot(float t) => 1 + (t - 1) * (t - 1) * (2.4f * (t - 1) + 1.4f);

    /// <summary>From 1 to 0, with one small bounce.</summary>
    private static float Fall(float t) => t < 0.7f ? 1 - t * t / 0.49f : 3 * (t - 0.7f) * (1 - t);

    private void TellAnimator() => Construction.animator!.SetInteger("Stages", StageCount);
}
