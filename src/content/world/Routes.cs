/*
 * Generate builds a simplified copy of a level, has it generate nodes, stores them as plain data
 * under the level's name and destroys the copy. CopyInto turns that data into fresh nodes for one
 * instance. Generate has to come first, because a name without stored data yields an empty node
 * list. Tiles are stored as positions in groundTiles, so a template and its instances must list
 * their tiles in the same order.
 */
namespace Zandora.Content;

/// <summary>
/// A level's path nodes. They are generated once, on a stand-in for the level with all its land risen and its solid
/// things in place, and copied into each instance.
/// </summary>
public static class Routes
{
    /// <summary>
    /// Neighbours are positions in this same array, so the stored order must not change.
    /// </summary>
    private static readonly Dictionary<string, (Vector3 Position, int Tile, int[] Neighbours)[]> Generated = [];

    /// <summary>
    /// A Captive with a route sets such a path, while a plain Character leaves it alone.
    /// </summary>
    public static bool AreNeededBy(Level level) =>
        level.GetAllInChildren<CustomPawnSpawner>(includeInactive: true).Exists(spawner => spawner.destinationPath.Length > 0);

    /// <summary>Casts into the live scene, so call it before the level itself is there.</summary>
    public static void Generate(Level template)
    {
        // The name alone decides, so a changed template of the same name keeps the earlier nodes.
        if (Generated.ContainsKey(template.Name))
            return;
        Level standIn = Template.Instantiate(Template.Of(() => StandIn(template)));
        standIn.GenerateNodes();
        Dictionary<GroundTile, int> indexes = standIn.groundTiles.Index().ToDictionary(tile => tile.Item, tile => tile.Index);
        Generated[template.Name] = [.. standIn.pathfinding.PathNodes
            .Select(node => (node.position, indexes[node.groundTile!], node.neighbourNodeIndexes.ToArray()))];
        standIn.SceneObject.DestroyNow();
    }

    public static Level CopyInto(Level level)
    {
        level.pathfinding.pathNodes = [.. Generated.GetValueOrDefault(level.Name, []).Select((stored, index) =>
        {
            var node = new PathNode(index, stored.Position, level.groundTiles[stored.Tile]);
            node.neighbourNodeIndexes.AddRange(stored.Neighbours);
            return node;
        })];
        return level;
    }

    private static Level StandIn(Level template)
    {
        Level level = new SceneObject("Routes").Add(new Level { pathfinding = new(), Enabled = false });
        level.planet = level.SceneObject.Add(new Planet { radius = template.planet.radius });
        // All copies are made before any neighbours are linked, because each tile's neighbours are
        // looked up among the copies.
        Dictionary<GroundTile, GroundTile> copies = template.groundTiles.ToDictionary(tile => tile, tile => At(tile).Add<GroundTile>());
        foreach ((GroundTile tile, GroundTile copy) in copies)
        {
            copy.neighbourGroundTiles = [.. tile.neighbourGroundTiles.Select(neighbour => copies[neighbour])];

            // Nobody plans a route through water.
            if (tile.surfaceMeshCollider != null && tile.surfaceMeshRenderer.Material == Materials.Lit)
                copy.Child("Surface", layer: Layers.Land).Add(new MeshCollider { Mesh = tile.surfaceMeshCollider.Mesh });
        }

        // Inactive things count too, so what has yet to be built already blocks the routes.
        foreach (Collider solid in template.GetAllInChildren<Collider>(includeInactive: true))
        {
            // A post becomes a sphere 0.2 wider than its radius, so 0.5 gives 0.7, and its height
            // is dropped. Triggers and other collider shapes are left out.
            if (solid is CapsuleCollider { IsTrigger: false } post)
                At(post).Add(new SphereCollider { Center = post.Center, Radius = post.Radius + 0.2f });
            else if (solid is BoxCollider { IsTrigger: false } box)
                At(box).Add(new BoxCollider { Center = box.Center, Size = box.Size });
        }

        // Keeps the template's order, on which the stored tile indexes rely.
        level.groundTiles = [.. template.groundTiles.Select(tile => copies[tile])];
        return level;

        SceneObject At(Component original) => level.Child(original.Name, original.Transform.Position, original.Transform.EulerAngles);
    }
}
