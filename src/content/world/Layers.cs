namespace Zandora.Content;

/// <summary>The physics layers, and which of them meet.</summary>
public static class Layers
{
    /// <summary>Solid things that stop pawns: trunks, walls, buildings.</summary>
    public const int Default = 0;

    /// <summary>Pawns' bodies. They do not collide with the ground; its probe carries them.</summary>
    public const int Pawn = 6;

    /// <summary>The colliders of skins, which trail their bodies and meet nothing.</summary>
    public const int Skin = 7;

    /// <summary>What a hit can land on.</summary>
    public const int Attackable = 8;

    /// <summary>Nodes, markers, piles and whatever else the player's scan looks for. Solid unless a trigger.</summary>
    public const int Interactable = 9;

    /// <summary>The hit boxes of tools and tentacles.</summary>
    public const int Detector = 10;

    /// <summary>Debris that tumbles over the ground and bothers nobody.</summary>
    public const int Gib = 11;

    /// <summary>Loose things that rest on the ground and that pawns push about.</summary>
    public const int Loose = 12;

    /// <summary>Trigger volumes that notice pawns' bodies.</summary>
    public const int Zone = 13;

    /// <summary>A raft's hull.</summary>
    public const int Raft = 14;

    public const int MountableFloor = 15;

    // The kinds of ground.
    public const int Land = 16, Water = 17, Hill = 18, Cave = 19, Mountain = 20, MountainTop = 21, Lava = 22;
    public const int Poison = 23, Death = 24, Swamp = 25, Dungeon = 26, Vehicle = 27, Underwater = 28;

    private static readonly int[] DryGround = [Land, Hill, Cave, Mountain, MountainTop, Lava, Swamp, Dungeon];
    private static readonly int[] Ground = [.. DryGround, Water, Poison, Death, Vehicle, Underwater];

    private static readonly (int Layer, int[] Meets)[] Contacts =
    [
        (Pawn, [Default, Pawn, Interactable, Loose, Zone]),
        (Detector, [Attackable, Interactable]),
        (Gib, [Default, .. Ground]),
        (Loose, [Default, Loose, Interactable, .. Ground]),
        (Raft, [Default, Raft, Zone, .. DryGround]),
    ];

    public static AssetData.LayerMasks Masks => new()
    {
        gib = LayerMask.Of(Gib),
        interactable = LayerMask.Of(Interactable),
        attackable = LayerMask.Of(Attackable),
        pawn = LayerMask.Of(Pawn),
        ground = LayerMask.Of(Ground),
        mountableFloor = LayerMask.Of(MountableFloor),
        lava = LayerMask.Of(Lava),
        poison = LayerMask.Of(Poison),
        land = LayerMask.Of(Land),
        water = LayerMask.Of(Water),
        hill = LayerMask.Of(Hill),
        cave = LayerMask.Of(Cave),
        mountain = LayerMask.Of(Mountain),
        mountainTop = LayerMask.Of(MountainTop),
        death = LayerMask.Of(Death),
        swamp = LayerMask.Of(Swamp),
        dungeon = LayerMask.Of(Dungeon),
        vehicle = LayerMask.Of(Vehicle),
        underwater = LayerMask.Of(Underwater),
    };

    public static void Configure()
    {
        for (int a = 0; a < 32; a++)
            for (int b = a; b < 32; b++)
                Physics.SetLayerCollision(a, b, false);
        foreach ((int layer, int[] meets) in Contacts)
            Array.ForEach(meets, other => Physics.SetLayerCollision(layer, other, true));
    }
}
