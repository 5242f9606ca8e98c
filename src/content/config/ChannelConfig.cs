namespace Zandora.Content;

/// <summary>How the stand-in for the distribution channel behaves.</summary>
public sealed class ChannelConfig
{
    /// <summary>The game has rules of its own for "oppo", "vivo", "csj", "common" and "sucai".</summary>
    public string name = "";

    /// <summary>One of the build's test project ids makes this a test build.</summary>
    public string projectId = "";

    /// <summary>The remote switches "jg", "cp", "kg", "xq" and "bx".</summary>
    public Dictionary<string, string> switches = [];

    /// <summary>Which placements have an ad: by name, or else by "rewarded", "interstitial", "banner" or "native".</summary>
    public Dictionary<string, bool> ads = [];

    /// <summary>Whether there is a survey.</summary>
    public bool survey;

    /// <summary>Whether the back key opens the channel's exit dialog instead of the game's.</summary>
    public bool exitDialog;
}
