using static Zandora.Content.HighlandTerrains;
using static Zandora.Game.ResourceType;
using Sounds = Zandora.Game.SoundManager.ConstructionSoundType;

namespace Zandora.Content;

/// <summary>
/// Two continents of autumn country. On the near one the dale grows round the camp: mills, a village, the fields and the
/// poisonous swamp in the south, the foothills, the snowy massif and the robbers' fort in the north, and a harbour. A
/// ship crosses the strait to the giant's moor, where the portal to the tropics stands.
/// </summary>
public static partial class HighlandsLevel
{
    /// <summary>Short, so that a swim is no way round the cliffs and the strait.</summary>
    private const float SharkDelay = 2;

    public static Land Describe()
    {
        var land = new Land(Levels.Highlands.Key, HexGrid.World, Sea) { Clouds = Color.Hex(0xFFE8D6) };
        land.Start = land.At(0, -3.7f);
        land.Level.skybox = Skies.Of(land.Key);
        land.Level.resourceTypesOnPlanet =
        [
            Wood, Rock, Plank, Steel, Coin, Coal, Azurite, Wheat, Wool, Mushroom, Sulphur, Diamond, Gear, Bear, Meat,
            Farmer, Tailor, Captain,
        ];
        Sharks.Add(land, SharkDelay);

        FarMoor(land);
        Area massif = Massif(land);

        Area camp = Camp(land);
        Area millYard = camp.Expansion(1, "Mill yard", land.At(2.2f, -3.6f).Within(1), Meadow, marker: land.At(0.6f, -2.7f));
        Refinery sawmill = MillYard(millYard);

        Spot[] pit = [.. land.At(-2.2f, -3.6f).Within(1), .. Tiles(land, (-3.9f, -4.3f), (-3.7f, -2.5f))];
        Area quarry = camp.Expansion(2, "Quarry", pit, Quarry, marker: land.At(-0.6f, -2.7f)).After(sawmill);
        Refinery brickworks = QuarryYard(quarry);

        Spot[] green = [.. land.At(0, -5.3f).Within(1), .. Tiles(land, (0, -6.8f), (-1.1f, -7), (1.1f, -7), (0, -7.7f))];
        Area village = camp.Expansion(3, "Village", green, Meadow, marker: land.At(0.6f, -4.5f)).After(brickworks);
        (Refinery swordSmith, Refinery tailor) = Village(village);

        Area fields = millYard.Expansion(4, "Fields", [.. land.At(2.8f, -6.3f).Within(1), .. land.At(5.1f, -6).Within(1)], Field)
            .After(swordSmith);
        Refinery spinningMill = Fields(fields);

        Spot[] bog = [.. land.At(-2.8f, -6.3f).Within(1), .. land.At(-4.4f, -7.1f).Within(1)];
        Area swamp = village.Expansion(5, "Swamp", bog, Swamp, marker: land.At(-1.1f, -7)).After(spinningMill);
        Construction tailorCage = Marsh(swamp, home: land.At(0, -6.8f));
        tailor.connectedConstruction.Value.After(tailorCage);

        Spot[] rise =
            [.. land.At(0, -1.8f).Within(1), .. Tiles(land, (-2.1f, -1.8f), (2.1f, -1.8f), (-1.5f, -0.9f), (1.5f, -0.9f))];
        Area foothills = camp.Expansion(6, "Foothills", rise, Foothill, marker: land.At(1.6f, -2.7f)).After(tailor);
        Refinery pickaxeSmith = Foothills(foothills);

        Area fort = massif.Expansion(7, "Robbers' fort", land.At(-3, 1.8f).Within(1), Bluff, marker: land.At(-1.5f, 0.9f))
            .After(pickaxeSmith);
        Construction captainCage = Fort(fort, harbour: land.At(3, 1.8f));

        // Its completion brings the ship, so it sounds as a ship does.
        Area harbour = massif.Expansion(8, "Harbour", land.At(3, 1.8f).Within(1), Moor, sound: Sounds.Ship).After(captainCage);
        Harbour(harbour);
        Strait(land);
        return land;
    }

    private static Spot[] Tiles(Land land, params (float East, float North)[] places) =>
        [.. places.Select(place => land.At(place.East, place.North))];

    /// <summary>A signpost with a picture of where it leads on top, which fades out as the camera leaves it behind.</summary>
    private static void Signpost(Area area, Spot at, string icon, float heading, Vector2 offset)
    {
        Transform place = area.Place(at, room: 0.5f, heading, offset);
        area.Land.Batch(place.Model("Signpost", HighlandLandmarks.Signpost))
            .Add(new CapsuleCollider { Radius = 0.2f, Height = 2.4f, Center = Vector3.Up });
        // It leans back a little, so that the camera above looks at its face.
        SceneObject sign = place.Child("Sign", Vector3.Up * 2.2f, new(-20, 0, 0));
        area.Land.Batch(sign.Model("Board", HighlandLandmarks.SignBoard));

        // A sprite is read from behind its z, so it turns round to face the way the board does, just in front of it.
        Sprite picture = Icons.Get(icon);
        SceneObject face = sign.Child("Picture", Vector3.Forward * 0.05f, new(0, 180, 0));
        face.Transform.LocalScale = new Vector3(0.95f * picture.PixelsPerUnit / picture.Rect.Width);
        sign.Add(new SignSpriteToggler { spriteRenderer = face.Add(new SpriteRenderer { Sprite = picture }) });
    }

    /// <summary>The woods round the camp, which pay for the first few things.</summary>
    private static Spot[] Groves(Land land) => Tiles(land, (1.6f, -2.7f), (-1.7f, -4.4f));

    private static Area Camp(Land land)
    {
        // The stone circle stands aside, off the way between the quarry and the camp.
        Spot middle = land.Start, circle = land.At(-1.6f, -2.7f), tent = land.At(-0.6f, -4.5f);
        Area camp = land.Area([.. middle.Within(1), .. Groves(land), circle], Meadow)
            .Paint(Lane, [middle, land.At(1.1f, -3.7f)])
            .Landmark(Landmarks.Tent, tent, radius: 1.1f, heading: 200)
            .Landmark(Landmarks.Campfire, tent, radius: 0, offset: new(1.5f, -0.6f));
        Signpost(camp, middle, "Ship", heading: 160, offset: new(1.4f, 1.1f));
        foreach (float bearing in (float[])[-60, -20, 20, 60, 140, 220])
        {
            Vector3 round = Quaternion.Euler(0, bearing, 0) * Vector3.Forward * 2.5f;
            camp.Landmark(Landmarks.Menhir, circle, radius: 0.4f, heading: bearing + 180, offset: new(round.X, round.Z + 0.4f));
        }

        camp.Portal(110, circle, Levels.Meadow, arrival: MeadowLevel.StoneCircle);
        Piles.Goods(camp.Place(middle, offset: new(-1.3f, -1.5f)), 201, Wood, 20);
        camp.Scatter(Nodes.AutumnTree, 10, [.. Groves(land), land.At(1.1f, -3.7f)])
            .Scatter(Nodes.Rock, 5, [.. Groves(land), land.At(1.1f, -3.7f)])
            .Scatter(Landmarks.Bush, 3, radius: 0);
        return camp;
    }

    private static Refinery MillYard(Area yard)
    {
        Spot middle = yard.Land.At(2.2f, -3.6f);
        yard.Scatter(Nodes.AutumnTree, 12, yard.Spots.Without(middle))
            .Scatter(Nodes.Oak, 4, yard.Spots.Without(middle))
            .Scatter(HighlandLandmarks.Boulders, 2, radius: 0.7f);
        return yard.Refinery(101, RefineryType.Wood, middle);
    }

    private static Refinery QuarryYard(Area quarry)
    {
        Spot middle = quarry.Land.At(-2.2f, -3.6f);
        quarry.Landmark(HighlandLandmarks.Boulders, quarry.Land.At(-3.3f, -3.4f), radius: 0.7f, heading: 140)
            .Scatter(Nodes.Rock, 10, quarry.Spots.Without(middle))
            .Scatter(Nodes.Coal, 5, quarry.Spots.Without(middle))
            .Scatter(Landmarks.Supplies, 1, radius: 0.7f);
        return quarry.Refinery(102, RefineryType.Rock, middle);
    }

    private static (Refinery Sword, Refinery Tailor) Village(Area village)
    {
        Land land = village.Land;
        Spot square = land.At(0, -5.3f), green = land.At(0, -6.8f);
        village.Paint(Lane, square, green)
            .Landmark(Landmarks.Well, green, radius: 0.8f)
            .Landmark(Landmarks.BlueCottage, land.At(0, -7.7f), radius: 1.6f, heading: 180)
            // The swamp's marker stands on the south-west tile, and a tree in reach of it would take the axe before the purse.
            .Scatter(Nodes.AutumnTree, 5, Tiles(land, (1.1f, -7), (0, -7.7f)))
            .Scatter(Landmarks.Bush, 3, radius: 0);
        // The stall and the two counters face out of the square, the counters turned away to the south-east and the
        // south-west, so that no two markers are in one stride: not the stall's and the trader's, nor the sword smith's
        // and the village's own, which stays open on the way in from the camp while the smith rises, nor the sawmill's.
        // The swamp's marker to the south-west is left to itself.
        Buildings.Stall(village.Lot(land.At(-0.6f, -6), heading: 0), SpecialOfferTier.Adventurers);
        village.Refinery(104, RefineryType.Trader, land.At(-1.2f, -5.2f), heading: 210);
        Refinery tailor = village.Refinery(106, RefineryType.Tailor, land.At(0.6f, -6), maxTier: 4);
        return (village.Refinery(103, RefineryType.Sword, land.At(1.2f, -5.2f), maxTier: 3, heading: 120), tailor);
    }

    private static Refinery Fields(Area fields)
    {
        Land land = fields.Land;
        Spot farm = land.At(2.8f, -6.3f), barn = land.At(3.3f, -5.3f), camp = land.At(5.1f, -6);
        Spot[] wheat = Tiles(land, (1.7f, -6.2f), (2.2f, -7.2f), (3.3f, -7.2f), (2.2f, -5.3f));
        fields.Paint(Meadow, [barn, .. camp.Within(1)])
            .Paint(Lane, farm)
            .Landmark(HighlandLandmarks.Barn, barn, radius: 1.5f, heading: 200)
            .Landmark(Landmarks.Haystack, barn, radius: 0.8f, offset: new(1.6f, -1.2f))
            .Landmark(Landmarks.Haystack, land.At(3.9f, -6.2f), radius: 0.8f, offset: new(1.2f, 1))
            .Landmark(Landmarks.Haystack, land.At(4.4f, -7.1f), radius: 0.8f, offset: new(-1.3f, -0.9f))
            .Landmark(Landmarks.Fence, land.At(2.2f, -7.2f), radius: 0, heading: 170, offset: new(0, -1.8f))
            .Landmark(Landmarks.Tent, camp.Step(0.6f, 0.8f), radius: 1.1f, heading: 230)
            .Landmark(Landmarks.Campfire, land.At(5.5f, -6.9f), radius: 0, offset: new(1, 0.5f))
            .Landmark(HighlandLandmarks.Stakes, land.At(6.2f, -5.7f), radius: 0.3f, heading: 160, offset: new(-0.6f, -1.2f))
            .Scatter(Nodes.Wheat, 16, wheat)
            .Scatter(Nodes.AutumnTree, 6, Tiles(land, (5.7f, -4.9f), (6.2f, -5.7f), (4.5f, -5.2f)))
            .Scatter(Landmarks.Supplies, 1, radius: 0.7f, camp.Ring(1));
        fields.Camp(land.At(3.9f, -6.2f), 2, PawnKinds.Scarecrow);
        fields.Camp(land.At(4.4f, -7.1f), 2, PawnKinds.Scarecrow);
        fields.Camp(land.At(4.5f, -5.2f), 3, PawnKinds.Sheep);
        fields.Camp(land.At(5.5f, -6.9f), 2, PawnKinds.Bandit);
        Construction cage =
            fields.Captive(121, PawnKinds.Farmer, Farmer, camp, land.At(4.4f, -7.1f), land.At(3.9f, -6.2f), land.At(2.2f, -5.3f));
        // The spinning mill stacks its wool by the door, to be fetched.
        Refinery mill = fields.Refinery(105, RefineryType.Wool, farm, outputPile: true);
        mill.connectedConstruction.Value.After(cage);
        return mill;
    }

    private static Construction Marsh(Area swamp, Spot home)
    {
        Land land = swamp.Land;
        Spot prison = land.At(-5.1f, -6);
        Spot[] pools = Tiles(land, (-2.2f, -7.2f), (-3.9f, -6.2f), (-5, -8));
        foreach (Spot pool in pools)
            Effects.Attach(Effects.Poison, swamp.Place(pool, room: 0), Vector3.Up * 0.1f, scale: 2.5f);
        swamp.Paint(Mire, pools)
            .Landmark(HighlandLandmarks.GiantToadstool, land.At(-3.3f, -5.3f), radius: 0.5f, heading: 150)
            .Landmark(HighlandLandmarks.GiantToadstool, land.At(-3.5f, -8.1f), radius: 0.5f, heading: 210,
                offset: new(0.8f, -0.6f))
            .Scatter(Nodes.Mushroom, 14, swamp.Spots.Without(pools))
            .Scatter(Nodes.DeadTree, 6, swamp.Spots.Without(pools));
        swamp.Camp(land.At(-2.8f, -6.3f), 3, PawnKinds.Shroom);
        swamp.Camp(land.At(-3.5f, -8.1f), 3, PawnKinds.Shroom);
        return swamp.Captive(122, PawnKinds.Tailor, Tailor, prison,
            land.At(-4.4f, -7.1f), land.At(-3.3f, -7.2f), land.At(-2.8f, -6.3f), land.At(-1.7f, -6.2f), home);
    }

    private static Refinery Foothills(Area foothills)
    {
        Land land = foothills.Land;
        Spot middle = land.At(0, -1.8f);
        foothills.Scatter(Nodes.Pine, 12, foothills.Spots.Without(middle))
            .Scatter(Nodes.Rock, 3, foothills.Spots.Without(middle))
            .Scatter(HighlandLandmarks.Boulders, 2, radius: 0.7f);
        foothills.Character(123, PawnKinds.Bear, land.At(2.1f, -1.8f), respawnDelay: 90);
        return foothills.Refinery(107, RefineryType.Pickaxe, middle, maxTier: 3);
    }
}
