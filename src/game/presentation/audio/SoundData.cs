namespace Zandora.Game;

/// <summary>One sound effect: its clips and how they are played.</summary>
public class SoundData : Asset
{
    /// <summary>At least one. The last of several is only played by number, never at random.</summary>
    public AudioClip[] clips = [];

    public AudioSourceData sourceData = new();
}

/// <summary>The settings that a sound puts on the source that plays it.</summary>
public class AudioSourceData
{
    public float volume = 1;
    public float pitch = 1;

    /// <summary>The mixer channel that the sound feeds.</summary>
    public MixerGroup? output;

    /// <summary>Whether the sound is heard from where it happens, rather than the same everywhere.</summary>
    public bool isLocal;

    /// <summary>Up to this distance the sound is at full volume.</summary>
    public float minDistance = 1;

    /// <summary>At this distance the sound stops getting quieter.</summary>
    public float maxDistance = 15;

    /// <summary>How wide a positional sound is, in degrees.</summary>
    public float spread = 180;

    public RolloffMode mode = RolloffMode.Linear;
}
