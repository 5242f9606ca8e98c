namespace Zandora.Tests;

/// <summary>A bare planet for walking and fighting, with the player at its top, facing north.</summary>
public sealed class Arena(Land land)
{
    public Land Land => land;

    public static TestGame Play(Action<Arena>? furnish = null, TestSetup? setup = null) => TestGame.OnLevel(
        Levels.Meadow.Index,
        (setup ?? new()) with
        {
            BeforeFirstFrame = () => AssetCatalog.Register("MeadowLevel", () => Template.Of(() => Build(furnish)).SceneObject),
        });

    public static NPC[] Npcs(TestGame game) => [.. game.Level.ActivePawns.OfType<NPC>()];

    public static NPC OnlyNpc(TestGame game) => Assert.Single(Npcs(game));

    public static NPCData Kind(string name) => PawnKinds.All.OfType<NPCData>().First(kind => kind.pawnName == name);

    /// <summary>Grants tools and armor as a smith would.</summary>
    public static void Equip(TestGame game, params string[] keys) => game.Equip(keys);

    /// <summary>A place on the ground so many units east and north of the player, facing south.</summary>
    public Transform At(float east, float north) => new Yard(land).At(east, north);

    public void Paint(Terrain terrain, params IEnumerable<Spot> spots) => land.Area(spots, terrain);

    /// <summary>Terrain that differs from grass only in what it does to pawns.</summary>
    public void Paint(int layer, params IEnumerable<Spot> spots) =>
        Paint(Terrains.Grass with { Biome = Enum.GetValues<BiomeType>().First(biome => Biomes.LayerOf(biome) == layer) }, spots);

    /// <summary>A character who is there from the start and stays dead.</summary>
    public CustomPawnSpawner Put(PawnData kind, float east, float north) => At(east, north).SceneObject.Add(new CustomPawnSpawner
    {
        elementIndex = land.Level.GetAllInChildren<CustomPawnSpawner>().Count,
        pawnData = kind,
        lockedInitially = false,
        respawn = false,
    });

    public PawnSpawner Waves(bool looping, params PawnSpawner.WaveData[] waves) =>
        At(0, 12).SceneObject.Add(new PawnSpawner { looping = looping, waves = waves });

    private static Level Build(Action<Arena>? furnish)
    {
        var land = new Land($"{nameof(Arena)} {Guid.NewGuid()}", HexGrid.World, Terrains.Grass);
        land.Level.sharkEnabled = false;
        furnish?.Invoke(new Arena(land));
        return land.Finish();
    }
}
