using static Zandora.Content.MineTerrains;
using static Zandora.Game.ResourceType;
using Sounds = Zandora.Game.SoundManager.ConstructionSoundType;

namespace Zandora.Content;

/// <summary>
/// Galleries cut into a planet of rock, round the shaft that the meadow's portal opens on: the mouth with its smelter,
/// the coal seam beyond a rockfall, the crystal grotto over a chasm, the old forge hall behind an iron gate, and across
/// a river of lava the spiders' lair, where the source core lies.
/// </summary>
public static partial class MinesLevel
{
    /// <summary>The save indexes of the rockfall, the rope bridge, the iron gate, the causeway and the cave-in.</summary>
    public const int RockfallIndex = 1, BridgeIndex = 2, GateIndex = 3, CausewayIndex = 4, CaveInIndex = 5;

    /// <summary>The save indexes of the smelter, the pickaxe smith and the two portals home.</summary>
    public const int SmelterIndex = 101, SmithIndex = 102, PortalHome = 100, LairPortal = 103;

    /// <summary>The save indexes of the coin chest, the key, the sword in the stone, the source core and the bone heap.</summary>
    public const int ChestIndex = 201, KeyIndex = 202, SwordIndex = 203, CoreIndex = 204, BonesIndex = 205;

    /// <summary>The big spider's record, which stays dead.</summary>
    public const int BroodMother = 301;

    public static Land Describe()
    {
        var land = new Land(Levels.Mines.Key, HexGrid.World, Bedrock) { Clouds = null };
        land.Level.skybox = Skies.Of(land.Key);
        land.Level.resourceTypesOnPlanet = [Rock, Steel, Coin, Coal, Azurite, Amethyst, Ruby, Lava, Bone, ResourceType.Key, SourceCore];
        land.Level.sharkEnabled = false;
        land.Level.planet.planetType = PlanetType.Dungeon;
        land.Start = Tile(land, 0, 0);
        land.Arrival(land.Start);

        Refinery smelter = Mouth(land);
        Spot fall = Tile(land, 2.77f, 0);
        Construction rockfall = Rockfall(land.Area([fall], Cinders), fall, RockfallIndex, "Rockfall", heading: 270)
            .After(smelter.connectedConstruction.Value);
        Spot slip = Tile(land, 0.57f, -2.74f);
        Rockfall(land.Area([slip], Cinders), slip, CaveInIndex, "Cave-in", heading: 0).After(smelter.connectedConstruction.Value);
        OldWorkings(land);
        Area seam = CoalSeam(land, out Refinery smith);
        smith.connectedConstruction.Value.After(rockfall);

        Spot crossing = Tile(land, 6.52f, 2.49f);
        land.Area(Tiles(land, (7.56f, 2.03f), (4.8f, 2.2f), (5.46f, 2.87f), (6.52f, 2.49f)), Chasm);
        Area bridge = seam.Expansion(BridgeIndex, "Rope bridge", [crossing], Terrains.Bridge, sound: Sounds.RopeBridge)
            .After(smith);
        Grotto(land);
        Spot door = Tile(land, 2.75f, 4.45f);
        Construction gate = IronGate(land.Area([door], Flagstones), door).After(bridge.Construction!);

        Area hall = ForgeHall(land);
        Spot ford = Tile(land, -2.75f, 4.45f);
        land.Area([ford, .. Tiles(land, (-2.24f, 5.25f), (-3.3f, 5.25f), (-2.77f, 6.27f), (-2.2f, 3.5f), (-3.3f, 3.5f), (-2.16f, 7.25f),
            (-3.27f, 7.25f))], Magma);
        Area causeway = hall.Expansion(CausewayIndex, "Causeway", [ford], Flagstones, sound: Sounds.StoneBridge)
            .After(gate);
        Lamps(causeway, ford, ford);
        Lair(land);
        Surround(land);
        return land;
    }

    /// <summary>Breaks up the rock between the galleries: its heights, crystal that shows through, and pockets of lava.</summary>
    private static void Surround(Land land)
    {
        Spot[] rock = [.. land.Grid.Spots.Where(spot => land.PlotAt(spot).Terrain == Bedrock)];
        Spot[] deep = [.. rock.Where(spot => spot.Neighbours.All(next => land.PlotAt(next).Terrain.Style == TileStyle.Wall))];

        // Next to a gallery the rock stays low enough not to hide what is in it.
        Area walls = land.Area(rock, Bedrock)
            .Paint(Scree, rock.Without(deep))
            .Paint(Crag, deep.Where(spot => spot.Index % 3 == 0))
            .Paint(Magma, deep.Where(spot => spot.Index % 19 == 4));
        Color[] gems = [Palette.Purple, Palette.Sky, Palette.Pink, Palette.Teal];
        foreach (Spot spot in deep.Where(spot => spot.Index % 13 == 2))
            walls.Landmark(MineModels.Geode(gems[spot.Index % gems.Length]), spot, radius: 0, heading: spot.Index * 47 % 360);
    }

    /// <summary>The tile nearest to a point so many tiles east and north of the top, on the upper half of the planet.</summary>
    private static Spot Tile(Land land, float east, float north) => land.Grid.Spots.Where(spot => spot.Up.Y > 0)
        .MinBy(spot => Vector2.DistanceSquared(spot.Chart, new(east, north)))!;

    private static Spot[] Tiles(Land land, params (float East, float North)[] places) =>
        [.. places.Select(place => Tile(land, place.East, place.North))];

    /// <summary>The tiles within a distance of a point, which make a round chamber however the grid bends there.</summary>
    private static Spot[] Cave(Land land, float east, float north, float radius = 2.1f) =>
        [.. land.Grid.Spots.Where(spot => spot.Up.Y > 0 && Vector2.Distance(spot.Chart, new(east, north)) < radius)];

    /// <summary>Where the portal from the meadow comes out: rock and coal, a smelter, and the way home.</summary>
    private static Refinery Mouth(Land land)
    {
        Area mouth = land.Area(Cave(land, 0, 0), Gravel)
            .Paint(Cinders, Tiles(land, (0.92f, 0), (1.85f, 0), (1.48f, -0.9f)))
            .Landmark(MineModels.Rails, Tile(land, 1.85f, 0), radius: 0, heading: 90)
            .Landmark(MineModels.Cart, Tile(land, 1.85f, 0), radius: 0.9f, heading: 90, offset: new(-0.4f, 0))
            .Landmark(MineModels.Spoil, Tile(land, 1.1f, 1.78f), radius: 0.9f, heading: 30)
            .Scatter(Nodes.Rock, 8)
            .Scatter(Nodes.Coal, 5);
        Lamps(mouth, Tile(land, 0, 0), Tiles(land, (1.1f, -1.78f), (-1.48f, -0.9f), (1.48f, 0.9f), (-1.48f, 0.9f)));
        Loose(mouth, Tile(land, -1.1f, -1.78f), MineModels.Barrel, new(-0.8f, 0.3f), new(0.2f, 0.9f));
        Loose(mouth, Tile(land, 0, -1.8f), MineModels.Crate, new Vector2(0.6f, -0.4f));
        mouth.Portal(PortalHome, Tile(land, -1.1f, 1.78f), Levels.Meadow, arrival: MeadowLevel.MineMouth);
        // Level with the start, so that its marker and what it asks for are in sight, clear of the counters at the top.
        return mouth.Refinery(SmelterIndex, RefineryType.Rock, Tile(land, -1.85f, 0), heading: 90);
    }

    /// <summary>A worked-out drift behind a cave-in: what the miners left, and the dead who still keep it.</summary>
    private static void OldWorkings(Land land)
    {
        Area drift = land.Area(Cave(land, 0, -4.6f, 1.7f), Cinders)
            .Paint(Gravel, Tiles(land, (0, -3.69f), (-0.58f, -4.47f), (0.58f, -4.47f)))
            .Landmark(MineModels.Timbers, Tile(land, 0, -3.69f), radius: 0, heading: 0, offset: new(0.5f, 0.9f))
            .Landmark(MineModels.Cart, Tile(land, -1.2f, -5.23f), radius: 0.9f, heading: 70)
            .Landmark(MineModels.Spoil, Tile(land, 1.2f, -5.23f), radius: 0.9f, heading: 140)
            .Landmark(MineModels.Remains, Tile(land, -0.62f, -6.02f), radius: 0)
            .Scatter(Nodes.Rock, 4, Tiles(land, (-1.1f, -3.66f), (1.1f, -3.66f), (0.62f, -6.02f)))
            .Scatter(Nodes.Coal, 3, Tiles(land, (-1.1f, -3.66f), (1.1f, -3.66f), (-0.62f, -6.02f)));
        Lamps(drift, Tile(land, 0, -4.6f), Tiles(land, (-0.58f, -4.47f), (1.2f, -5.23f)));
        Loose(drift, Tile(land, 0.58f, -4.47f), MineModels.Crate, new(0.4f, -0.3f), new(-0.2f, 0.6f));
        drift.Camp(Tile(land, 0, -5.28f), 2, PawnKinds.Skeleton);
        Piles.Goods(drift.Place(Tile(land, -0.58f, -4.47f)), BonesIndex, Bone, 6);
    }

    private static Area CoalSeam(Land land, out Refinery smith)
    {
        // The seam's face runs round the edge, and leaves the way from the rockfall to the bridge clear.
        Spot[] face = Tiles(land, (6.72f, 1.25f), (5.15f, 1.19f), (6.78f, 0), (4.43f, -0.58f), (5.85f, -1.83f));
        Area seam = land.Area(Cave(land, 5.6f, 0), Gravel)
            .Paint(Cinders, Tiles(land, (3.69f, 0), (4.43f, 0.58f), (4.43f, -0.58f)))
            .Landmark(MineModels.Rails, Tile(land, 3.69f, 0), radius: 0, heading: 90)
            .Landmark(MineModels.Spoil, Tile(land, 5.85f, -1.83f), radius: 0.9f, heading: 200, offset: new(0, -0.6f))
            .Scatter(Nodes.Azurite, 4, face)
            .Scatter(Nodes.Coal, 5, face);
        Lamps(seam, Tile(land, 5.6f, 0), Tiles(land, (4.43f, -0.58f), (6.72f, 1.25f), (5.85f, -1.83f)));
        Loose(seam, Tile(land, 6.78f, 0), MineModels.Barrel, new(0.6f, -0.4f), new(0.9f, 0.5f));
        seam.Camp(Tile(land, 5.15f, -1.19f), 3, PawnKinds.Skeleton);
        Piles.Goods(seam.Place(Tile(land, 4.43f, 0.58f)), ChestIndex, Coin, 30);
        smith = seam.Refinery(SmithIndex, RefineryType.Pickaxe, Tile(land, 6.72f, -1.25f), maxTier: 3, heading: 300);
        return seam;
    }

    /// <summary>Glowing crystal and the gems that need a better pickaxe, spiders, and the key to the old halls.</summary>
    private static void Grotto(Land land)
    {
        // The gems grow away from the way between the bridge, the key and the gate.
        Spot[] veins = Tiles(land, (6.68f, 6.6f), (3.85f, 6.24f), (6.23f, 5.74f), (6.78f, 4.46f), (4.52f, 5.18f));
        Area grotto = land.Area(Cave(land, 5.6f, 5.2f), Geode)
            .Paint(Magma, Tile(land, 7.33f, 5.29f))
            .Landmark(MineModels.Cobweb, Tile(land, 5.07f, 4.03f), radius: 0, heading: 170)
            .Scatter(Nodes.Ruby, 4, veins)
            .Scatter(Nodes.Amethyst, 4, veins)
            .Scatter(Nodes.Azurite, 3, veins);

        // Crystal too big to dig stands out of the rock all round.
        Spot[] rim = [.. grotto.Spots.Border().Where(spot => land.PlotAt(spot).Terrain == Bedrock)];
        Area rock = land.Area(rim, Bedrock);
        Color[] gems = [Palette.Purple, Palette.Sky, Palette.Pink];
        foreach ((int i, Spot spot) in rim.Where((_, i) => i % 2 == 0).Index())
            rock.Landmark(MineModels.Geode(gems[i % gems.Length]), spot, radius: 0, heading: spot.Index * 47 % 360);
        grotto.Camp(Tile(land, 5.74f, 4.9f), 2, PawnKinds.Spider);
        grotto.Camp(Tile(land, 5.14f, 6.04f), 2, PawnKinds.Spider);
        Piles.Key(grotto.Place(Tile(land, 5.54f, 6.93f)), KeyIndex);
    }

    /// <summary>The old halls: flagstones, a cold forge, skeletons, lava in the seams, and a sword left in a stone.</summary>
    private static Area ForgeHall(Land land)
    {
        Spot forge = Tile(land, -1.67f, 6.2f);
        Area hall = land.Area(Cave(land, 0, 5.2f), Flagstones)
            .Paint(Magma, Tile(land, 1.67f, 6.2f))
            .Landmark(MineModels.Forge, forge, radius: 1.2f)
            .Landmark(MineModels.Remains, Tile(land, 1.72f, 4.41f), radius: 0)
            .Scatter(Nodes.Lava, 4)
            .Scatter(Nodes.Coal, 3);
        land.Batch(hall.Place(forge, room: 0).Model("Embers", MineModels.Embers, material: Materials.Glow));
        Lamps(hall, Tile(land, 0, 5.2f), Tiles(land, (-1.72f, 4.41f), (1.2f, 5.23f), (1.1f, 3.66f)));
        Loose(hall, Tile(land, -1.1f, 3.66f), MineModels.Crate, new(-0.5f, 0.2f), new(0.5f, -0.3f));
        hall.Camp(Tile(land, 0.58f, 4.47f), 3, PawnKinds.Skeleton);
        Piles.SwordInStone(hall.Place(Tile(land, 0, 6.78f), room: 2), SwordIndex, ToolKinds.Swords[2]);
        return hall;
    }

    /// <summary>A ledge that nothing climbs onto out of the lava: webs, eggs, the big spider, the source core and a way home.</summary>
    private static void Lair(Land land)
    {
        Area lair = land.Area(Cave(land, -5.6f, 5.2f), Ledge)
            .Landmark(MineModels.Cobweb, Tile(land, -6.68f, 6.6f), radius: 0, heading: 160, offset: new(-0.6f, 0.6f))
            .Landmark(MineModels.Cobweb, Tile(land, -7.33f, 5.29f), radius: 0, heading: 230, offset: new(-0.6f, 0))
            .Landmark(MineModels.Geode(Palette.Teal), Tile(land, -6.2f, 3.71f), radius: 0.8f, heading: 160, offset: new(-0.8f, -0.5f))
            .Scatter(MineModels.EggSacs, 3, radius: 0.6f, Tiles(land, (-6.68f, 6.6f), (-6.23f, 5.74f), (-7.33f, 5.29f)))
            .Scatter(MineModels.Remains, 3, radius: 0, Tiles(land, (-4.52f, 5.18f), (-5.14f, 6.04f), (-5.07f, 4.03f)));
        lair.Camp(Tile(land, -5.07f, 4.03f), 2, PawnKinds.Spider);
        lair.Character(BroodMother, PawnKinds.BigSpider, Tile(land, -5.74f, 4.9f));
        Piles.SourceCore(lair.Place(Tile(land, -5.54f, 6.93f)), CoreIndex);
        lair.Portal(LairPortal, Tile(land, -6.78f, 4.46f), Levels.Meadow, arrival: MeadowLevel.MineMouth);
    }

    /// <summary>Lamps at the far side of each tile from the middle of the chamber, turned towards it.</summary>
    private static void Lamps(Area area, Spot middle, params Spot[] spots)
    {
        foreach (Spot spot in spots)
        {
            Vector2 away = (spot.Chart - middle.Chart).Normalized;
            away = away == Vector2.Zero ? new(0, 1) : away;
            // The arm reaches along the lamp's x, which a heading turns to point back into the chamber.
            float heading = MathF.Atan2(away.Y, -away.X) * Maths.RadToDeg;
            Transform place = area.Place(spot, room: 0.6f, heading: heading, offset: away * 1.7f);
            area.Land.Batch(place.Model("Lamp", MineModels.Lamp));
            area.Land.Batch(place.Model("Glass", MineModels.LampGlass, material: Materials.Glow));
            place.SceneObject.Add(new CapsuleCollider { Radius = 0.25f, Height = 3, Center = Vector3.Up });
        }
    }

    /// <summary>Barrels and crates that stand about, and that anyone who walks into them knocks over.</summary>
    private static void Loose(Area area, Spot spot, Mesh mesh, params Vector2[] offsets)
    {
        foreach (Vector2 offset in offsets)
        {
            Transform place = area.Place(spot, room: 0.6f, heading: spot.Index * 37 % 360, offset: offset);
            SceneObject thing = place.Child(mesh.Name, Vector3.Up * 0.02f, layer: Layers.Loose);
            thing.Model("Look", mesh);
            Vector3 size = mesh.Bounds.Size;
            thing.Add(new BoxCollider { Center = mesh.Bounds.Center, Size = size });
            thing.Add(new PhysicsObject { rigidbody = thing.Add(new RigidBody { Mass = 0.6f, Drag = 1.5f, AngularDrag = 1 }) });
        }
    }
}
