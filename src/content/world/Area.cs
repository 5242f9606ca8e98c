namespace Zandora.Content;

/// <summary>Some tiles of a level that appear together, and the words for putting things on them.</summary>
public sealed class Area(Land land, Spot[] spots, Construction? construction = null)
{
    /// <summary>The heading, in degrees clockwise from north, of things that face the camera.</summary>
    public const float South = 180;

    private const float NodeRadius = 0.95f;

    public Land Land { get; } = land;

    public Spot[] Spots { get; } = spots;

    /// <summary>What raises this area, unless it is there from the start.</summary>
    public Construction? Construction { get; } = construction;

    /// <summary>Changes the terrain of the whole area, or of those of the given tiles that belong to it.</summary>
    public Area Paint(Terrain terrain, params IEnumerable<Spot> only)
    {
        foreach (Spot spot in Own(only))
            Land.PlotAt(spot).Terrain = terrain;
        return this;
    }

    /// <summary>A place on a tile to build something under. Nothing is scattered within <paramref name="room"/> of it.</summary>
    /// <param name="offset">Units east and north of the tile's middle.</param>
    public Transform Place(Spot spot, float room = 1.6f, float heading = South, Vector2 offset = default)
    {
        if (!Spots.Contains(spot))
            throw new ArgumentException($"{Land.Key}: the tile at {spot} is not part of this area");
        Transform place = Land.PlotAt(spot).Root.Child("Place", new(offset.X, 0, offset.Y), new(0, heading, 0)).Transform;
        Land.Take(place, room);
        return place;
    }

    /// <summary>A place for a building that fills its tile, with room kept free in front of it.</summary>
    public Transform Lot(Spot spot, float heading = South)
    {
        Transform lot = Place(spot, room: 2.4f, heading);
        Land.Take(lot.Child("Forecourt", Vector3.Forward * 3).Transform, 2);
        return lot;
    }

    /// <summary>Grows as many of the nodes as fit, at random over the whole area or on the given tiles.</summary>
    public Area Scatter(NodeKind kind, int count, params IEnumerable<Spot> only) =>
        Scatter(place => kind.Build(place), count, NodeRadius, only);

    public Area Scatter(Action<Transform> build, int count, float room, params IEnumerable<Spot> only)
    {
        Spot[] among = Own(only);
        var dice = new Dice(among.Sum(spot => spot.Index) + Land.Scatterings.Count);
        Land.Scatterings.Add(() =>
        {
            for (int tries = 0, placed = 0; placed < count && tries < count * 40; tries++)
            {
                Spot spot = among[dice.Range(0, among.Length)];
                Plot plot = Land.PlotAt(spot);
                Vector3 offset = Quaternion.Euler(0, dice.Range(0f, 360f), 0) * Vector3.Forward * dice.Range(0.3f, 1.35f);
                if (plot.Terrain.Style is not (TileStyle.Ground or TileStyle.Reef) || !Land.IsFree(plot.Root.Transform.TransformPoint(offset), room))
                    continue;
                build(Place(spot, room, dice.Range(0f, 360f), new(offset.X, offset.Z)));
                placed++;
            }
        });
        return this;
    }

    /// <summary>
    /// Land that rises, nearest tiles first, as a construction is paid for. Of the given tiles it takes those that are
    /// still open water. The marker lies on this area's nearest free tile unless another is named.
    /// </summary>
    /// <param name="sound">How it sounds as it rises and when it is done: new land, unless it is a crossing or a quay.</param>
    public Area Expansion(
        int index, string name, IEnumerable<Spot> tiles, Terrain terrain, Spot? marker = null,
        SoundManager.ConstructionSoundType sound = SoundManager.ConstructionSoundType.Tile)
    {
        Vector3 middle = tiles.Sum(spot => spot.Up);
        marker ??= Spots.Where(spot => Land.PlotAt(spot) is var plot && plot.Terrain.Style != TileStyle.Wall
            && Land.IsFree(plot.Root.Transform.Position, 0.8f)).MaxBy(spot => Vector3.Dot(spot.Up, middle))!;
        Plot[] plots = [.. tiles.Distinct()
            .Where(spot => Land.PlotAt(spot) is { Covers: null, Terrain.Style: TileStyle.Liquid })
            .OrderByDescending(spot => Vector3.Dot(spot.Up, marker.Up))
            .Select(spot => Land.Cover(spot, terrain))];
        ResourceCollection[] cost = Land.CostOf(index);
        SceneObject[][] stages = [.. plots.Select(plot => plot.Root).Chunk((plots.Length + cost.Length - 1) / cost.Length)];
        Construction site = Buildings.Site(Place(marker, room: 2), name, index, cost, stages, Rise.FromBelow, sound);
        site.onCompleted.Add(() =>
        {
            foreach (Plot plot in plots.Where(plot => plot.Terrain.Style != TileStyle.Deck))
                plot.Covers!.Root.SetActive(false);
        });
        return new Area(Land, [.. plots.Select(plot => plot.Spot)], site);
    }

    /// <summary>A refinery that has to be built if the cost table has a row for its index.</summary>
    public Refinery Refinery(int index, RefineryType type, Spot at, int maxTier = 1, bool outputPile = false, float heading = South)
    {
        Refinery refinery = Buildings.Refinery(Lot(at, heading), type, index, Costs.Find(Land.Key, index), maxTier, outputPile);
        if (refinery.pickup.Enabled)
            Land.Take(refinery.pickup.Value.Transform, 1.2f);
        return refinery;
    }

    /// <summary>A portal that has to be built if the cost table has a row for its index.</summary>
    public Portal Portal(int index, Spot at, LevelEntry to, int? arrival = null) =>
        Buildings.Portal(Lot(at), index, Costs.Find(Land.Key, index), to.Number, to.Planet + 1, arrival);

    /// <summary>A gang that gathers round a tile, and comes back some time after it has been wiped out.</summary>
    public PawnSpawner Camp(Spot at, int size, params PawnData[] kinds)
    {
        Transform place = Place(at, room: 2);
        Transform[] points = [.. Enumerable.Range(0, size)
            .Select(i => place.Child("Point", Quaternion.Euler(0, 360f * i / size, 0) * Vector3.Forward * 1.4f).Transform)];
        return place.Child("Camp").Add(new PawnSpawner
        {
            waves = [new() { pawnDatas = kinds, spawnPoints = points, pawns = new(size), delay = new(1.5f, 2f), cooldown = new(25, 30) }],
        });
    }

    /// <summary>One character with a record of its own. Without <paramref name="respawnDelay"/> it stays dead.</summary>
    public CustomPawnSpawner Character(int index, PawnData kind, Spot at, float? respawnDelay = null) =>
        Place(at).Child(kind.pawnName).Add(new CustomPawnSpawner
        {
            elementIndex = index,
            pawnData = kind,
            lockedInitially = false,
            spawnDelay = new(1.5f),
            respawn = respawnDelay is not null,
            respawnDelay = new(respawnDelay ?? 0),
        });

    /// <summary>A friend who walks home along a route once the cage is paid for, and leaves a token in it.</summary>
    public Construction Captive(int index, PawnData kind, ResourceType token, Spot cage, params Spot[] route)
    {
        CustomPawnSpawner friend = Character(index, kind, cage, respawnDelay: 10);
        Transform lot = Lot(cage);
        friend.lockedInitially = true;
        friend.lockedSpawnPoints = [lot];
        friend.destinationPath = [.. route.Select(spot => Land.Marker("Route", spot))];
        friend.spawnPoints = [friend.destinationPath[^1]];
        Construction bars = Buildings.Cage(lot, index, Land.CostOf(index));
        bars.onComplete!.action.Add(friend.Unlock);

        // A pile's record is kept apart from a construction's and a spawner's, so all three can share the index.
        SceneObject gift = Piles.FriendToken(lot, index, token).SceneObject;
        gift.SetActive(false);
        bars.onCompleted.Add(() => gift.SetActive(true));
        return bars;
    }

    /// <summary>A model that stands still and, given a radius, stops pawns.</summary>
    public Area Landmark(Mesh model, Spot at, float radius, float heading = South, Vector2 offset = default)
    {
        Stand(Place(at, radius + 0.3f, heading, offset), model, radius);
        return this;
    }

    /// <summary>Scatters copies of a landmark.</summary>
    public Area Scatter(Mesh model, int count, float radius, params IEnumerable<Spot> only) =>
        Scatter(place => Stand(place, model, radius), count, radius + 0.6f, only);

    private void Stand(Transform place, Mesh model, float radius)
    {
        SceneObject landmark = Land.Batch(place.Model(model.Name, model));
        if (radius > 0)
            landmark.Add(new CapsuleCollider { Radius = radius, Height = radius * 2 + 2, Center = Vector3.Up });
    }

    private Spot[] Own(IEnumerable<Spot> only) => only.Any() ? [.. Spots.Intersect(only)] : Spots;
}
