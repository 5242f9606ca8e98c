namespace Zandora.Game;

/// <summary>What the waypoint and rotation animators share: the transform they drive, and starting and stopping.</summary>
public abstract class TransformPlayback : Component
{
    /// <summary>The transform driven; this object's own when empty.</summary>
    public Transform? transformToAnimate;

    public AnimationStartMode startMode;

    public enum AnimationStartMode { AtEachEnable, Manual }

    public Transform AnimateTransform => transformToAnimate.OrIfNull(Transform);

    public bool isPlaying { get; private set; }

    protected virtual bool CanPlay => true;

    [CalledByEvent]
    public void Play()
    {
        if (!isPlaying && CanPlay)
        {
            isPlaying = true;
            OnPlay();
        }
    }

    [CalledByEvent]
    public void Stop()
    {
        if (isPlaying)
        {
            isPlaying = false;
            OnStop();
        }
    }

    protected abstract void OnPlay();

    protected abstract void OnStop();

    protected abstract void Advance();

    protected override void OnEnable()
    {
        isPlaying = false;
        if (startMode == AnimationStartMode.AtEachEnable)
        {
            Play();
        }
    }

    protected override void Update()
    {
        if (isPlaying)
        {
            Advance();
        }
    }
}
