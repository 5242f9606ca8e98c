namespace Zandora.Game;

/// <summary>The values that differ from one build of the game to another.</summary>
public class BuildSettings
{
    /// <summary>A development build is always in debug mode.</summary>
    public bool development;

    /// <summary>The key that the publisher SDK is started with.</summary>
    public string applicationKey = "";

    /// <summary>The channel SDK's project ids that mark a test build.</summary>
    public string[] testProjectIds = [];

    // The contact line's values.
    public string title = "";
    public string feedbackMail = "";
    public string playersGroup = "";
    public string customerService = "";
}
