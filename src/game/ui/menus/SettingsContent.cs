/*
 * Ties the settings controls to the saved settings. Each change goes into Save.SettingsData, is
 * written out and is handed to the sound, graphics or vibration system, and the controls are
 * redrawn from the saved values. OnEnable redraws them too, so changes made while the panel was
 * off appear. Muting is kept apart from the volume, so that the old volume can come back.
 */
using Kalvex;

namespace Zandora.Game;

/// <summary>The volume, graphics and haptics controls. Every change is saved and applied at once.</summary>
public sealed class SettingsContent : Component
{
    private const float FallbackVolume = 0.2f;
    private const float SampleInterval = 0.166f;

    public Slider musicSlider = null!;
    public Slider soundSlider = null!;
    public Image musicDisabledIcon = null!;
    public Image musicEnabledIcon = null!;
    public Image soundDisabledIcon = null!;
    public Image soundEnabledIcon = null!;
    public Image graphicsDisabledIcon = null!;
    public Image graphicsEnabledIcon = null!;
    public SceneObject hapticsButton = null!;
    public Image hapticsDisabledIcon = null!;
    public Image hapticsEnabledIcon = null!;

    /// <summary>
    /// In unscaled time, so the sample clicks keep their pace whatever the game's time scale.
    /// </summary>
    private float lastSoundAdjustmentTime;

    private static Save.SettingsSaveData Saved => Save.SettingsData;
    private static SoundManagerSettings Mix => SoundManager.I.settings;

    public void RefreshMusic() =>
        ShowVolume(Saved.musicMuted ? 0 : Saved.musicVolume, musicSlider, musicEnabledIcon, musicDisabledIcon);

    public void RefreshSound() =>
        ShowVolume(Saved.soundMuted ? 0 : Saved.soundVolume, soundSlider, soundEnabledIcon, soundDisabledIcon);

    public void ToggleMusic() => ToggleMute(Saved.musicMuted, Saved.musicVolume, AdjustMusic);

    public void ToggleSound() => ToggleMute(Saved.soundMuted, Saved.soundVolume, AdjustSound);

    public void AdjustMusic(float volume) => AdjustMusic(volume, true);

    public void AdjustSound(float volume) => AdjustSound(volume, true);

    public void AdjustMusic(float volume, bool saveVolume)
    {
        // Skipped when muting, so the saved volume survives as the level to return to.
        if (saveVolume)
        {
            Saved.musicVolume = volume;
        }

        Saved.musicMuted = volume <= 0;
        Saved.Save();
        // The save holds the slider's raw value; the mixer gets the one shaped by the curve.
        Mix.AdjustMusicVolume(Mix.volumeCurve.Evaluate(volume));
        RefreshMusic();
    }

    public void AdjustSound(float volume, bool saveVolume)
    {
        // Repeated calls, as from a dragged slider, play the sample click at most about six times
        // a second (1 / 0.166).
        if (Time.UnscaledNow - lastSoundAdjustmentTime > SampleInterval)
        {
            SoundManager.I.ButtonClick(SoundManager.ButtonType.Select);
            lastSoundAdjustmentTime = Time.UnscaledNow;
        }

        if (saveVolume)
        {
            Saved.soundVolume = volume;
        }

        Saved.soundMuted = volume <= 0;
        Saved.Save();
        Mix.AdjustSoundVolume(Mix.volumeCurve.Evaluate(volume));
        RefreshSound();
    }

    public void ToggleGraphics()
    {
        Click();
        int next = Saved.qualityTierIndex + 1;
        // Wraps round: with three levels, 0, 1 and 2 are followed by 0.
        Saved.qualityTierIndex = next < Quality.LevelCount ? next : 0;
        Saved.Save();
        RefreshSwitches();
        GameManager.I.ApplyQualityTier(Saved.qualityTierIndex, false);
    }

    public void ToggleHaptics()
    {
        Saved.hapticsEnabled = !Saved.hapticsEnabled;
        Saved.Save();
        RefreshSwitches();
        Vibration.Toggle(Saved.hapticsEnabled);

        // Last, so that switching haptics on is felt at once.
        Click();
    }

    public void WithdrawConsent() => Remotes.WithdrawConsent();

    protected override void OnEnable()
    {
        // Any value but 1 in the remote config hides the button; the saved haptics choice stays as
        // it is.
        hapticsButton.SetActive(Remotes.Config.hapticsEnabled == 1);
        RefreshMusic();
        RefreshSound();
        RefreshSwitches();
    }

    private static void Click() => GameUI.I.ClickFeedback(SoundManager.ButtonType.Default, true);

    private static void ToggleMute(bool muted, float savedVolume, Action<float, bool> adjust)
    {
        if (!muted)
        {
            adjust(0, false);
        }
        else
        {
            // With 0.7 saved, unmuting restores 0.7. A slider dragged to zero has saved 0, which
            // would mute again at once, so 0.2 is used.
            adjust(savedVolume > 0 ? savedVolume : FallbackVolume, true);
        }

        Click();
    }

    private static void ShowVolume(float volume, Slider slider, Image onIcon, Image offIcon)
    {
        // Without notice, since a change event leading back to AdjustMusic or AdjustSound would
        // save the 0 shown for a mute over the real volume.
        slider.SetValueWithoutNotify(volume);
        ShowSwitch(volume > 0, onIcon, offIcon);
    }

    private static void ShowSwitch(bool on, Image onIcon, Image offIcon)
    {
        onIcon.SceneObject.SetActive(on);
        offIcon.SceneObject.SetActive(!on);
    }

    private void RefreshSwitches()
    {
        // Only the lowest tier, 0, counts as off.
        ShowSwitch(Saved.qualityTierIndex > 0, graphicsEnabledIcon, graphicsDisabledIcon);
        ShowSwitch(Saved.hapticsEnabled, hapticsEnabledIcon, hapticsDisabledIcon);
    }
}
