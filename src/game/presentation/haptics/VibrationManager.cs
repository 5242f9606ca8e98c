/*
 * Chooses a vibration for each haptic type and sends it to AndroidVibrator. Haptic sends a
 * selection as a single pulse and looks up the other types in WaveformOf; both ways end in an
 * AndroidVibrate overload, which drops the amplitudes on system levels up to 25. While no vibrator
 * is set, requests do nothing. The vibrator and the cached system level are shared state, which
 * Reset clears at launch.
 */
using Zandora.Game;

namespace Kalvex.Vibrations;

/// <summary>Turns each kind of haptic into a pattern for the vibrator.</summary>
public static partial class VibrationManager
{
    public const long LightDuration = 30, MediumDuration = 40, HeavyDuration = 80;
    public const int LightAmplitude = 60, MediumAmplitude = 120, HeavyAmplitude = 255;

    /// <summary>The last system level whose vibrator cannot vary its strength.</summary>
    private const int LastPlainLevel = 25;

    private const int NoRepeat = -1;

    /// <summary>Nothing reads it.</summary>
    public static int DefaultAmplitude;

    /// <summary>The system's version level, read once; -1 until then.</summary>
    private static int _sdkVersion = -1;

    /// <summary>
    /// Pattern and amplitude arrays are paired by index, so they must keep equal lengths, with
    /// amplitude 0 at each pause. The same arrays are handed out on every request, so a vibrator
    /// that wrote to them would alter later haptics.
    /// </summary>
    private static readonly long[] _lightimpactPattern = [0, LightDuration];
    private static readonly int[] _lightimpactPatternAmplitude = [0, LightAmplitude];
    private static readonly long[] _mediumimpactPattern = [0, MediumDuration];
    private static readonly int[] _mediumimpactPatternAmplitude = [0, MediumAmplitude];
    private static readonly long[] _HeavyimpactPattern = [0, HeavyDuration];
    private static readonly int[] _HeavyimpactPatternAmplitude = [0, HeavyAmplitude];
    /// <summary>
    /// No pause, 30 ms at strength 60, 30 ms of rest, then 80 ms at 255: 140 ms in all, rising from
    /// weak to strong.
    /// </summary>
    private static readonly long[] _successPattern = [0, LightDuration, LightDuration, HeavyDuration];
    private static readonly int[] _successPatternAmplitude = [0, LightAmplitude, 0, HeavyAmplitude];
    /// <summary>
    /// The reverse order, strong before medium: 80 + 30 + 40 = 150 ms.
    /// </summary>
    private static readonly long[] _warningPattern = [0, HeavyDuration, LightDuration, MediumDuration];
    private static readonly int[] _warningPatternAmplitude = [0, HeavyAmplitude, 0, MediumAmplitude];
    /// <summary>
    /// Four pulses, of 40, 40, 80 and 30 ms, with 30 ms of rest between them: 280 ms in all.
    /// </summary>
    private static readonly long[] _failurePattern =
        [0, MediumDuration, LightDuration, MediumDuration, LightDuration, HeavyDuration, LightDuration, LightDuration];
    private static readonly int[] _failurePatternAmplitude =
        [0, MediumAmplitude, 0, MediumAmplitude, 0, HeavyAmplitude, 0, LightAmplitude];

    /// <summary>Null on a device without a motor.</summary>
    public static IVibrator? AndroidVibrator { get; set; }

    public static bool Android() => true;

    public static bool HapticsSupported() => false;

    public static void Haptic(HapticTypes type, bool defaultToRegularVibrate = false)
    {
        // Selection has no entry in WaveformOf, so it is handled first. For None the lookup gives
        // null, which the pattern below does not match, and nothing vibrates.
        if (type == HapticTypes.Selection)
        {
            AndroidVibrate(LightDuration, LightAmplitude);
        }
        else if (WaveformOf(type) is var (pattern, amplitudes))
        {
            AndroidVibrate(pattern, amplitudes, NoRepeat);
        }
    }

    public static void AndroidVibrate(long milliseconds) => AndroidVibrator?.Vibrate(milliseconds);

    /// <summary>
    /// At level 26 a selection becomes the pattern [0, 30] with amplitudes [0, 60]; at level 25 it
    /// is a plain pulse of 30 ms.
    /// </summary>
    public static void AndroidVibrate(long milliseconds, int amplitude)
    {
        if (AndroidSDKVersion() > LastPlainLevel)
        {
            AndroidVibrator?.Vibrate([0, milliseconds], [0, amplitude], NoRepeat);
        }
        else
        {
            AndroidVibrate(milliseconds);
        }
    }

    /// <summary>
    /// Older levels keep the rhythm and lose only the strengths, as null leaves those to the motor.
    /// </summary>
    public static void AndroidVibrate(long[] pattern, int[] amplitudes, int repeat) =>
        AndroidVibrator?.Vibrate(pattern, AndroidSDKVersion() > LastPlainLevel ? amplitudes : null, repeat);

    /// <summary>
    /// A repeat index of 0 or more keeps the pattern going until AndroidCancelVibrations.
    /// </summary>
    public static void AndroidVibrate(long[] pattern, int repeat) => AndroidVibrator?.Vibrate(pattern, null, repeat);

    public static void AndroidCancelVibrations() => AndroidVibrator?.Cancel();

    public static int AndroidSDKVersion() => _sdkVersion == -1 ? _sdkVersion = DeviceInfo.Hardware.SystemLevel : _sdkVersion;

    /// <summary>
    /// Linear and not clamped: from 0..10 to 0..255, 5 gives 127.5 and 15 gives 382.5. The ends of
    /// the source range must differ, as their difference is the divisor.
    /// </summary>
    public static float Remap(float value, float fromMin, float fromMax, float toMin, float toMax) =>
        toMin + (value - fromMin) / (fromMax - fromMin) * (toMax - toMin);

    private static (long[], int[])? WaveformOf(HapticTypes type) => type switch
    {
        HapticTypes.Success => (_successPattern, _successPatternAmplitude),
        HapticTypes.Warning => (_warningPattern, _warningPatternAmplitude),
        HapticTypes.Failure => (_failurePattern, _failurePatternAmplitude),
        HapticTypes.LightImpact => (_lightimpactPattern, _lightimpactPatternAmplitude),
        HapticTypes.MediumImpact => (_mediumimpactPattern, _mediumimpactPatternAmplitude),
        HapticTypes.HeavyImpact => (_HeavyimpactPattern, _HeavyimpactPatternAmplitude),
        _ => null,
    };

    /// <summary>
    /// Vibration stays silent after this until a vibrator is assigned again.
    /// </summary>
    [OnLaunch]
    private static void Reset() => (AndroidVibrator, _sdkVersion) = (null, -1);
}
