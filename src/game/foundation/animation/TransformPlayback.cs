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

    /// <summary>Mirrors the playing state for the inspector.</summary>
    public bool playbackToggle;

    /// <summary>The last value of the mirror that was seen.</summary>
    public bool lastPlaybackToggle;

    protected virtual bool CanPlay => true;

    [CalledByEvent]
    public void Play()
    {
        if (!isPlaying && CanPlay)
        {
            SetPlaying(true);
            OnPlay();
        }
    }

    [CalledByEvent]
    public void Stop()
    {
        if (isPlaying)
        {
            SetPlaying(false);
            OnStop();
        }
    }

    protected abstract void OnPlay();

    protected abstract void OnStop();

    protected abstract void Advance();

    protected override void OnEnable()
    {
        SetPlaying(false);
        if (startMode == AnimationStartMode.AtEachEnable)
        {
            Play();
        }
    }

    private void SetPlaying(bool playing) => isPlaying = playbackToggle = lastPlaybackToggle = playing;

    protected override void Update()
    {
        if (isPlaying)
        {
            Advance();
        }
    }
}
