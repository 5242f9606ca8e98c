/*
 * Holds the sequences that did not finish in their first run and offers each phase to them.
 */
namespace Zandora.Engine;

/// <summary>Steps every running sequence, oldest first.</summary>
internal static class Sequences
{
    private static readonly List<Sequence> Running = [];

    public static void Start(Sequence sequence)
    {
        sequence.Run(fromWait: false);
        if (!sequence.IsDone)
            Running.Add(sequence);
    }

    public static void Resume(Phase phase)
    {
        // Sequences added meanwhile lie beyond the count and wait for the next call; removal
        // follows the loop so that indexes hold.
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].Resume(phase);
        Running.RemoveAll(static sequence => sequence.IsDone);
    }

    [OnLaunch]
    private static void Forget() => Running.Clear();
}
