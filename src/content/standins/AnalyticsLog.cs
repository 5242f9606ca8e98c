namespace Zandora.Content;

/// <summary>Where the stand-ins' reports go: a text file in the data folder that keeps only its recent past.</summary>
public sealed class AnalyticsLog(string path)
{
    /// <summary>At this size the file replaces its one older copy and starts over.</summary>
    public const int MaxBytes = 128 * 1024;

    public const string FileName = "Analytics.log";

    private bool broken;

    public void Write(string report)
    {
        if (broken)
            return;

        try
        {
            if (new FileInfo(path) is { Exists: true, Length: >= MaxBytes })
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, $"{WallClock.Now:yyyy-MM-dd HH:mm:ss} {report}\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            broken = true;
            Log.Warning($"Analytics are off: couldn't write {path}: {error.Message}");
        }
    }
}
