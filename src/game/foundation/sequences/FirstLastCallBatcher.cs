namespace Zandora.Game;

/// <summary>Of a burst of calls, runs the first at once and the last when the window ends, and drops the rest.</summary>
public class FirstLastCallBatcher(float batchTime)
{
    private bool isActionPending;
    private Action? pendingAction;
    private float pendingActionTime;

    public void BatchExecute(Action action)
    {
        isActionPending = Time.Now < pendingActionTime;
        if (isActionPending)
        {
            pendingAction = action;
            return;
        }

        pendingActionTime = Time.Now + batchTime;
        action();
    }

    /// <summary>The owner calls this once a frame.</summary>
    public void OnUpdate()
    {
        if (isActionPending && Time.Now >= pendingActionTime)
        {
            isActionPending = false;
            pendingAction?.Invoke();
            pendingAction = null;
        }
    }
}
