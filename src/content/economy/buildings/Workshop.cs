namespace Zandora.Content;

/// <summary>The look of one kind of refinery: three layers that are built in turn, and the machinery that runs on top.</summary>
public sealed class Workshop
{
    /// <summary>A piece that the clips move, by its name.</summary>
    public sealed record Part(string Name, Mesh Mesh, Vector3 At, Vector3 Turn = default);

    /// <summary>The ground work, the walls, and the roof with the fittings.</summary>
    public required Mesh[] Layers { get; init; }

    public required Part[] Machinery { get; init; }

    /// <summary>Adds the machinery's motion to a clip that makes one product.</summary>
    public required Action<AnimationClip> Motion { get; init; }

    /// <summary>Where the work happens: goods fly in here, and chips or sparks fly out.</summary>
    public required Vector3 WorkPoint { get; init; }

    /// <summary>The colour of the chips; without one the work strikes sparks.</summary>
    public Color? Chips { get; init; }

    public Vector3? Chimney { get; init; }

    public required SoundManager.ConstructionSoundType Sound { get; init; }
}
