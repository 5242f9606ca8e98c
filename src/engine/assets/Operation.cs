/*
 * Queues work and runs it when FinishPending is called, then records the outcome and raises
 * Completed.
 */
namespace Zandora.Engine;

/// <summary>Work that finishes at the start of a later frame. A sequence can yield it.</summary>
public class Operation
{
    private static readonly Queue<(Operation Operation, Action Work)> Pending = [];

    public bool IsDone { get; private set; }

    public bool Succeeded { get; private set; }

    public Signal Completed { get; } = new();

    internal static Operation NextFrame(Action work)
    {
        var operation = new Operation();
        operation.FinishNextFrame(work);
        return operation;
    }

    internal static void FinishPending()
    {
        // The count is taken up front, so work queued by a callback waits for the next call.
        for (int left = Pending.Count; left > 0; left--)
        {
            (Operation operation, Action work) = Pending.Dequeue();
            // Both flags are set before Completed is raised, so listeners see the final outcome;
            // IsDone alone does not mean success.
            operation.Succeeded = Log.Guard(work);
            operation.IsDone = true;
            Log.Guard(operation.Completed.Raise);
        }
    }

    internal void FinishNextFrame(Action work) => Pending.Enqueue((this, work));

    [OnLaunch]
    private static void Forget() => Pending.Clear();
}
