namespace Zandora.Game;

/// <summary>The device's vibration motor. Lengths are milliseconds.</summary>
public interface IVibrator
{
    void Vibrate(long milliseconds);

    /// <param name="pattern">Pauses and pulses in turn, starting with a pause.</param>
    /// <param name="amplitudes">The strength of each segment up to 255, or null for the motor's own.</param>
    /// <param name="repeat">The segment to repeat from, or -1.</param>
    void Vibrate(long[] pattern, int[]? amplitudes, int repeat);

    void Cancel();
}
