/*
 * Exercises the helpers that scenes are built with: pools, trash, the event bus, delayed actions,
 * coroutines, moving objects and animator hooks, plus a view test and a name check. The test
 * framework makes a new instance of this class for each case, so every case gets its own TestGame
 * and disposes it. The pool, trash and event managers are static, so tests that use them
 * initialize them first. Time is moved on with game.Run, RunUntil and Step, which makes the
 * moments below exact.
 */
using Ovon;

namespace Zandora.Tests;

public sealed class SceneHelperTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void APoolReusesItsOldestInstanceAndShrinksWhenIdle()
    {
        PoolManager.Initialize(new SceneObject("Pools").Transform);
        var template = Template.Of(() => new SceneObject("Thing").Add<Pooled>());
        var first = PoolManager.Spawn(template, 2, 1);
        PoolManager.Return(template, first);
        // The second return of the same instance must do nothing; otherwise it would be queued
        // twice and could be handed out to two users.
        PoolManager.Return(template, first);
        Assert.Equal("spawn return ", first.History);
        Assert.NotSame(first, PoolManager.Spawn(template, 2, 1));
        // The returned instance comes up only after the other one, because it joined the end of
        // the queue.
        Assert.Same(first, PoolManager.Spawn(template, 2, 1));
        // Destroyed without going back to its pool, so the reset and the cleaning below have to
        // cope with its absence.
        PoolManager.Spawn(template, 2, 1).SceneObject.DestroyNow();

        game.Run(10);
        PoolManager.ResetPools();
        Assert.False(first.SceneObject.ActiveSelf);
        // Two instances remain 19.9 seconds after the reset and none at 20.1. The step before
        // counting lets destruction that waits for the frame's end take place.
        foreach ((float seconds, int left) in new[] { (19.9f, 2), (0.2f, 0) })
        {
            game.Run(seconds);
            PoolManager.CleanPools();
            game.Step();
            Assert.Equal(left, PoolManager.poolHolder!.ChildCount);
        }
    }

    [Fact]
    public void AnInstanceWithoutAPoolIsTrashed()
    {
        TrashManager.Initialize(new SceneObject("Trash").Transform);
        var stray = new SceneObject("Stray");
        // Nothing was ever spawned from this template, so it has no pool. The object is switched
        // off and moved under the trash holder, with a warning.
        PoolManager.Return(Template.Of(() => new SceneObject("Thing")), stray);
        Assert.Equal((false, "Trash/Stray"), (stray.ActiveSelf, stray.Transform.GetHierarchyPath()));
        Assert.StartsWith("Pool not found for prefab (Thing", Assert.Single(game.Warnings));
    }

    [Fact]
    public void ANewBusDropsTheOldListeners()
    {
        int calls = 0;
        EventManager.Initialize();
        EventManager.Events.RefreshResources[31].Add(() => calls++);
        EventManager.Events.RefreshResources[31].Raise();
        EventManager.Initialize();
        // Raises every signal, so a listener carried over to any place in the new bus would lift
        // the count above 1.
        EventManager.Events.RefreshResources.ForEach(signal => signal.Raise());
        Assert.Equal(1, calls);
    }

    [Fact]
    public void DelayedActionsKeepToTheirClocks()
    {
        var owner = new SceneObject("Owner").Transform;
        List<string> ran = [];
        // Stops the game's clock, so the action waiting for half a game second never runs here.
        // Real time and frames go on, and two frames pass sooner than half a second.
        Time.Scale = 0;
        owner.StartDelayed(() => ran.Add("now"), 0);
        owner.StartDelayed(() => ran.Add("game"), 0.5f);
        owner.StartDelayed(() => ran.Add("real"), 0.5f, realtime: true);
        owner.StartAfterFrames(() => ran.Add("frames"), 2);
        // A delay of 0 runs inside the call itself, before any frame.
        Assert.Equal(["now"], ran);
        game.Run(1);
        Assert.Equal(["now", "frames", "real"], ran);
    }

    [Fact]
    public void ParallelRoutinesEndWithTheLongerAndMayOnlyWaitForFrames()
    {
        var owner = new SceneObject("Owner").Transform;
        // Each null is a wait of one frame. The tracker must not report the end when the shorter
        // routine is done, but only after all three waits of the longer one.
        var tracker =
            owner.StartTrackableCoroutine(CoroutineExt.Parallel(new object[3].GetEnumerator(), new object[1].GetEnumerator()));
        game.RunUntil(() => tracker.CurrentState == TrackableCoroutine.State.Ended);
        Assert.Equal(4, Time.FrameCount);

        // A wait in seconds inside Parallel is refused with an error as soon as the sequence
        // starts, without a frame being run.
        game.ExpectError("This yield is not allowed");
        owner.StartSequence(CoroutineExt.Parallel(new[] { Wait.Seconds(1) }.GetEnumerator(), new object[1].GetEnumerator()));
        Assert.Single(game.Errors);
    }

    [Fact]
    public void ABatcherRunsTheFirstAndTheLastOfABurst()
    {
        var batcher = new FirstLastCallBatcher(1);
        string ran = "";
        // Calls come at 0, 0.4 and 0.8 seconds. The first one runs, c takes the place of b while
        // the second-long window is open, and the update at 1.2 seconds runs c.
        foreach (char call in "abc")
        {
            batcher.BatchExecute(() => ran += call);
            game.Run(0.4f);
            batcher.OnUpdate();
        }

        Assert.Equal("ac", ran);
    }

    [Theory]
    [InlineData(AnimatedMovementPlaybackModule.AnimationLoopMode.Disabled, false, "123")]
    [InlineData(AnimatedMovementPlaybackModule.AnimationLoopMode.ClosePath, false, "1230123")]
    [InlineData(AnimatedMovementPlaybackModule.AnimationLoopMode.BackAndForth, false, "1232101")]
    [InlineData(AnimatedMovementPlaybackModule.AnimationLoopMode.BackAndForth, true, "1232123")]
    [InlineData(AnimatedMovementPlaybackModule.AnimationLoopMode.Teleport, true, "1232323")]
    public void WaypointsAreVisitedInTheLoopsOrder(
        AnimatedMovementPlaybackModule.AnimationLoopMode loop, bool special, string visits)
    {
        // Each waypoint's X is its index, so the visits read as a row of digits. With a special
        // first point, going back turns at 1 instead of 0, and Teleport jumps to 1 without
        // reporting it, so the next digit is 2.
        var waypoints = Enumerable.Range(0, 4).Select(x => At(new(x, 0, 0))).ToArray();
        var mover = new SceneObject("Boat").Add(new AnimatedMovement
        {
            waypoints = waypoints,
            firstPointIsSpecial = special,
            playbackModule = { duration = 4, loopMode = loop },
        });
        string visited = "";
        mover.CallbackModule.OnWaypointReached.Add(() => visited += mover.Transform.Position.X);
        game.Run(7.5f);
        Assert.Equal(visits, visited);
    }

    [Fact]
    public void ADoorSwingsThereAndBackOnce()
    {
        var door = new SceneObject("Door").Add(new AnimatedRotation
        {
            playbackModule = { rotationMode = AnimatedRotationPlaybackModule.AnimationRotationMode.ToAndBackSingle },
        });
        List<int> reached = [];
        door.CallbackModule.onTargetReached.Add(() => reached.Add(Maths.RoundToInt(door.Transform.EulerAngles.Y)));
        game.Run(5);
        // Five seconds leave time for another swing, so the list would grow if the door did not
        // stop after coming back.
        Assert.Equal([90, 0], reached);
    }

    [Fact]
    public void AnimatorHooksFireAtTheirMomentsUntilReset()
    {
        var controller = new AnimatorController()
            .State(new AnimationClip("Idle", 1, loop: true).Event(0.2f, "Step"))
            .State(new AnimationClip("Open", 1));
        var animator = new SceneObject("Cage").Add(new Animator { Controller = controller });
        var hooks = animator.SceneObject.Add<AnimatorEventHandler>();
        List<string> ran = [];
        hooks.AddCustomEvent("Step", () => ran.Add("step"));
        // Fires once only: the clip passes its middle again at 1.5 seconds, within the 1.7 run
        // below, but half is expected a single time. The Step event does repeat, at 0.2 and 1.2.
        hooks.AddClipEvent("Idle", () => ran.Add("half"), 0.5f);
        // The time 9 is never reached; it is leaving Idle through Play that sets this one off.
        hooks.AddStateEvent("Idle", () => ran.Add("left"), 9, executeOnStateChange: true);
        hooks.AddStateEvent("Open", () => ran.Add("opened"), 0.9f);
        game.Run(1.7f);
        animator.Play("Open");
        game.Run(0.5f);
        // Open has run for 0.5 seconds, short of the 0.9 its hook waits for. After the reset
        // neither that hook nor the direct call below may add anything.
        hooks.ResetEvents();
        hooks.CallCustomEventNoTransition("Step;x");
        game.Run(1);
        Assert.Equal(["step", "half", "step", "left"], ran);
    }

    [Theory]
    [InlineData(0, 20, true)]
    [InlineData(0, -20, false)]
    [InlineData(100, 20, false)]
    [InlineData(0, 2000, false)]
    public void TheFrustumHoldsWhatIsInView(float x, float z, bool inside) =>
        Assert.Equal(inside, MathExt.IsInsideFrustum(new(x, 0, z), Vector3.One, new SceneObject("View").Add<Camera>()));

    [Theory]
    [InlineData("xAd min", true)]
    [InlineData("我是客服", true)]
    [InlineData("Staff", false)]
    [InlineData("-- Staff", false)]
    [InlineData("", false)]
    public void NamesAreCheckedAgainstTheWordList(string name, bool forbidden) =>
        Assert.Equal(forbidden, ForbiddenWords.isForbidden(name));

    private static Transform At(Vector3 position)
    {
        var transform = new SceneObject("Point").Transform;
        transform.Position = position;
        return transform;
    }

    /// <summary>
    /// Writes down its calls in order, so a doubled return would show in the text.
    /// </summary>
    private sealed class Pooled : Component, IPoolable
    {
        public string History { get; private set; } = "";

        public void OnSpawn() => History += "spawn ";

        public void OnReturn() => History += "return ";
    }
}
