/*
 * Checks when sequences resume, which clock their waits follow and what ends them. Waiting notes
 * the frame number at its start and after each wait, so a test steps the engine and compares
 * frames with the expected numbers.
 */
namespace Zandora.Tests;

public class SequenceTests : EngineTest
{
    private readonly Transform owner;
    private readonly List<int> frames = [];

    public SequenceTests() => owner = new SceneObject("Owner").Transform;

    [Fact]
    public void TheFirstStepRunsAtOnceAndNestingCostsNoFrame()
    {
        owner.StartSequence(Waiting(Waiting(null, null), Wait.Until(() => true), Wait.Seconds(0), Wait.PhysicsStep));
        Step(10);

        // The nested sequence notes 0, 1 and 2, and the outer one goes on within frame 2. A
        // condition already true costs no frame, while a wait of zero seconds and one for the
        // physics each cost one.
        Assert.Equal([0, 0, 1, 2, 2, 2, 3, 4], frames);
    }

    [Theory]
    [InlineData(false, 1f, 30)]
    [InlineData(false, 0.5f, 60)]
    [InlineData(false, 0f, 0)]
    [InlineData(true, 0f, 30)]
    public void AWaitFollowsItsOwnClock(bool real, float scale, int lastFrame)
    {
        Time.Scale = scale;
        owner.StartSequence(Waiting(real ? Wait.RealSeconds(0.5f) : Wait.Seconds(0.5f)));
        Step(100);

        // Half a second takes 30 frames, or 60 at half speed. At scale 0 only the start is noted,
        // unless the wait follows real time.
        Assert.Equal(lastFrame, frames[^1]);
    }

    [Fact]
    public void GoingInactiveEndsSequencesForGoodButNotScheduledCalls()
    {
        owner.StartSequence(Waiting(Wait.Seconds(0.1f)));
        owner.Schedule(() => frames.Add(-1), 0.1f);
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        Step(20);

        Assert.Equal([0, -1], frames);
    }

    [Fact]
    public void AFailureEndsOnlyItsOwnSequence()
    {
        // The condition throws when it is first asked, in frame 1. The sequence waiting on this
        // one then resumes in that same frame, as a failure counts as an end.
        Sequence failing = owner.StartSequence(Waiting(null, Wait.Until(() => throw new InvalidOperationException("boom")), null));
        owner.StartSequence(Waiting(failing, null));
        Step(5);

        Assert.Contains("boom", TakeError());
        Assert.Equal([0, 0, 1, 1, 2], frames);
    }

    /// <summary>Notes the frame as it starts and after each wait.</summary>
    private IEnumerator Waiting(params object?[] waits)
    {
        // An iterator body runs only once it is advanced, so this marks the true start, not the
        // call to Waiting.
        frames.Add(Time.FrameCount);
        foreach (object? wait in waits)
        {
            yield return wait;
            frames.Add(Time.FrameCount);
        }
    }
}
