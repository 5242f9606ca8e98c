namespace Zandora.Game;

public enum MountableType { Raft = 1 }

/// <summary>One kind of raft.</summary>
public class MountableData : Asset
{
    /// <summary>The raft's objects are named this plus "Body" and "Skin".</summary>
    public string mountableName = "Mountable";
    public MountableType type;
    public Mountable bodyTemplate = null!;
    public MountableSkin? skinTemplate;

    /// <summary>The ground layers that this raft takes for ground.</summary>
    public LayerMask visibleLayers;
    public MovementDatas movementDatas = new();
}
