/*
 * Sets up the game's mixer and assembles the scene objects that play through it. The mixer and its
 * groups are static, so sound definitions can name a group as output without any scene object
 * existing. Build makes the root with the sound manager and its fixed sources, then hangs the
 * pooled sources and the music sources below it as two branches. Source makes the audio sources
 * for these parts and ties each to a group.
 */
namespace Zandora.Content;

/// <summary>The mixer, and the scene objects that play the game's sounds and music.</summary>
public static class AudioRig
{
    private const string SoundVolume = "SoundVolume", InterfaceVolume = "InterfaceVolume", MusicVolume = "MusicVolume";
    private const string MusicCutoff = "MusicCutoff";
    private const int PoolSize = 24;

    /// <summary>
    /// Static fields initialise in textual order, so the mixer has to stand above the groups that
    /// are added to it.
    /// </summary>
    public static readonly Mixer MasterMix = new() { Name = "Master" };
    public static readonly MixerGroup SoundGroup = MasterMix.AddGroup(SoundVolume);
    public static readonly MixerGroup InterfaceGroup = MasterMix.AddGroup(InterfaceVolume);
    public static readonly MixerGroup MusicGroup = MasterMix.AddGroup(MusicVolume, MusicCutoff);

    /// <summary>
    /// The sound manager with its pool and the music system. Those of the first game scene last for the whole run.
    /// </summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("Sound");
        // Settings runs before the manager is added, so the listener and the five fixed sources
        // are already in place by then.
        root.Add(new SoundManager
        {
            settings = Settings(root),
            cooldowns = Cooldowns(),
            sounds = EventSounds.All,
            constructionSounds = BuildingSounds.All,
            resourceSounds = GatheringSounds.All,
            characterSounds = CreatureSounds.All,
        });
        BuildPool(new SceneObject("Sources", root.Transform));
        BuildMusic(new SceneObject("Music", root.Transform));
        return root;
    }

    private static SoundManagerSettings Settings(SceneObject root) => new()
    {
        masterMix = MasterMix,
        audioListeners = [root.Add(new AudioListener { Enabled = false }), null],
        buttonsOut = Source(root, "Buttons", InterfaceGroup),
        gibsOut = Source(root, "Gibs", SoundGroup),
        counterOut = Source(root, "Counter", SoundGroup),
        counter2Out = Source(root, "Counter2", SoundGroup),
        pawnOut = Source(root, "Pawn", SoundGroup),
        sounds = SoundVolume,
        ui = InterfaceVolume,
        music = MusicVolume,
        volumeCurve = VolumeCurve(),
    };

    /// <summary>Halving a slider takes off about ten decibels, which is heard as half as loud.</summary>
    private static Curve VolumeCurve()
    {
        // A slider at 0.5 gives -9, at 0.25 -19 and at 0.12 -29; below 0.03 the curve drops from
        // -45 to muted at 0.
        var curve = new Curve(new(0, Mixer.Muted), new(0.03f, -45), new(0.12f, -29), new(0.25f, -19), new(0.5f, -9), new(1, 0));
        Curves.SetCurveLinear(curve);
        return curve;
    }

    /// <summary>
    /// The kraken's distance is kept squared, 40 * 40 = 1600, so it has to be compared with a
    /// squared distance.
    /// </summary>
    private static CooldownTimerGroup Cooldowns() => new()
    {
        gibCollected = new(0.07f),
        gibStackCollected = new(0.16f),
        enemyTakeDamage = new(0.1f),
        krakenAttackTime = new(0.15f),
        krakenScreamTime = new(3),
        krakenDistance = CreatureSounds.KrakenDistance * CreatureSounds.KrakenDistance,
    };

    private static void BuildPool(SceneObject pool)
    {
        for (int i = 0; i < PoolSize; i++)
        {
            var source = Source(pool, $"Source {i}", SoundGroup);
            source.SceneObject.Add(new MovingAudioSource { source = source });
        }

        // The pooler is added once its 24 sources exist, and takes its size from the constant that
        // bounds the loop.
        pool.Add(new SoundSourcePooler { poolSize = PoolSize, defaultOutput = SoundGroup });
    }

    /// <summary>
    /// Both music sources start at volume 0, where the other sources take the default of 1.
    /// </summary>
    private static void BuildMusic(SceneObject music) => music.Add(new MusicSystem
    {
        settings = new() { fadeTime = 0.8f, filterFade = 0.35f, minVolume = 0.15f, loPassFilter = MusicCutoff },
        playlists = new() { gameplayMusic = Playlists.Surface, dungeonsMusic = Playlists.Dungeons },
        musicOuts = new() { main = Source(music, "Menu", MusicGroup, 0), gameplay = Source(music, "Gameplay", MusicGroup, 0) },
    });

    private static AudioSource Source(SceneObject parent, string name, MixerGroup output, float volume = 1) =>
        new SceneObject(name, parent.Transform).Add(new AudioSource { Output = output, Volume = volume });

    [OnLaunch]
    private static void Reset() => MasterMix.RestoreDefaults();
}
