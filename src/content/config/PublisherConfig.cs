namespace Zandora.Content;

/// <summary>What the stand-in for the publisher reports besides the remote configuration.</summary>
public sealed class PublisherConfig
{
    public string appVersion = "";

    /// <summary>Whether the settings offer to withdraw consent.</summary>
    public bool requiresConsent;
}
