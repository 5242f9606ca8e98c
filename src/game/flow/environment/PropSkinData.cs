namespace Zandora.Game;

/// <summary>What a prop looks like in one environment; loaded by the environment's key followed by the prop's.</summary>
public class PropSkinData : Asset
{
    public PropSkinPart[] parts = [];
}

/// <summary>One mesh of a prop skin.</summary>
public class PropSkinPart
{
    public Mesh mesh = null!;
    public Material material = null!;
}
