namespace Zandora.Game;

/// <summary>An amount of one kind: the unit of every price, requirement and reward.</summary>
public class ResourceInfo(ResourceData resourceData, int amount)
{
    public ResourceData resourceData = resourceData;
    public int amount = amount;
}

/// <summary>One requirement set: a construction stage, or one price of a refinery tier.</summary>
public class ResourceCollection
{
    public ResourceInfo[] resources = [];
}

/// <summary>The requirement sets of one refinery tier.</summary>
public class ResourceCollections
{
    public ResourceCollection[] resourceCollections = [];
}
