/*
 * Drives a routine from yield to yield, keeping nested routines on a stack with the innermost on
 * top. Resume ignores phases other than the awaited one; Run then checks the wait and calls
 * Advance until something has to be waited for. An exception from a routine or a condition ends
 * the whole sequence and is logged.
 */
namespace Zandora.Engine;

/// <summary>A running routine, with the routines it has nested.</summary>
public sealed class Sequence
{
    private readonly Stack<IEnumerator> routines = new(2);
    private readonly Component owner;
    private object? awaited;
    private double wakeTime;
    private int pausedInFrame;

    internal Sequence(IEnumerator routine, Component owner)
    {
        routines.Push(routine);
        this.owner = owner;
    }

    /// <summary>It ran to its end, failed or was stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>
    /// Conditions are matched first, as they too have the Frame phase. Other phases need no test,
    /// since Resume has already compared them.
    /// </summary>
    private bool IsWaitOver => awaited switch
    {
        Wait { Condition: { } condition } => condition(),
        Wait { Phase: not Phase.Frame } => true,
        Wait wait => Time.FrameCount > pausedInFrame && Time.Clock(wait.RealTime) >= wakeTime - 1e-6,
        Sequence other => other.IsDone,
        Operation operation => operation.IsDone,
        _ => Time.FrameCount > pausedInFrame,
    };

    /// <summary>
    /// Only sets the flag; a routine that stops itself still runs on to its next yield.
    /// </summary>
    public void Stop() => IsDone = true;

    internal void Resume(Phase phase)
    {
        if (owner.IsDestroyed)
            Stop();
        else if (phase == ((awaited as Wait)?.Phase ?? Phase.Frame))
            Run(fromWait: true);
    }

    internal void Run(bool fromWait)
    {
        try
        {
            if (IsDone || (fromWait && !IsWaitOver))
                return;
            while (!IsDone && Advance())
                continue;
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, owner);
        }
    }

    /// <summary>Runs to the next yield and tells whether to carry straight on.</summary>
    private bool Advance()
    {
        IEnumerator routine = routines.Peek();
        if (!routine.MoveNext())
        {
            // Returning true lets the outer routine continue in the same call, so finishing a
            // nested one costs no frame.
            routines.Pop();
            IsDone |= routines.Count == 0;
            return true;
        }

        awaited = routine.Current;
        pausedInFrame = Time.FrameCount;
        if (awaited is IEnumerator nested)
            routines.Push(nested);
        else if (awaited is Wait wait)
            wakeTime = Time.Clock(wait.RealTime) + wait.Duration;
        // A nested routine starts at once, and a condition, sequence or operation that is already
        // done is passed without a pause. Timed waits and null always pause.
        return awaited is IEnumerator || (awaited is Wait { Condition: not null } or Sequence or Operation && IsWaitOver);
    }
}
