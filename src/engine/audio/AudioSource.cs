namespace Zandora.Engine;

/// <summary>How a positional sound fades between a source's two distances.</summary>
public enum RolloffMode
{
    Logarithmic,
    Linear,
}

/// <summary>Plays clips. Whether it is playing follows from the clock alone, so it behaves the same with no device.</summary>
public sealed class AudioSource : Component
{
    private float clipEnd, oneShotsEnd;
    private float? pausedAt;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The speed of the clips started from now on.</summary>
    public float Pitch { get; set => field = Maths.Clamp(value, 0.05f, 4); } = 1;

    public MixerGroup? Output { get; set; }

    /// <summary>0 is heard the same everywhere; 1 is heard from where the source stands.</summary>
    public float SpatialBlend { get; set; }

    public RolloffMode Rolloff { get; set; }

    public float MinDistance { get; set; } = 1;

    public float MaxDistance { get; set; } = 500;

    /// <summary>In degrees: at 0 the sound comes from its side alone, and at 180 from both sides alike.</summary>
    public float Spread { get; set; }

    public bool IsPlaying => !IsPaused && Time.UnscaledNow < MathF.Max(clipEnd, oneShotsEnd);

    internal bool IsPaused => pausedAt != null;

    /// <summary>
    /// Starts <see cref="Clip"/> from its beginning, in place of the one playing. It follows later volume changes.
    /// </summary>
    public void Play()
    {
        AudioOutput.Silence(this, oneShotsToo: false);
        clipEnd = Begin(Clip, oneShot: false);
    }

    /// <summary>Plays a clip over whatever else this source plays, with the settings that it has now.</summary>
    public void PlayOneShot(AudioClip clip) => oneShotsEnd = MathF.Max(oneShotsEnd, Begin(clip, oneShot: true));

    public void Stop()
    {
        AudioOutput.Silence(this, oneShotsToo: true);
        (clipEnd, oneShotsEnd, pausedAt) = (0, 0, null);
    }

    public void Pause() => pausedAt ??= Time.UnscaledNow;

    public void Resume()
    {
        float pause = Time.UnscaledNow - (pausedAt ?? Time.UnscaledNow);
        (clipEnd, oneShotsEnd, pausedAt) = (clipEnd + pause, oneShotsEnd + pause, null);
    }

    /// <summary>The left and right gains that distance and direction give.</summary>
    internal Vector2 SpatialGain()
    {
        if (SpatialBlend <= 0 || IsDestroyed || AudioListener.Active is not { } listener)
        {
            return Vector2.One;
        }

        Vector3 offset = Transform.Position - listener.Transform.Position;
        float distance = offset.Length();
        float gain = Rolloff == RolloffMode.Linear
            ? 1 - Maths.InverseLerp(MinDistance, MaxDistance, distance)
            : MinDistance / Maths.Clamp(distance, MinDistance, MaxDistance);
        float pan = Vector3.Dot(offset.Normalized, listener.Transform.Right) * (1 - Spread / 180);
        return Maths.Lerp(Vector2.One, Vector2.Min(new(1 - pan, 1 + pan), Vector2.One) * gain, SpatialBlend);
    }

    protected override void OnDisable() => Stop();

    /// <summary>Returns the unscaled time at which the clip will end.</summary>
    private float Begin(AudioClip? clip, bool oneShot)
    {
        if (clip == null || !IsActiveAndEnabled)
        {
            return 0;
        }

        Resume();
        AudioOutput.Start(this, clip, oneShot);
        return Loop && !oneShot ? float.PositiveInfinity : Time.UnscaledNow + clip.Length / Pitch;
    }
}
