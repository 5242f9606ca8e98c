namespace Zandora.Content;

/// <summary>A desktop has nothing to shake.</summary>
public sealed class SilentVibrator : IVibrator
{
    public void Vibrate(long milliseconds)
    {
    }

    public void Vibrate(long[] pattern, int[]? amplitudes, int repeat)
    {
    }

    public void Cancel()
    {
    }
}
