namespace Zandora.Content;

/// <summary>A tile of a level while the level is being laid out: what it is made of, and what it will replace.</summary>
public sealed class Plot
{
    private readonly float radius;

    public Plot(Spot spot, Terrain terrain, float radius, Transform parent, Plot? covers)
    {
        (Spot, Covers, this.radius) = (spot, covers, radius);
        Root = new SceneObject($"Tile {spot.Index}", parent);
        Root.Transform.Rotation = spot.Frame;
        Terrain = terrain;
    }

    public Spot Spot { get; }

    /// <summary>What stands on the tile hangs under this, and so rises with it.</summary>
    public SceneObject Root { get; }

    /// <summary>The tile that is here until this one rises.</summary>
    public Plot? Covers { get; }

    /// <summary>Available from the start, so that level code can refer to it; a wall's has no collider.</summary>
    public GroundTile Tile => field ??= Root.Add(new GroundTile { pawnSpawnPoint = Root.Transform });

    public Terrain Terrain
    {
        get;
        set
        {
            field = value;
            Root.Transform.Position = Spot.Up * (radius + value.Height);
        }
    }

    /// <summary>Gives the tile its body and returns what can be batched.</summary>
    public IEnumerable<SceneObject> Build(TileShape shape)
    {
        SceneObject surface = Root.Model("Surface", shape.Surface, material: Terrain.Material);
        surface.Layer = Biomes.LayerOf(Terrain.Biome);
        Tile.type = Spot.Neighbours.Length == 6 ? GroundTileType.Hexagon : GroundTileType.Pentagon;
        Tile.biomeType = Terrain.Biome;
        Tile.surfaceMeshRenderer = surface.Get<MeshRenderer>()!;
        Tile.surfaceMeshRenderer.CastsShadows = Terrain.Steps >= 1;
        if (Terrain.Style != TileStyle.Wall)
            Tile.surfaceMeshCollider = surface.Add(new MeshCollider { Mesh = shape.Hull });
        if (shape.Barrier != null)
            Root.Child("Barrier").Add(new MeshCollider { Mesh = shape.Barrier });
        if (shape.Trim == null)
            return [surface];

        SceneObject trim = Root.Model("Trim", shape.Trim, material: Terrain.Style == TileStyle.Reef ? Materials.Transparent : Materials.Water);
        trim.Get<MeshRenderer>()!.CastsShadows = false;
        return [surface, trim];
    }
}
