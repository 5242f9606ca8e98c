namespace Zandora.Game;

/// <summary>What the publisher SDK is started with.</summary>
public sealed record PeloraConfig(string ApplicationKey);

/// <summary>Starts the publisher SDK, and names the game's offers.</summary>
public static class PeloraApp
{
    /// <summary>The name that the store knows the game by.</summary>
    public const string Identifier = "lo.zandora";

    public const string NoAdsOffer = "lo.zandora.noads";
    public const string TicketOffer = "lo.zandora.tickets";
    public const string StarterOffer = "lo.zandora.starter";
    public const string AdventurersOffer = "lo.zandora.adventurers";
    public const string PiratesOffer = "lo.zandora.pirates";

    /// <summary>Runs once, before the first scene.</summary>
    public static void Initialize() => Sdks.Publisher.Start(new PeloraConfig(Sdks.Build.applicationKey));
}
