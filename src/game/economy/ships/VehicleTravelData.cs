namespace Zandora.Game;

/// <summary>The price of one trip by ship.</summary>
public class VehicleTravelData : Asset
{
    public ResourceInfo travelCost = null!;
}
