namespace Zandora.Game;

/// <summary>Holds the movable sound sources, which are its children. The pool never grows.</summary>
public class SoundSourcePooler : Component
{
    /// <summary>How many sources the pool was built with.</summary>
    public int poolSize;

    public List<MovingAudioSource> sourcePool = [];
    public MixerGroup? defaultOutput;

    public static SoundSourcePooler I { get; private set; } = null!;

    /// <summary>Takes back the lent sources, so that none is destroyed with its host.</summary>
    public void ResetSourcePool() => sourcePool.ForEach(source => source.AbandonHost());

    protected override void OnCreate()
    {
        if (I != null)
        {
            SceneObject.Destroy();
            return;
        }

        I = this;
        sourcePool = GetAllInChildren<MovingAudioSource>(includeInactive: true);
    }
}
