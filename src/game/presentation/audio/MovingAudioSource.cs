namespace Zandora.Game;

/// <summary>Whether a pooled source is free to be moved about or lent to an object.</summary>
public enum MovingAudioSourceStatus
{
    Roaming,
    Attached,
}

/// <summary>A pooled source that is put wherever a sound happens.</summary>
public class MovingAudioSource : Component
{
    public MovingAudioSourceStatus status;
    public AudioSource source = null!;

    public void AttachTo(SceneObject host)
    {
        Transform.SetParent(host.Transform);
        Transform.LocalPosition = Vector3.Zero;
        status = MovingAudioSourceStatus.Attached;
    }

    public void AbandonHost()
    {
        source.Clip = null;
        source.Loop = false;
        Transform.SetParent(SoundSourcePooler.I.Transform);
        status = MovingAudioSourceStatus.Roaming;
    }
}
