using Kalvex.Vibrations;

namespace Kalvex;

/// <summary>The kinds of vibration that the game can ask for.</summary>
public enum HapticTypes
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    None,
}

/// <summary>Passes requests for a vibration on, if the player wants them and the last was not a moment ago.</summary>
public static class Vibration
{
    /// <summary>Seconds of real time within which a second request is dropped.</summary>
    public const float HAPTIC_COOLDOWN = 0.001f;

    private static float hapticAvailableTime;

    public static bool Enabled { get; private set; }

    public static void Toggle(bool enable) => Enabled = enable;

    public static void Vibrate(HapticTypes type, bool defaultToRegulariOSVibrate = false)
    {
        if (TryUse())
        {
            VibrationManager.Haptic(type, defaultToRegulariOSVibrate);
        }
    }

    public static void Vibrate(long milliseconds = VibrationManager.MediumDuration)
    {
        if (TryUse())
        {
            VibrationManager.AndroidVibrate(milliseconds);
        }
    }

    public static void Cancel() => VibrationManager.AndroidCancelVibrations();

    /// <summary>
    /// Never called: a phone build asks for the vibration permission when it finds a plain vibration in the code.
    /// </summary>
    public static void SetupManifest() => VibrationManager.AndroidVibrate(VibrationManager.MediumDuration);

    private static bool TryUse()
    {
        if (!Enabled || Time.UnscaledNow < hapticAvailableTime)
        {
            return false;
        }

        hapticAvailableTime = Time.UnscaledNow + HAPTIC_COOLDOWN;
        return true;
    }

    [OnLaunch]
    private static void Reset() => (Enabled, hapticAvailableTime) = (false, 0);
}
