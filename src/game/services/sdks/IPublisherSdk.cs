namespace Zandora.Game;

/// <summary>What the game needs of its publisher: the remote configuration and somewhere to report progress.</summary>
public interface IPublisherSdk
{
    /// <summary>The remote values have arrived.</summary>
    bool Initialized { get; }

    PeloraGameConfig Config { get; }

    string AppVersion { get; }

    /// <summary>The player has earned the no-ads offer.</summary>
    bool Premium { get; set; }

    /// <summary>The consent rules apply to this player.</summary>
    bool RequiresConsent { get; }

    void Start(PeloraConfig config);

    void LevelStarted(int level);

    void LevelFailed(int level, int score);

    void LevelCompleted(int level, int score);

    void StageStarted(int stage);

    void StageFailed(int stage, int score);

    void StageCompleted(int stage, int score);

    void ChunkStarted(string name, int index);

    /// <summary>Closes the chunk started last.</summary>
    void ChunkFailed();

    /// <summary>Closes the chunk started last.</summary>
    void ChunkCompleted();

    void TrackItem(string key);

    void ShowRatePopup();
}
