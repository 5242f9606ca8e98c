/*
 * Checks event order, state changes and poses by playing small controllers built in code and
 * stepping the game loop. Playing builds a rig with one arm, and its Ear adds the text of fired
 * events to heard, which the tests read. A default Step lasts a sixtieth of a second, so 60 frames
 * are one second of clip time at speed 1.
 */
namespace Zandora.Tests;

public class AnimatorTests : EngineTest
{
    private readonly List<string> heard = [];

    [Theory]
    [InlineData(1 / 60f, 63)]
    [InlineData(0.1f, 10)]
    public void EveryEventFiresOnceALoopHoweverLongTheFrames(float frame, int count)
    {
        // The events are added out of order to show that they fire by time. At speed 4 a frame of
        // 0.1 s advances 0.4 s, more than the whole 0.3 s loop, so one frame may owe events from
        // two loops.
        Animator animator = Playing(new AnimatorController().State(
            new AnimationClip("Spin", 0.3f, loop: true).Event(0.16f, "b").Event(0, "a").Event(0.3f, "c")), speed: 4);
        Step(count, frame);

        // 63 frames of 1/60 s play 4.2 s, or 14 loops, where rounding may leave 13; 10 frames of
        // 0.1 s play 4 s, or 13.3 loops. The unfinished loop may add "a" and "b", hence up to two
        // extra events.
        int loops = (int)animator.CurrentState().NormalizedTime;
        Assert.InRange(loops, 13, 14);
        Assert.StartsWith(string.Concat(Enumerable.Repeat("abc", loops)), string.Concat(heard));
        Assert.InRange(heard.Count, loops * 3, loops * 3 + 2);
    }

    [Fact]
    public void ATriggerIsUsedUpAndTheLastEventFiresBeforeTheStateIsLeft()
    {
        Animator animator = Playing(new AnimatorController()
            .State(new AnimationClip("Idle")).State(new AnimationClip("Hit", 0.2f).Event(0.2f, "end"))
            .FromAny("Hit", 0, When.Trigger("Hit")).Transition("Hit", "Idle", 0, When.Finished));
        animator.SetTrigger("Hit");
        // One second is five times the length of Hit, so a trigger that stayed set would enter Hit
        // again and "end" would be heard more than once.
        Step(60);

        Assert.Equal(["end"], heard);
        Assert.True(animator.CurrentState().IsName("Idle"));
    }

    [Fact]
    public void AFadeBlendsOnTopOfTheBuiltPoseAndDeactivationRewinds()
    {
        Animator animator = Playing(new AnimatorController()
            .State(new AnimationClip("Down")).State(new AnimationClip("Up", 1).Move("Arm", (0, Vector3.Up)))
            .Transition("Down", "Up", 0.5f, When.True("Raised")));
        Transform arm = animator.Transform.Find("Arm")!;
        animator.SetBool("Raised", true);
        // 15 frames are 0.25 s, half of the fade, so half of Up's offset is added to the arm's
        // built place at (1, 0, 0).
        Step(15);
        AssertNear(new(1, 0.5f, 0), arm.LocalPosition);
        Assert.True(animator.IsInTransition());

        // The parameter must be reset along with the state: were Raised still true, five frames
        // would lift the arm by about 0.17.
        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);
        Step(5);
        AssertNear(Vector3.Right, arm.LocalPosition);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void OnlyAnUnscaledAnimatorPlaysWhilePaused(bool unscaled, int events)
    {
        Time.Scale = 0;
        Playing(new AnimatorController().State(new AnimationClip("Open", 0.2f).Event(0.1f, "open"))).UnscaledTime = unscaled;
        // Half a second covers the whole clip, which does not loop, so the unscaled animator fires
        // its event once.
        Step(30);

        Assert.Equal(events, heard.Count);
    }

    [Fact]
    public void TheSequencerSendsABoundAnimatorThroughItsCues()
    {
        Animator animator = Playing(new AnimatorController().State(new AnimationClip("Idle")).State(new AnimationClip("Wave")));
        var track = new SequencerTrack("Hero", (0.5f, "Wave"));
        // The second track has no animator bound. Its cue at time 0 must pass without a logged
        // error, since that would fail the test on disposal.
        SequencerPlayer player = new SceneObject("Scene").Add(new SequencerPlayer { Asset = new(track, new SequencerTrack("Unbound", (0, "Wave"))) });
        player.Bind(track, animator);
        player.Play();
        // 25 frames reach 0.42 s, before the cue at 0.5 s; ten more reach 0.58 s, after it.
        Step(25);
        Assert.True(animator.CurrentState().IsName("Idle"));
        Step(10);
        Assert.True(animator.CurrentState().IsName("Wave"));
    }

    private Animator Playing(AnimatorController controller, float speed = 1)
    {
        var rig = new SceneObject("Rig");
        new SceneObject("Arm", rig.Transform).Transform.LocalPosition = Vector3.Right;
        rig.Add(new Ear(heard));
        return rig.Add(new Animator { Controller = controller, Speed = speed });
    }

    private sealed class Ear(List<string> heard) : Component, IAnimationEventReceiver
    {
        public void OnAnimationEvent(AnimationEvent animationEvent) => heard.Add(animationEvent.Text);
    }
}
