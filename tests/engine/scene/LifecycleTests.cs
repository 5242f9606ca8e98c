/*
 * Checks the order in which components are created, updated and destroyed, and how scenes,
 * templates, errors and the physics clock affect that. Spy makes an object with a Probe, which
 * writes each callback as "name.callback" into the shared calls list. Tests step the engine and
 * compare that text through Calls.
 */
namespace Zandora.Tests;

public class LifecycleTests : EngineTest
{
    private readonly List<string> calls = [];

    /// <summary>
    /// Reading this empties the list, so each read gives only what came since the last one.
    /// </summary>
    private string Calls
    {
        get
        {
            string text = string.Join(' ', calls);
            calls.Clear();
            return text;
        }
    }

    [Fact]
    public void ASceneIsCreatedInOrderAndThenRunsPhaseByPhase()
    {
        Scenes.Register("Scene", () =>
        {
            SceneObject first = Spy("a").SceneObject;
            Spy("c");
            Spy("b", first.Transform);
            Spy("hidden").SceneObject.SetActive(false);
        });
        Scenes.Load("Scene");
        Step();

        // Parents come before children and siblings in order of creation, so b precedes c although
        // it was made later. The hidden object gets no call, as creation waits until the scene is
        // fully built.
        Assert.Equal("a.create a.enable b.create b.enable c.create c.enable a.start b.start c.start "
            + "a.fixed b.fixed c.fixed a.update b.update c.update a.late b.late c.late", Calls);
    }

    [Fact]
    public void DestructionWaitsForTheFrameAndThenCountsAsAbsence()
    {
        Probe parent = Spy("a"), child = Spy("b", parent.Transform);
        Step();
        parent.SceneObject.Destroy();
        // The comparison with null is overloaded: the variable keeps its reference, yet equals
        // null once the object is destroyed.
        Assert.True(child != null);
        calls.Clear();
        Step(2);

        // The frame still runs to its late phase. Both are disabled before either is destroyed,
        // and the second step adds nothing.
        Assert.EndsWith("b.late a.disable b.disable a.destroy b.destroy", Calls);
        Assert.True(child == null);
    }

    [Fact]
    public void ATemplateIsInertAndItsCopiesAreInPlaceWhenCreated()
    {
        Vector3 seen = default;
        // The callback stores the position during OnCreate, which shows that a copy is placed
        // before it is created, not after.
        Probe template = Template.Of(() => Spy("t", onCreate: probe => seen = probe.Transform.Position));
        Step();
        Assert.Equal("", Calls);

        Probe copy = Template.Instantiate(template, new(1, 2, 3), Quaternion.Identity, new SceneObject("Parent").Transform);
        Assert.Equal("t.create t.enable", Calls);
        AssertNear(new(1, 2, 3), seen);
        Assert.True(template.SceneObject.IsTemplate && !copy.SceneObject.IsTemplate);
    }

    [Fact]
    public void ALoadReplacesEverythingButWhatIsKept()
    {
        Scenes.Register("Empty", () => { });
        // The first load gives the second a scene to replace.
        Scenes.Load("Empty");
        Step();
        SceneObject kept = new("Kept"), lost = new("Lost");
        kept.KeepAcrossScenes();
        Scenes.Load("Empty");
        Step();

        Assert.True(kept.ActiveInHierarchy && lost == null);
    }

    [Fact]
    public void AnExceptionIsLoggedAndTheOthersStillRun()
    {
        Spy("bad", onCreate: _ => throw new InvalidOperationException("boom"));
        Spy("good");
        Step();

        Assert.Contains("boom", TakeError());
        Assert.Contains("good.update", Calls);
    }

    /// <summary>
    /// Thirty frames of 1/30 make one second, or 60 steps, and of 1/120 a quarter, or 15. Frames of
    /// 5 seconds get only 180 / 30 = 6 steps each, the rest being dropped.
    /// </summary>
    [Theory]
    [InlineData(1 / 30f, 60)]
    [InlineData(1 / 120f, 15)]
    [InlineData(5f, 180)]
    public void PhysicsStepsFollowTheClockButAStallIsNotCaughtUp(float frame, int steps)
    {
        Spy("a");
        Step(30, frame);

        Assert.Equal(steps, calls.Count(call => call == "a.fixed"));
    }

    private Probe Spy(string name, Transform? parent = null, Action<Probe>? onCreate = null) =>
        new SceneObject(name, parent).Add(new Probe(calls, onCreate));

    private sealed class Probe(List<string> calls, Action<Probe>? onCreate) : Component
    {
        protected override void OnCreate()
        {
            // Noted before the callback, so the call is on record even if the callback throws.
            Note("create");
            onCreate?.Invoke(this);
        }

        protected override void OnEnable() => Note("enable");
        protected override void OnStart() => Note("start");
        protected override void FixedUpdate() => Note("fixed");
        protected override void Update() => Note("update");
        protected override void LateUpdate() => Note("late");
        protected override void OnDisable() => Note("disable");
        protected override void OnDestroy() => Note("destroy");

        private void Note(string call) => calls.Add($"{Name}.{call}");
    }
}
