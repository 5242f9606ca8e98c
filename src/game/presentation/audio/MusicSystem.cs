/*
 * Runs the background music as two independent parts: a timer in Update that starts tracks, and
 * coroutines that fade volumes and the mixer's low-pass cutoff. Screen changes first set target
 * values through SetTargetsFor, and the fades then move towards them. Volume fades share
 * musicFadeRoutine, so a new one replaces the one under way, and the filter has its own routine.
 * StartMusic lets the timer run and fades in, while EndMusic fades out and then stops the
 * playlist. Set the targets before StartMusic, because they are zero until then.
 */
namespace Zandora.Game;

/// <summary>Plays the planet's playlist, and turns it down or muffles it to suit the screen. It survives scene loads.</summary>
public class MusicSystem : Component
{
    /// <summary>Seconds of game time from the start of one track to the start of the next.</summary>
    public const float TrackTime = 140;

    /// <summary>
    /// The cutoff behind the inventory, lower than the default filterMin of 1500 and so more
    /// muffled.
    /// </summary>
    private const float InventoryCutoff = 500;
    private const float SharkFadeOutTime = 0.6f;
    private const float SharkFadeInDelay = 1;
    private const float SharkFadeInTime = 1.2f;

    public MusicSystemSettings settings = new();
    public MusicPlaylists playlists = new();
    public CeremonyClips ceremonies = new();
    public MusicSources musicOuts = new();

    private float gameplayVolume, mainMenuVolume, filterTargetVal;
    /// <summary>
    /// Set from a shark request until its fade begins, so that further requests are ignored during
    /// the delay.
    /// </summary>
    private bool sharksDeployed;
    /// <summary>
    /// The game time after which the next track starts. Zero makes one start at the next Update
    /// once the player is enabled.
    /// </summary>
    private float musicTimer;
    private bool musicPlayerEnabled;
    private MusicData? currentPlaylist;
    private int nextTrackId;

    /// <summary>While set, screen changes leave the volumes alone.</summary>
    private bool musicFadeOverride = true;

    /// <summary>
    /// Kept so that a new fade can replace the running one. Two fades on the same value would
    /// overwrite each other every frame.
    /// </summary>
    private Sequence? musicFadeRoutine, filterFadeRoutine;

    public static MusicSystem I { get; private set; } = null!;

    /// <summary>The menu source's volume in X and the gameplay source's in Y.</summary>
    private Vector2 Volumes
    {
        get => new(musicOuts.main.Volume, musicOuts.gameplay.Volume);
        set => (musicOuts.main.Volume, musicOuts.gameplay.Volume) = (value.X, value.Y);
    }

    private Vector2 TargetVolumes => new(mainMenuVolume, gameplayVolume);

    public void StartMusic(float intro)
    {
        musicTimer = 0;
        musicPlayerEnabled = true;
        CoroutineExt.Restart(ref musicFadeRoutine, this, MusicFade(TargetVolumes, intro, stop: false));
    }

    /// <summary>
    /// The override goes up first, so that a screen change during the outro cannot replace this
    /// fade and bring the volume back. It stays up until a later StartMusic has faded in.
    /// </summary>
    public void EndMusic(float outro)
    {
        musicFadeOverride = true;
        musicPlayerEnabled = false;
        CoroutineExt.Restart(ref musicFadeRoutine, this, MusicFade(Vector2.Zero, outro, stop: true));
    }

    public void MusicSystemUpdate(GameScreenType screen)
    {
        // The targets must be set before the fades below, which receive them as plain values and
        // do not follow later changes.
        SetTargetsFor(screen);
        if (screen == GameScreenType.ResourceInventory)
        {
            SoundManager.I.BackpackOpen(true);
        }

        if (!musicFadeOverride)
        {
            CoroutineExt.Restart(ref musicFadeRoutine, this, MusicFade(TargetVolumes, settings.fadeTime, stop: false));
        }

        // The filter follows the screen even while musicFadeOverride holds the volumes.
        CoroutineExt.Restart(ref filterFadeRoutine, this, FilterFade(filterTargetVal));
    }

    /// <summary>The new playlist carries on from the track number reached.</summary>
    public void SelectPlaylist(PlanetType type)
    {
        // A missing or empty dungeon playlist falls back to the gameplay one, which therefore
        // needs at least one track.
        var playlist = type == PlanetType.Dungeon ? playlists.dungeonsMusic : playlists.gameplayMusic;
        currentPlaylist = playlist == null || playlist.tracks.IsNullOrEmpty() ? playlists.gameplayMusic : playlist;
    }

    /// <summary>The track that is playing goes on.</summary>
    public void ResetMusicSystem() => (musicPlayerEnabled, nextTrackId, musicTimer) = (false, 0, 0);

    /// <summary>
    /// True fades to silence at once. False waits a second and then fades back to the current
    /// targets.
    /// </summary>
    public void SharkAttackMusicFade(bool toggle)
    {
        if (!sharksDeployed)
        {
            sharksDeployed = true;
            CoroutineExt.Restart(ref musicFadeRoutine, this, SharkFade(toggle));
        }
    }

    public void StopMusic()
    {
        // Without this, Update would start the next track when the timer runs out.
        musicPlayerEnabled = false;
        musicOuts.gameplay.Stop();
    }

    public void PauseMusic()
    {
        musicOuts.main.Pause();
        musicOuts.gameplay.Pause();
        // The timer is not moved. If the next track falls due during the pause, it starts at the
        // first Update after UnPauseMusic.
        musicPlayerEnabled = false;
    }

    public void UnPauseMusic()
    {
        musicOuts.main.Resume();
        musicOuts.gameplay.Resume();
        musicPlayerEnabled = true;
    }

    /// <summary>Sets the targets without starting a fade.</summary>
    public void MusicDynamics(SoundManager.AudioStates state) => SetTargetsFor(state switch
    {
        SoundManager.AudioStates.MainMenu or SoundManager.AudioStates.Gameplay => GameScreenType.MainMenu,
        SoundManager.AudioStates.Pause => GameScreenType.Pause,
        SoundManager.AudioStates.Invetnory => GameScreenType.ResourceInventory,
        _ => GameScreenType.GameOver,
    });

    public void SetMusicDynamics(float menu, float gameplay, float filter) =>
        (mainMenuVolume, gameplayVolume, filterTargetVal) = (menu, gameplay, filter);

    protected override void OnCreate()
    {
        // The first instance keeps I, and a later one removes itself, so that two playlists never
        // play over each other.
        if (I != null)
        {
            SceneObject.Destroy();
            return;
        }

        I = this;
        Transform.SetParent(null);
        SceneObject.KeepAcrossScenes();
    }

    protected override void Update()
    {
        if (musicPlayerEnabled && Time.Now > musicTimer)
        {
            PlayNextTrack();
            musicTimer = Time.Now + TrackTime;
        }
    }

    private void PlayNextTrack()
    {
        var tracks = (currentPlaylist ?? playlists.gameplayMusic).tracks;
        // Checked before use because SelectPlaylist keeps the number: reaching 5 and switching to
        // a playlist of three tracks starts again at 0.
        if (nextTrackId >= tracks.Length)
        {
            nextTrackId = 0;
        }

        musicOuts.gameplay.Clip = tracks[nextTrackId++];
        musicOuts.gameplay.Play();
    }

    /// <summary>
    /// A screen without a case leaves the previous targets in force.
    /// </summary>
    private void SetTargetsFor(GameScreenType screen)
    {
        switch (screen)
        {
            case GameScreenType.MainMenu or GameScreenType.Gameplay:
                SetMusicDynamics(settings.minVolume, settings.maxVolume, settings.filterMax);
                break;
            case GameScreenType.GameOver or GameScreenType.LevelComplete:
                SetMusicDynamics(settings.minVolume, settings.minVolume, settings.filterMax);
                break;
            case GameScreenType.Settings or GameScreenType.Pause or GameScreenType.Shop:
                SetMusicDynamics(settings.minVolume, settings.maxVolume, settings.filterMin);
                break;
            case GameScreenType.ResourceInventory:
                // With the default maxVolume of 0.6 the playlist drops to 0.3.
                SetMusicDynamics(settings.minVolume, settings.maxVolume * 0.5f, InventoryCutoff);
                break;
        }
    }

    private IEnumerator MusicFade(Vector2 target, float duration, bool stop)
    {
        // This fade may have replaced a shark fade that was still waiting to lower its guard.
        sharksDeployed = false;
        yield return FadeVolumes(Volumes, target, duration);
        if (stop)
        {
            StopMusic();
        }

        // After an outro the screens stay locked out, and after any other fade they control the
        // volumes again.
        musicFadeOverride = stop;
    }

    private IEnumerator SharkFade(bool appearing)
    {
        var from = Volumes;
        if (!appearing)
        {
            yield return Wait.Seconds(SharkFadeInDelay);
        }

        // Lowered before the fade, not after it, so that an opposite request can turn the music
        // around midway. TargetVolumes is read only now, and so includes screen changes made
        // during the delay.
        sharksDeployed = false;
        yield return FadeVolumes(from, appearing ? Vector2.Zero : TargetVolumes, appearing ? SharkFadeOutTime : SharkFadeInTime);
    }

    private IEnumerator FadeVolumes(Vector2 from, Vector2 to, float duration) =>
        Fade(duration, eased => Volumes = Maths.Lerp(from, to, eased));

    private IEnumerator FilterFade(float target)
    {
        // There is no yield here, so the starting cutoff is read at the call and not at the first
        // step of the fade.
        var mixer = SoundManager.I.settings.masterMix;
        float from = mixer.GetFloat(settings.loPassFilter);
        return Fade(settings.filterFade, eased => mixer.SetFloat(settings.loPassFilter, Maths.Lerp(from, target, eased)));
    }

    private IEnumerator Fade(float duration, Action<float> apply)
    {
        for (float t = 0; t < 1;)
        {
            // Unscaled time keeps fades moving while the game is paused. A duration of zero
            // finishes in one step. The last step can pass 1: with steps of 0.4 the curve gets
            // 0.4, 0.8 and 1.2.
            t += duration > 0 ? Time.UnscaledDelta / duration : 1;
            apply(settings.fadeCurve.Evaluate(t));
            yield return null;
        }
    }
}
