namespace Zandora.Content;

/// <summary>
/// The boss and its lagoon. The player fights on a ring of twelve tiles with poison on both sides. Six legs strike every
/// other tile and then turn by one, so the fight is a dance: step off the red tile, and cut the leg that lands on it.
/// </summary>
public static class Krakens
{
    private const int LegCount = 6;

    /// <summary>It wakes for a player who sets foot on the ring, and loses interest in one who has left the lagoon.</summary>
    private const float WakingDistance = 10, LeavingDistance = 19;

    private static readonly Color Poisoned = Color.Hex(0x7440B8), Clean = Color.Hex(0x4FE0D8);

    /// <summary>White, because the kraken tints it.</summary>
    private static readonly Terrain Water = new(BiomeType.TropicalWater, -1, Color.White, Color.White, TileStyle.Liquid);

    /// <summary>The camera stands back as on a summit, which keeps the whole beast in view.</summary>
    private static readonly Terrain Shelf = new(BiomeType.MountainsTop, 0, Color.Hex(0xE9DFCB), Color.Hex(0x7B6F96))
    {
        Decor = [Decor.Shells, Decor.Pebbles],
    };

    public static KrakenData Data => field ??= new()
    {
        gang = Gang.Kraken,
        activationDelay = 3,
        legRotationDuration = 0.7f,
        straightAttackStartDelay = 0.6f,
        straightAttackEndDelay = 0.2f,
    };

    private static SequencerAsset Victory => field ??= new(new SequencerTrack("Hero", (1.2f, "Cheer"), (2.6f, "Cheer")));

    /// <summary>The one tile of ground on the lagoon's rim, to the south.</summary>
    public static Spot Entrance(Spot centre) => centre.Ring(3).MaxBy(spot => Vector3.Dot(spot.Up, centre.South(3).Up))!;

    /// <summary>Takes the tiles within three steps of the centre.</summary>
    public static Kraken Lagoon(Land land, Spot centre)
    {
        Spot[] ring = centre.Ring(2), ground = [.. ring, Entrance(centre)];
        Area lagoon = land.Area(centre.Within(3), Water).Paint(Shelf, ground)
            .Paint(Shelf with { Top = Shelf.Top.Shade(0.92f) }, ring.Where(spot => spot.Neighbours.Intersect(centre.Ring(1)).Count() == 2));
        Furnish(lagoon, centre);

        Transform root = land.Marker("Kraken", centre);
        land.Take(root, 12);
        Transform pivot = root.Child("Legs", turn: new(0, HeadingOfRing(root, ring), 0)).Transform;
        AnimatorEventHandler head = KrakenHead.Build(root);
        Kraken kraken = root.SceneObject.Add(new Kraken
        {
            krakenData = Data,
            shakeData = CameraRig.Quake,
            krakenHead = head.Transform,
            headSpeed = 2.5f,
            headCollider = head.Get<Collider>()!,
            headAnimator = head.animator,
            headAnimatorEventHandler = head,
            krakenLegPivot = pivot,
            targetTiles = [.. ring.Select(spot => KrakenEffects.Target(land.PlotAt(spot)))],
            poisonWaterColorSafe = Clean,
            poisonWaterColorDangerous = Poisoned,
            poisonEffect = KrakenEffects.Fumes(root),
            poisonTiles = [.. lagoon.Spots.Without(ground).Select(spot => land.PlotAt(spot).Tile)],
        });
        kraken.krakenLegs = [.. Enumerable.Range(0, LegCount).Select(i => KrakenLegs.Build(kraken, i, 360f * i / LegCount))];
        AddTriggers(kraken);
        AddVictory(kraken);
        return kraken;
    }

    /// <summary>The turn that best lines the legs up with the ring, whose tiles are never quite evenly spaced.</summary>
    private static float HeadingOfRing(Transform centre, Spot[] ring)
    {
        Complex sum = ring.Select(spot => Quaternion.Conjugate(centre.Rotation) * spot.Up)
            .Select(way => Complex.FromPolarCoordinates(1, ring.Length * MathF.Atan2(way.X, way.Z))).Aggregate(Complex.Add);
        return (float)sum.Phase * Maths.RadToDeg / ring.Length;
    }

    private static void Furnish(Area lagoon, Spot centre)
    {
        Spot entrance = Entrance(centre);
        Mesh[] remains = [KrakenScenery.Fangs, KrakenScenery.Ribs, KrakenScenery.Fangs, KrakenScenery.Mast];
        foreach ((int i, Spot spot) in centre.Ring(3).Without(entrance.Within(1)).Index().Where(each => each.Index % 3 != 2))
            lagoon.Landmark(remains[i % remains.Length], spot, radius: 0, heading: 137 * i);
        foreach (int side in (int[])[-1, 1])
            lagoon.Landmark(KrakenScenery.Warning, entrance, radius: 0, offset: new(1.75f * side, 0));
    }

    private static void AddTriggers(Kraken kraken)
    {
        Zone("Shore", WakingDistance).onEnter.Add(kraken.Activate);
        Zone("Lagoon", LeavingDistance).onExit.Add(() =>
        {
            // Sleep would make a dead kraken whole again.
            if (kraken.Alive)
                kraken.Deactivate();
        });

        GenericTrigger Zone(string name, float radius)
        {
            SceneObject zone = kraken.Child(name, layer: Layers.Zone);
            zone.Add(new SphereCollider { Radius = radius, IsTrigger = true });
            return zone.Add<GenericTrigger>();
        }
    }

    /// <summary>It stays off until it is needed, so that it binds the skin which the player wears by then.</summary>
    private static void AddVictory(Kraken kraken)
    {
        SceneObject victory = kraken.Child("Victory");
        victory.SetActive(false);
        SequencerPlayer director = victory.Add(new SequencerPlayer { Asset = Victory });
        victory.Add(new BindAnimator { bindingPlayer = true, playableDirector = director, trackName = "Hero" });
        kraken.onDeath.Add(() =>
        {
            victory.SetActive(true);
            director.Play();
        });
    }
}
