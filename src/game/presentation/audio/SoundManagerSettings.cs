namespace Zandora.Game;

/// <summary>The mixer, the listeners and the fixed outputs of the sound manager.</summary>
public class SoundManagerSettings
{
    /// <summary>Log sounds that are missing or asked for by a wrong number.</summary>
    public bool debugSoundSystem;

    public Mixer masterMix = null!;

    /// <summary>The sound manager's own listener, then the player's.</summary>
    public AudioListener?[] audioListeners = new AudioListener?[2];

    public AudioSource buttonsOut = null!;
    public AudioSource gibsOut = null!;

    /// <summary>Plays the construction counter's tick.</summary>
    public AudioSource counterOut = null!;

    /// <summary>Plays the resource counter and the trader.</summary>
    public AudioSource counter2Out = null!;

    /// <summary>Plays the swings and the raft.</summary>
    public AudioSource pawnOut = null!;

    /// <summary>The names of the mixer's three volume parameters.</summary>
    public string sounds = "", ui = "", music = "";

    /// <summary>From a slider's 0..1 to decibels.</summary>
    public Curve volumeCurve = null!;

    public void AdjustMusicVolume(float decibels) => masterMix.SetFloat(music, decibels);

    public void AdjustSoundVolume(float decibels)
    {
        masterMix.SetFloat(sounds, decibels);
        masterMix.SetFloat(ui, decibels);
    }

    public void ToggleMusicVolume(bool enable) => AdjustMusicVolume(enable ? 0 : Mixer.Muted);

    public void ToggleSoundVolume(bool enable) => AdjustSoundVolume(enable ? 0 : Mixer.Muted);
}
