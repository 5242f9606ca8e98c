/*
 * Keeps one sound manager alive across scene loads, chooses which of two listeners hears the game,
 * and lends looping sources to scene objects. OnCreate begins with the system listener, and
 * PlayerAudioListener later fills the second slot and moves hearing to the player. A loan begins
 * in SoundAttach, the caller starts the source, and BoatRideFade then moves its volume and ends
 * the loan when the target is 0.
 */
namespace Zandora.Game;

/// <summary>Whose ears the game is heard through.</summary>
public enum ListenerConfiguration
{
    System,
    Player,
}

/// <summary>The one place where the game asks for sound effects. It survives scene loads.</summary>
public partial class SoundManager : Component
{
    private const float BoatRideFadeTime = 0.4f;

    public SoundManagerSettings settings = new();
    public CooldownTimerGroup cooldowns = new();
    public ConstructionSoundSets constructionSounds = new();
    public ResourceSoundSets resourceSounds = new();
    public GameSounds sounds = new();
    public CharacterSounds characterSounds = new();

    /// <summary>Reserved for a source lent to an object.</summary>
    public MovingAudioSource? attachedSource;

    private Sequence? boatRideRoutine;

    public enum ButtonType { Default, TapToStart, Select, Back, Settings }

    public enum ConstructionSoundType
    {
        Tile, Rocket, WoodRefinery, RockRefinery, AxeRefinery, PickRefinery, WeaponRefinery, Trader, Excalibur,
        Portal, Bridge, StoneBridge, WoolRefinery, Armorer, Cage, RopeBridge, Harbour, Ship,
    }

    public enum SpecialPickUpSoundType { excalibur }

    public enum AudioStates { MainMenu, Gameplay, GameOver, LevelComplete, Pause, Invetnory }

    public static SoundManager I { get; private set; } = null!;

    public void AudioListener(ListenerConfiguration configuration)
    {
        settings.audioListeners[0]!.Enabled = configuration == ListenerConfiguration.System;
        var playerListener = settings.audioListeners[1];
        // The player's slot may still be empty, as when OnCreate calls this, but the first slot
        // must be filled because it is used unchecked.
        if (playerListener != null)
        {
            playerListener.Enabled = configuration == ListenerConfiguration.Player;
        }
    }

    public void PlayerAudioListener(Player player)
    {
        // Stored first, because AudioListener switches whatever the slot holds at that moment.
        settings.audioListeners[1] = player.AudioListener;
        AudioListener(ListenerConfiguration.Player);
    }

    /// <summary>Lends the object a silent, looping source, which the caller starts. Null when none is free.</summary>
    public void SoundAttach(SceneObject host, AudioClip clip, out MovingAudioSource? source)
    {
        source = Sound.GetSource();
        if (source != null)
        {
            source.AttachTo(host);
            (source.source.Loop, source.source.Volume, source.source.Clip) = (true, 0, clip);
        }
    }

    /// <summary>Fades a lent source. Fading it to 0 also gives it back.</summary>
    public void BoatRideFade(MovingAudioSource source, float target) =>
        CoroutineExt.Restart(ref boatRideRoutine, this, BoatRide(source, target));

    protected override void OnCreate()
    {
        if (I != null)
        {
            SceneObject.Destroy();
            return;
        }

        I = this;
        SceneObject.KeepAcrossScenes();
        AudioListener(ListenerConfiguration.System);
    }

    private static IEnumerator BoatRide(MovingAudioSource moving, float target)
    {
        float from = moving.source.Volume;
        for (float t = 0; t < 1;)
        {
            // Unscaled time lets the fade run on while game time is slowed or stopped. A frame of
            // 0.1 s adds 0.25 to t, so a fade from 0 to 1 then stands at 0.25.
            t += Time.UnscaledDelta / BoatRideFadeTime;
            moving.source.Volume = Maths.Lerp(from, target, t);
            yield return null;
        }

        // A fade to any other volume leaves the source playing on its host.
        if (target == 0)
        {
            moving.source.Stop();
            moving.AbandonHost();
        }
    }
}
