/*
 * Serves the publisher's settings from GameConfig and turns each progress report into a log line:
 * an event name followed by its values. Start must run before Config is read, because until then
 * it is a default object and Initialized is false.
 */
namespace Zandora.Content;

/// <summary>The publisher, offline: the configuration comes from files and reports go to a log.</summary>
public sealed class LocalPublisherSdk(GameConfig config, AnalyticsLog log) : IPublisherSdk
{
    public bool Initialized { get; private set; }
    public PeloraGameConfig Config { get; private set; } = new();
    public string AppVersion => config.publisher.appVersion;
    public bool Premium { get; set; }
    public bool RequiresConsent => config.publisher.requiresConsent;

    /// <summary>
    /// Both change together, so whoever sees Initialized as true also finds the configuration from
    /// the files in Config.
    /// </summary>
    public void Start(PeloraConfig startup) => (Config, Initialized) = (config.remote, true);

    public void LevelStarted(int level) => log.Write($"level_started {level}");

    public void LevelFailed(int level, int score) => log.Write($"level_failed {level} {score}");

    public void LevelCompleted(int level, int score) => log.Write($"level_completed {level} {score}");

    public void StageStarted(int stage) => log.Write($"stage_started {stage}");

    public void StageFailed(int stage, int score) => log.Write($"stage_failed {stage} {score}");

    public void StageCompleted(int stage, int score) => log.Write($"stage_completed {stage} {score}");

    /// <summary>
    /// The index is written before the name, the reverse of the parameters: ("forest", 2) gives
    /// "chunk_started 2 forest".
    /// </summary>
    public void ChunkStarted(string name, int index) => log.Write($"chunk_started {index} {name}");

    public void ChunkFailed() => log.Write("chunk_failed");

    public void ChunkCompleted() => log.Write("chunk_completed");

    public void TrackItem(string key) => log.Write($"item {key}");

    public void ShowRatePopup() => log.Write("rate_popup");
}
