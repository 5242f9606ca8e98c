namespace Zandora.Game;

/// <summary>A list of amounts that a developer can hand to the player.</summary>
public class DebugResourceSetter : Asset
{
    public DebugResource[] resources = [];

    public void AddValues()
    {
        foreach (DebugResource resource in resources)
            Save.ItemData.AddResource(resource.type, resource.amount);
    }

    public void ResetToValues()
    {
        foreach (DebugResource resource in resources)
            Save.ItemData.ClearResource(resource.type);
        AddValues();
    }

    /// <summary>An amount of one resource.</summary>
    public class DebugResource
    {
        public ResourceType type;
        public int amount;
    }
}
