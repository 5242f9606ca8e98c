namespace Kalvex.Vibrations;

/// <summary>The outcomes that an iOS notification haptic can tell.</summary>
public enum NotificationFeedback { Success, Warning, Error }

/// <summary>The strengths of an iOS impact haptic.</summary>
public enum ImpactFeedback { Light, Medium, Heavy }

// The entry points of an iOS port. There is none, so they do nothing.
public static partial class VibrationManager
{
    public static bool iOSHapticsInitialized => false;

    public static bool iOS() => false;

    public static string? iOSSDKVersion() => null;

    public static void iOSInitializeHaptics() { }

    public static void iOSReleaseHaptics() { }

    public static void iOSTriggerHaptics(HapticTypes type, bool defaultToRegularVibrate = false) { }

    public static void InstantiateFeedbackGenerators() { }

    public static void ReleaseFeedbackGenerators() { }

    public static void SelectionHaptic() { }

    public static void SuccessHaptic() { }

    public static void WarningHaptic() { }

    public static void FailureHaptic() { }

    public static void LightImpactHaptic() { }

    public static void MediumImpactHaptic() { }

    public static void HeavyImpactHaptic() { }
}

/// <summary>The bridge to the iOS haptics. It does nothing in this build.</summary>
public static class TapticManager
{
    public static void Notification(NotificationFeedback feedback) { }

    public static void Impact(ImpactFeedback feedback) { }

    public static void Selection() { }

    public static bool SupportsTaptic() => false;
}
