namespace Zandora.Game;

/// <summary>What a reward card shows.</summary>
public enum SpecialOfferRewardType
{
    Resource,
    Tool,
    Armor,
    Tickets,
}
