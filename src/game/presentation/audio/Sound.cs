/*
 * Offers overloads that differ in where a sound plays and how its clip and pitch are chosen. Those
 * with an AudioSource check it in CanPlayOn and play there. The others check the sound in
 * IsAssigned and go through PlayPooled, which moves the first free source of SoundSourcePooler to
 * the spot. Most paths end in Play, which copies the sound's settings to the source before
 * starting the clip. Because int means a clip number and float a pitch deviation, the argument's
 * type decides which overload runs.
 */
namespace Zandora.Game;

/// <summary>
/// Plays one-shots, on a fixed source or on a free pooled one. With every pooled source busy the sound is dropped.
/// </summary>
public static class Sound
{
    public static void PlaySound(AudioSource? source, SoundData? sound)
    {
        if (CanPlayOn(source, sound))
        {
            Play(source!, sound!, sound!.sourceData.pitch, RandomClip(sound));
        }
    }

    /// <summary>Leaves the source's spatial settings as they are.</summary>
    public static void PlaySound(AudioSource? source, SoundData? sound, float pitchDeviation)
    {
        if (CanPlayOn(source, sound))
        {
            ApplyLevels(source!, sound!.sourceData, DrawPitch(sound, pitchDeviation));
            source!.PlayOneShot(RandomClip(sound));
        }
    }

    /// <summary>
    /// An id past the end plays the first clip, and the pitch is not varied.
    /// </summary>
    public static void PlaySound(AudioSource? source, SoundData? sound, int id)
    {
        if (CanPlayOn(source, sound))
        {
            Play(source!, sound!, sound!.sourceData.pitch, NumberedClip(sound, id));
        }
    }

    /// <summary>
    /// The 0f has to stay a float. A plain 0 would select the overload that takes a clip number and
    /// play the first clip each time.
    /// </summary>
    public static void PlaySound(SoundData? sound, SceneObject? at, bool timeScaled) => PlaySound(sound, at, 0f, timeScaled);

    public static void PlaySound(SoundData? sound, SceneObject? at, float pitchDeviation, bool timeScaled)
    {
        if (IsAssigned(sound, at))
        {
            PlayPooled(sound!, PositionOf(at), pitchDeviation, null, timeScaled);
        }
    }

    /// <summary>An id past the end plays the first clip.</summary>
    public static void PlaySound(SoundData? sound, SceneObject? at, float pitchDeviation, int id, bool timeScaled)
    {
        if (IsAssigned(sound, at))
        {
            PlayPooled(sound!, PositionOf(at), pitchDeviation, id, timeScaled);
        }
    }

    public static void PlaySound(SoundData? sound, Vector3 point, bool timeScaled) => PlaySound(sound, point, 0f, timeScaled);

    public static void PlaySound(SoundData? sound, Vector3 point, float pitchDeviation, bool timeScaled)
    {
        if (IsAssigned(sound, null))
        {
            PlayPooled(sound!, point, pitchDeviation, null, timeScaled);
        }
    }

    /// <summary>An id past the end plays nothing.</summary>
    public static void PlaySound(SoundData? sound, SceneObject? at, int id, bool timeScaled)
    {
        if (!IsAssigned(sound, at))
        {
            return;
        }

        // Tested here because NumberedClip would otherwise put the first clip in place of a
        // missing one.
        if (id < sound!.clips.Length)
        {
            PlayPooled(sound, PositionOf(at), 0, id, timeScaled);
        }
        else if (SoundManager.I.settings.debugSoundSystem)
        {
            Log.Error($"{sound.Name} tried to play a clip with an invalid index");
        }
    }

    public static AudioSource? GetNextSource(List<MovingAudioSource> pool) => pool.Find(IsFree)?.source;

    /// <summary>
    /// Returns the whole component, which a borrower needs for AttachTo and AbandonHost.
    /// </summary>
    public static MovingAudioSource? GetSource() => SoundSourcePooler.I.sourcePool.Find(IsFree);

    /// <summary>
    /// An attached source stays reserved for its host even while it is silent.
    /// </summary>
    private static bool IsFree(MovingAudioSource moving) =>
        !moving.source.IsPlaying && moving.status != MovingAudioSourceStatus.Attached;

    /// <summary>
    /// A missing source is logged whatever the debug setting, while a missing sound is passed over
    /// quietly.
    /// </summary>
    private static bool CanPlayOn(AudioSource? source, SoundData? sound)
    {
        if (source == null)
        {
            Log.Error("Target AudioSource Null");
        }

        return source != null && sound != null;
    }

    /// <summary>
    /// The object serves only to name the culprit in the log; a null one does not stop the sound.
    /// </summary>
    private static bool IsAssigned(SoundData? sound, SceneObject? at)
    {
        if (sound == null && SoundManager.I.settings.debugSoundSystem)
        {
            Log.Error(at == null ? "has no SoundData assigned" : $"{at.Name} has no SoundData assigned");
        }

        return sound != null;
    }

    private static void PlayPooled(SoundData sound, Vector3 position, float pitchDeviation, int? id, bool timeScaled)
    {
        if (GetNextSource(SoundSourcePooler.I.sourcePool) is { } source)
        {
            source.Transform.Position = position;
            // With timeScaled set, slow motion lowers the sound too: a pitch of 1 at a time scale
            // of 0.5 plays at 0.5.
            float pitch = DrawPitch(sound, pitchDeviation) * (timeScaled ? Time.Scale : 1);
            Play(source, sound, pitch, id is { } number ? NumberedClip(sound, number) : RandomClip(sound));
        }
    }

    private static void Play(AudioSource source, SoundData sound, float pitch, AudioClip clip)
    {
        // A pooled source still carries the settings of its previous sound, so every one of them
        // is written again.
        var data = sound.sourceData;
        ApplyLevels(source, data, pitch);
        source.SpatialBlend = data.isLocal ? 1 : 0;
        source.Rolloff = data.mode;
        source.MinDistance = data.minDistance;
        source.MaxDistance = data.maxDistance;
        source.Spread = data.spread;
        source.PlayOneShot(clip);
    }

    private static void ApplyLevels(AudioSource source, AudioSourceData data, float pitch) =>
        (source.Volume, source.Pitch, source.Output) = (data.volume, pitch, data.output);

    /// <summary>
    /// Without an object the sound is placed at the world's origin, which matters only for a local
    /// sound.
    /// </summary>
    private static Vector3 PositionOf(SceneObject? at) => at == null ? Vector3.Zero : at.Transform.Position;

    /// <summary>
    /// The deviation only goes upwards: pitch 1 with deviation 0.2 gives 1 to 1.2.
    /// </summary>
    private static float DrawPitch(SoundData sound, float deviation) =>
        new RangeF(sound.sourceData.pitch, sound.sourceData.pitch + deviation).GetRandom();

    /// <summary>
    /// The upper bound is exclusive, so three clips give 0 or 1, and a single clip gives 0. An
    /// empty array fails here.
    /// </summary>
    private static AudioClip RandomClip(SoundData sound) => sound.clips[Rng.Range(0, sound.clips.Length - 1)];

    private static AudioClip NumberedClip(SoundData sound, int id) => sound.clips[id < sound.clips.Length ? id : 0];
}
