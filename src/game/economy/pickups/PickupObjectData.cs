namespace Zandora.Game;

/// <summary>One entry of a pile: an amount of a resource, or a tool.</summary>
public class PickupObjectData
{
    /// <summary>The template of the entry's visuals.</summary>
    public PickupObject template;
    public int pickupAmount;
    public ResourceData? resourceData;
    public ToolData? toolData;
    /// <summary>Scales the amount when it is granted; the pile's panel sets it by user tier.</summary>
    public float res_multiplying = 1f;
    /// <summary>The visuals that show the entry now.</summary>
    public List<PickupObject> pickupObjects;

    public PickupObjectData(ResourceData resourceData, List<PickupObject> objects, int amount)
    {
        this.resourceData = resourceData;
        (template, pickupObjects, pickupAmount) = (resourceData.Pickup, objects, amount);
    }

    public PickupObjectData(ToolData toolData, List<PickupObject> objects, int amount)
    {
        this.toolData = toolData;
        (template, pickupObjects, pickupAmount) = (toolData.pickup, objects, amount);
    }
}
