namespace Zandora.Game;

/// <summary>A running sequence whose progress can be polled or waited for.</summary>
public class TrackableCoroutine
{
    public enum State
    {
        Waiting,
        Started,
        Ended,
    }

    public Sequence? RunningCoroutine;
    public State CurrentState;

    public IEnumerator GetWaiterForEnded()
    {
        while (CurrentState < State.Ended)
        {
            yield return null;
        }
    }
}
