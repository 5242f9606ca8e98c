/*
 * Describes, for each kind of refinery, the meshes, moving pieces and effect points that make up
 * its building. Of is the way in: it picks the method for a kind, runs it on the first request and
 * keeps the result for later ones. The layers, WorkPoint and Chimney share the building's origin,
 * while a machinery mesh is modelled about its own pivot and then placed by its Part. Motion finds
 * those pieces by name, so a name in Machinery and in the clip's calls must change together. Its
 * keys are offsets from the placed pose, and Strokes makes them for whatever works in beats.
 */
using static Zandora.Content.Palette;
using Sounds = Zandora.Game.SoundManager.ConstructionSoundType;

namespace Zandora.Content;

/// <summary>
/// The refineries' buildings. The camera looks from above, so houses stand at the back and the work is done outside.
/// </summary>
public static class Workshops
{
    /// <summary>
    /// Walls stand on this height and a roof adds the walls' own height to it, as in Floor + 1.6f
    /// over walls 1.6 high. Many other heights are plain numbers from the origin, so a new floor
    /// height would move only part of a building.
    /// </summary>
    private const float Floor = Carpentry.Floor;

    /// <summary>
    /// Takes what is modelled along +y to -x, so the tip of a cone turned this way points to -x, as
    /// the anvil's horn does.
    /// </summary>
    private static readonly Vector3 AlongX = new(0, 0, 90);
    /// <summary>
    /// Takes +y to +z: a flat wheel or coin stands up to face the front, and an upright outline
    /// lies down flat.
    /// </summary>
    private static readonly Vector3 AlongZ = new(90, 0, 0);
    /// <summary>
    /// Filled by Of alone and never emptied. Buildings of one kind share the same Workshop, so a
    /// change to its arrays would reach all of them.
    /// </summary>
    private static readonly Dictionary<RefineryType, Workshop> Built = [];

    /// <summary>
    /// The assignment in the last branch both stores the new workshop and returns it. For an
    /// unknown kind the switch throws before anything is stored, so a failed call leaves no entry
    /// behind. The three smithies differ only in roof colour, sound and emblem.
    /// </summary>
    public static Workshop Of(RefineryType type) => Built.TryGetValue(type, out var known) ? known : Built[type] = type switch
    {
        RefineryType.Wood => Sawmill(),
        RefineryType.Rock => Brickworks(),
        RefineryType.Trader => Trader(),
        RefineryType.Axe => Smithy(Green, Sounds.AxeRefinery, AxeEmblem),
        RefineryType.Pickaxe => Smithy(Blue, Sounds.PickRefinery, PickaxeEmblem),
        RefineryType.Sword => Smithy(Red, Sounds.WeaponRefinery, SwordEmblem),
        RefineryType.Wool => SpinningMill(),
        RefineryType.Tailor => Tailor(),
        RefineryType.Raft => BoatBuilder(),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This kind has no building"),
    };

    /// <summary>
    /// The log slides 1.5 towards and past the blade, shrinks to 0.01 by 90% of the clip, and stays
    /// that small until 92% while it jumps back, which hides the return. In a clip of 2 seconds it
    /// is gone at 1.8, back at its start at 1.84 and full size at 2. The blade makes two whole
    /// turns, so it ends as it began.
    /// </summary>
    private static Workshop Sawmill() => new()
    {
        Sound = Sounds.WoodRefinery,
        Layers =
        [
            Shape().Platform(Sand).Stack(ResourceType.Wood, new(-1.4f, Floor, -0.5f), 90).Build(),
            Shape().Walls(Plaster, new(0.2f, Floor, -0.9f), new(2.1f, 1.6f, 1.4f))
                .Table(Red.Shade(0.8f), new(0, Floor, 1.05f), new(2.9f, 0.7f, 0.9f)).Build(),
            Shape().TiledRoof(Orange, Wood, new(0.2f, Floor + 1.6f, -0.9f), new(2.2f, 0.95f, 1.4f))
                .Stack(ResourceType.Plank, new(1.62f, Floor, 0), 90, 0.13f).Build(),
        ],
        Machinery =
        [
            new("Blade", Shape().Cog(Snow, 0.95f, 0.08f, 12, 0.2f)
                .Cylinder(Iron, new(0, 0, -0.09f), 0.28f, 0.18f, 6, turn: AlongZ)
                .Build(), new(0.3f, 1.25f, 0.9f), new(-25, 0, 0)),
            new("Log", Shape().Log(default, 0.27f, 1.1f).Build(), new(-1.1f, 1.1f, 1.15f)),
        ],
        Motion = clip => clip.Eased(Ease.Linear)
            .Rotate("Blade", (0, default), (clip.Length, new(0, 0, -720)))
            .Move("Log", (0, default), (clip.Length * 0.9f, new(1.5f, 0, 0)), (clip.Length * 0.92f, default))
            .Scale("Log", (clip.Length * 0.8f, 1), (clip.Length * 0.9f, 0.01f), (clip.Length * 0.92f, 0.01f), (clip.Length, 1)),
        WorkPoint = new(-0.2f, 1.3f, 0.95f),
        Chips = Plank,
    };

    /// <summary>
    /// The brick's keys are timed to the ram's single stroke. The ram's underside rests at 1.35 and
    /// comes down 0.55 to 0.8 at 60% of the clip, just when the brick is squashed to half its
    /// height; it starts to give at 55%. Change the timing in Strokes and these shares must follow.
    /// The chimney's rim is at 2 + 1.2 = 3.2, which is the Chimney point.
    /// </summary>
    private static Workshop Brickworks() => new()
    {
        Sound = Sounds.RockRefinery,
        Layers =
        [
            Shape().Platform(Stone).Stack(ResourceType.Rock, new(-1.35f, Floor, 0.7f), 30).Build(),
            Shape().Lathe(Brick, new(0, Floor, -0.7f), [(1.3f, 0), (1.3f, 0.8f)], 10)
                .Lathe(Plaster, new(0, Floor, -0.7f), [(1.3f, 0.8f), (1.38f, 0.85f), (1.25f, 1.05f)], 10)
                .Lathe(Brick.Shade(1.1f), new(0, Floor, -0.7f), [(1.25f, 1.05f), (0.95f, 1.65f), (0.45f, 2f), (0, 2f)], 10)
                .Box(Iron, new(0, 0.4f, 1.15f), new(1f, 0.5f, 0.85f), bevel: 0.08f).Build(),
            Shape().Lathe(DarkStone, new(0, 2f, -0.7f), [(0.45f, 0), (0.36f, 0.95f), (0.48f, 1f), (0.48f, 1.2f), (0.3f, 1.2f)])
                .Disc(Lava, new(0, 3.19f, -0.7f), 0.31f, 8)
                .Mirrored(side => side.Post(new(0.62f, Floor, 1.15f), 1.9f, 0.2f))
                .Box(Yellow, new(0, 2.1f, 1.15f), new(1.6f, 0.24f, 0.3f))
                .Stack(ResourceType.Steel, new(1.4f, Floor, 0.6f), -30).Build(),
        ],
        Machinery =
        [
            new("Ram", Shape().Box(Steel, default, new(0.8f, 0.4f, 0.7f), bevel: 0.07f).Cylinder(Iron, default, 0.1f, 1.3f, 5)
                .Build(), new(0, 1.55f, 1.15f)),
            new("Brick", GoodsModels.Of(ResourceType.Steel), new(0, 0.8f, 1.15f)),
        ],
        Motion = clip => clip.Eased(Ease.In)
            .Move("Ram", Strokes(clip, 1, new Vector3(0, 0.15f, 0), new Vector3(0, -0.55f, 0)))
            .Stretch("Brick", (clip.Length * 0.55f, Vector3.One), (clip.Length * 0.6f, new(1.4f, 0.5f, 1.4f)),
                (clip.Length, Vector3.One)),
        WorkPoint = new(0, 0.9f, 1.15f),
        Chips = Stone,
        Chimney = new(0, 3.2f, -0.7f),
    };

    /// <summary>
    /// The scales' beam is centred on its origin, so it tips about its middle, 18 degrees one way
    /// and then the other. The coin makes one whole turn, so that a repeated clip shows no jump.
    /// </summary>
    private static Workshop Trader() => new()
    {
        Sound = Sounds.Trader,
        Layers =
        [
            Shape().Platform(Sand).Crate(new(-1.45f, Floor, -0.1f), 0.65f, 15).Barrel(new(1.5f, Floor, -0.1f), Red).Build(),
            Shape().Walls(Plaster, new(0, Floor, -1f), new(2f, 1.9f, 1.1f))
                .Box(Teal, new(0, 0.5f, 0.95f), new(2.2f, 0.7f, 0.65f)).Box(Plank, new(0, 0.9f, 0.95f), new(2.45f, 0.12f, 0.85f))
                .Build(),
            Shape().Awning(Teal, White, new(0, 2.25f, -0.75f), 2.7f, 1.9f).Chest(Leather, new(0.75f, 0.96f, 0.95f), 0.7f, -12)
                .Cylinder(Gold, new(-0.5f, 0.96f, 0.95f), 0.2f, 0.8f, 5, 0.05f).Post(new(0, 2.2f, -0.9f), 0.5f).Build(),
        ],
        Machinery =
        [
            new("Coin", Shape().Placed(default, coin => coin.Add(GoodsModels.Of(ResourceType.Coin)), AlongZ, 2.1f)
                .Build(), new(0, 3.2f, -0.9f), new(-25, 0, 0)),
            new("Scales", Shape().Box(Gold, default, new(1f, 0.07f, 0.07f)).Mirrored(side => side
                .Limb(Iron, new(0.46f, 0, 0), new(0.46f, -0.4f, 0), 0.025f, sides: 3)
                .Cylinder(Gold, new(0.46f, -0.5f, 0), 0.1f, 0.1f, 6, 0.25f)).Build(), new(-0.5f, 1.75f, 0.95f)),
        ],
        Motion = clip => clip.Rotate("Coin", (0, default), (clip.Length, new(0, 360, 0)))
            .Rotate("Scales", Strokes(clip, 1, new Vector3(0, 0, 18), new Vector3(0, 0, -18))),
        WorkPoint = new(0, 1.3f, 0.95f),
        Chips = Gold,
    };

    /// <summary>
    /// The hammer's pivot is near the end of its handle, above the post at x 1.05, and its head is
    /// 1 away towards -x, over the anvil. It rests 12 degrees raised, goes to 57 on the wind-up,
    /// and the strike's +12 cancels the resting turn. The handle is then level and the head's
    /// underside, at 1.25 - 0.24 = 1.01, meets the hot bar, whose top is at 1.035. The emblem bobs
    /// on the same three beats. Chips is left unset, so the work strikes sparks.
    /// </summary>
    private static Workshop Smithy(Color roof, Sounds sound, Func<ModelBuilder, ModelBuilder> emblem) => new()
    {
        Sound = sound,
        Layers =
        [
            Shape().Platform(Stone.Shade(0.92f)).Barrel(new(-1.3f, Floor, 0.75f), Sea)
                .Cylinder(Bark, new(0, Floor, 1.05f), 0.5f, 0.35f, 7, 0.44f).Build(),
            Shape().Walls(Plaster, new(-0.45f, Floor, -0.8f), new(1.9f, 1.5f, 1.5f))
                .Box(DarkStone, new(1.2f, 0.55f, -0.3f), new(1.1f, 0.8f, 1.5f), bevel: 0.1f)
                .Box(Lava, new(1.2f, 0.95f, 0.05f), new(0.7f, 0.08f, 0.55f))
                .Lump(Yellow, new(1.2f, 0.98f, 0.05f), new(0.22f, 0.14f, 0.2f))
                .Box(DarkStone, new(1.2f, 1.8f, -0.7f), new(0.9f, 1.9f, 0.8f), taper: 0.65f).Build(),
            Shape().TiledRoof(roof, Wood, new(-0.45f, Floor + 1.5f, -0.8f), new(2f, 0.9f, 1.5f))
                .Box(Stone, new(1.2f, 2.8f, -0.7f), new(0.75f, 0.18f, 0.7f))
                .Box(Coal, new(1.2f, 2.82f, -0.7f), new(0.45f, 0.18f, 0.4f))
                .Box(Iron, new(0, 0.63f, 1.05f), new(0.6f, 0.26f, 0.42f), taper: 0.6f)
                .Box(Iron, new(0, 0.86f, 1.05f), new(0.85f, 0.22f, 0.46f))
                .Cone(Iron, new(-0.42f, 0.86f, 1.05f), 0.15f, 0.42f, 4, AlongX)
                .Box(Orange, new(0, 1f, 1.05f), new(0.5f, 0.07f, 0.16f))
                .Post(new(1.05f, Floor, 1.05f), 1.05f).Build(),
        ],
        Machinery =
        [
            new("Hammer", Shape().Box(Plank, new(-0.4f, 0, 0), new(1.2f, 0.11f, 0.11f))
                .Box(Steel, new(-1f, 0, 0), new(0.32f, 0.48f, 0.32f), bevel: 0.05f)
                .Build(), new(1.05f, 1.25f, 1.05f), new(0, 0, -12)),
            new("Emblem", Shape().Placed(default, sign => emblem(sign), new(0, 0, -28))
                .Build(), new(-0.45f, 3.3f, -0.6f), new(-25, 0, 0)),
        ],
        Motion = clip => clip.Move("Emblem", Strokes(clip, 3, new Vector3(0, 0.12f, 0), Vector3.Zero)).Eased(Ease.In)
            .Rotate("Hammer", Strokes(clip, 3, new Vector3(0, 0, -45), new Vector3(0, 0, 12))),
        WorkPoint = new(0, 1.05f, 1.05f),
        Chimney = new(1.2f, 2.9f, -0.7f),
    };

    /// <summary>
    /// Centred on the origin, so its top is at 0.8 and the heads are placed below that. Like the
    /// emblems, it draws into the builder it is given and returns it for chaining.
    /// </summary>
    private static ModelBuilder Haft(ModelBuilder model) => model.Box(Plank, default, new(0.17f, 1.6f, 0.17f));

    /// <summary>
    /// The head is 0.22 thick against the haft's 0.17, so it wraps around the wood instead of
    /// sharing a face with it.
    /// </summary>
    private static ModelBuilder AxeEmblem(ModelBuilder model) => Haft(model).Extrude(Steel, new(0, 0.42f, 0),
        [new(-0.2f, 0.16f), new(0.2f, 0.18f), new(0.6f, 0.42f), new(0.72f, 0), new(0.6f, -0.42f), new(0.2f, -0.18f),
            new(-0.2f, -0.16f)], 0.22f);

    /// <summary>
    /// Only one arm is drawn and Mirrored adds the other. The outer limb starts at x 0.42, a little
    /// before the inner one ends at 0.45, and both are 0.15 thick there, so the bend shows no gap.
    /// </summary>
    private static ModelBuilder PickaxeEmblem(ModelBuilder model) => Haft(model).Mirrored(side => side
        .Limb(Steel, new(0, 0.68f, 0), new(0.45f, 0.6f, 0), 0.19f, 0.15f, 4)
        .Limb(Steel, new(0.42f, 0.61f, 0), new(0.9f, 0.28f, 0), 0.15f, 0.01f, 4));

    /// <summary>
    /// Has a grip of its own in place of Haft. The guard covers heights from -0.42 to -0.26 and so
    /// hides both the blade's foot at -0.3 and the top of the grip at -0.39.
    /// </summary>
    private static ModelBuilder SwordEmblem(ModelBuilder model) => model
        .Extrude(Steel, default, [new(-0.18f, -0.3f), new(-0.2f, 0.75f), new(0, 1.05f), new(0.2f, 0.75f), new(0.18f, -0.3f)],
            0.12f)
        .Box(Gold, new(0, -0.34f, 0), new(0.8f, 0.16f, 0.22f)).Box(Leather, new(0, -0.6f, 0), new(0.16f, 0.42f, 0.16f));

    /// <summary>
    /// Half a turn is enough for the sails: the four are alike and 90 degrees apart, so they end in
    /// a pose that looks like the first. The wheel's one and a half turns work in the same way with
    /// its crossed spokes. Keep to such angles, and to linear easing, or a repeated clip will jerk.
    /// </summary>
    private static Workshop SpinningMill() => new()
    {
        Sound = Sounds.WoolRefinery,
        Layers =
        [
            Shape().Platform(Sand).Stack(ResourceType.Wool, new(1.35f, Floor, 0.5f), 20)
                .Placed(new(-1.45f, 0.6f, 0.2f), sheaf => sheaf.Add(GoodsModels.Of(ResourceType.Wheat)), scale: 1.4f).Build(),
            Shape().Lathe(Plaster, new(0, Floor, -0.65f), [(1.2f, 0), (0.8f, 2.2f)])
                .Lathe(Stone, new(0, Floor, -0.65f), [(1.3f, 0), (1.15f, 0.45f), (1f, 0.45f)])
                .Box(Bark, new(0, 0.75f, 0.4f), new(0.55f, 1f, 0.2f), new(-9, 0, 0)).Build(),
            Shape().Lathe(Pink, new(0, 2.3f, -0.65f), [(0, 0), (1.1f, 0), (0.75f, 0.6f), (0, 1.1f)])
                .Ball(Gold, new(0, 3.45f, -0.65f), 0.14f, 4)
                .Limb(Bark, new(0, 2.4f, -0.3f), new(0, 2.7f, 0.6f), 0.12f)
                .Table(Wood, new(0.2f, Floor, 1.35f), new(1.3f, 0.4f, 0.45f))
                .Ball(White, new(0.65f, 0.85f, 1.35f), new Vector3(0.18f, 0.32f, 0.18f), 6).Build(),
        ],
        Machinery =
        [
            new("Sails", Shape().Placed(default, hub => hub.Ball(Red, default, 0.2f, 6).Around(4, (sail, _) => sail
                .Box(Wood, new(0, 0, 0.75f), new(0.09f, 0.09f, 1.5f)).Box(White, new(0.24f, 0, 0.95f), new(0.42f, 0.04f, 1.05f))),
                    AlongZ).Build(),
                new(0, 2.7f, 0.6f), new(-20, 0, 30)),
            new("Wheel", Shape().Ring(Bark, default, 0.4f, 0.1f, 8, AlongZ).Box(Plank, default, new(0.8f, 0.06f, 0.06f))
                .Box(Plank, default, new(0.06f, 0.8f, 0.06f)).Build(), new(-0.05f, 1f, 1.35f)),
        ],
        Motion = clip => clip.Eased(Ease.Linear).Rotate("Sails", (0, default), (clip.Length, new(0, 0, 180)))
            .Rotate("Wheel", (0, default), (clip.Length, new(0, 0, -540))),
        WorkPoint = new(0.4f, 1f, 1.35f),
        Chips = White,
    };

    /// <summary>
    /// The blades rest at 16 and -16 degrees and swing by 14 in opposite senses: 16 + 14 = 30 is
    /// wide open, 16 - 14 = 2 nearly shut, three times a clip. They lie 0.05 apart in height so
    /// that they can cross. The roof's size is given before its quarter turn, so its 2.4 along z
    /// covers the walls' 2.4 along x.
    /// </summary>
    private static Workshop Tailor() => new()
    {
        Sound = Sounds.Armorer,
        Layers =
        [
            Shape().Platform(Plank).Box(Pink, new(0, Floor, 0.9f), new(2.2f, 0.04f, 1.3f)).Build(),
            Shape().Walls(Plaster, new(0, Floor, -0.9f), new(2.4f, 1.6f, 1.3f))
                .Table(Wood, new(0.6f, Floor, 0.95f), new(1.6f, 0.7f, 0.9f))
                .Limb(Teal, new(1.55f, Floor, 0), new(1.4f, 1.4f, -0.3f), 0.17f)
                .Limb(Yellow, new(-1.55f, Floor, 0), new(-1.4f, 1.3f, -0.3f), 0.17f).Build(),
            Shape().TiledRoof(Purple, Wood, new(0, Floor + 1.6f, -0.9f), new(1.6f, 0.85f, 2.4f), 90)
                .Box(Blue, new(0.6f, 0.88f, 1.05f), new(1f, 0.04f, 0.75f))
                .Placed(new(0, 3.1f, -0.8f), spool => spool.Mirrored(half => half
                    .Cylinder(Pink, default, 0.38f, 0.45f, turn: AlongX)
                    .Cylinder(Plank, new(-0.45f, 0, 0), 0.55f, 0.12f, turn: AlongX)))
                .Limb(Snow, new(-0.4f, 2.9f, 0.1f), new(0.45f, 3.9f, -1.1f), 0.01f, 0.08f, 4).Build(),
        ],
        Machinery =
        [
            new("Dummy", Shape().Cone(Bark, default, 0.35f, 0.3f).Post(default, 0.8f, 0.1f)
                .Box(Teal, new(0, 1.05f, 0), new(0.55f, 0.75f, 0.38f), bevel: 0.1f, taper: 1.3f)
                .Box(Gold, new(0, 0.82f, 0), new(0.62f, 0.1f, 0.44f))
                .Ball(Steel, new(0, 1.68f, 0), 0.27f, 6).Build(), new(-0.95f, Floor, 1f)),
            new("Blade", Shear(1), new(0.6f, 0.97f, 1f), new(0, 16, 0)),
            new("Counterblade", Shear(-1), new(0.6f, 1.02f, 1f), new(0, -16, 0)),
        ],
        Motion = clip => clip.Rotate("Dummy", (0, default), (clip.Length, new(0, 360, 0)))
            .Rotate("Blade", Strokes(clip, 3, new Vector3(0, 14, 0), new Vector3(0, -14, 0)))
            .Rotate("Counterblade", Strokes(clip, 3, new Vector3(0, -14, 0), new Vector3(0, 14, 0))),
        WorkPoint = new(0.6f, 1.1f, 1f),
        Chips = Blue,
    };

    /// <summary>
    /// The origin is the rivet that the blade turns about, with the point 0.75 away towards -x. The
    /// side, 1 or -1, only moves the finger ring off the centre line, outwards for the way that
    /// blade is turned.
    /// </summary>
    private static Mesh Shear(float side) => Shape()
        .Extrude(Steel, default, [new(-0.75f, 0), new(0.25f, 0.08f), new(0.25f, -0.08f)], 0.05f, AlongZ)
        .Ring(Red, new(0.4f, 0, side * -0.05f), 0.15f, 0.08f, 6).Build();

    /// <summary>
    /// The crane turns about the top of its post, with the counterweight behind the pivot and the
    /// log hung 1.5 in front. From its rest at 35 degrees it swings to 35 - 45 = -10 with the boom
    /// raised, then to 35 + 8 = 43 with the boom dipped, which lowers the log towards the raft.
    /// </summary>
    private static Workshop BoatBuilder() => new()
    {
        Sound = Sounds.Harbour,
        Layers =
        [
            Shape().Platform(Sand).Mirrored(side => side.Box(Bark, new(0.7f, 0.25f, 0.8f), new(0.2f, 0.2f, 1.7f)))
                .Barrel(new(1.5f, Floor, -0.4f), Coal).Build(),
            Shape().Walls(Sky.Shade(1.15f), new(0.1f, Floor, -1.1f), new(1.8f, 1.4f, 1.1f)).Log(new(0, 0.5f, 0.4f), 0.2f, 2.1f)
                .Log(new(0.05f, 0.5f, 0.78f), 0.2f, 2.1f).Log(new(-0.03f, 0.5f, 1.16f), 0.2f, 2.1f)
                .Post(new(-1.5f, Floor, -0.2f), 2.7f, 0.24f).Build(),
            Shape().TiledRoof(Straw, Wood, new(0.1f, Floor + 1.4f, -1.1f), new(1.9f, 0.8f, 1.1f))
                .Post(new(0.55f, 0.6f, 0.78f), 1.7f, 0.1f)
                .Sheet(White, new(0.6f, 2.25f, 0.78f), new(1.5f, 1f, 0.9f), new(0.6f, 1f, 0.78f))
                .Ring(Red, new(0.1f, 1.85f, -0.45f), 0.24f, 0.14f, 8, AlongZ).Build(),
        ],
        Machinery =
        [
            new("Crane", Shape().Box(Wood, new(0, 0, 0.6f), new(0.18f, 0.18f, 2f)).Box(Stone, new(0, -0.1f, -0.4f), new(0.4f))
                .Limb(Plaster, new(0, 0, 1.5f), new(0, -1.2f, 1.5f), 0.03f, sides: 3).Log(new(0, -1.3f, 1.5f), 0.18f, 1.3f, -35)
                .Build(),
                new(-1.5f, 2.85f, -0.2f), new(0, 35, 0)),
        ],
        Motion = clip => clip.Rotate("Crane", Strokes(clip, 1, new Vector3(-12, -45, 0), new Vector3(14, 8, 0))),
        WorkPoint = new(0, 0.9f, 0.8f),
        Chips = Plank,
    };

    /// <summary>
    /// Gives each mesh a fresh builder, so that no shapes carry over from one to the next.
    /// </summary>
    private static ModelBuilder Shape() => new();

    /// <summary>Keys that wind up, strike and come back to rest, a number of times over a clip.</summary>
    private static (float, Vector3)[] Strokes(AnimationClip clip, int count, Vector3 windUp, Vector3 strike)
    {
        // The length of one beat: a clip of 1.2 seconds with 3 strokes has beats of 0.4.
        float each = clip.Length / count;
        // Each beat adds the wind-up at 40%, the strike at 60% and rest at its end. That rest also
        // opens the next beat, so only the first needs a key at 0 and no time occurs twice. Beats
        // of 0.4 give 0, 0.16, 0.24, 0.4, 0.56 and so on up to 1.2. The last key is at rest on the
        // clip's end, which lets the clip repeat smoothly.
        return
        [
            (0, Vector3.Zero),
            .. Enumerable.Range(0, count).SelectMany(i =>
                new[] { ((i + 0.4f) * each, windUp), ((i + 0.6f) * each, strike), ((i + 1) * each, Vector3.Zero) }),
        ];
    }
}
