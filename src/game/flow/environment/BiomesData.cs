namespace Zandora.Game;

/// <summary>One kind of ground.</summary>
public class BiomeData
{
    public BiomeType type;
    public string title = "";

    /// <summary>The physics layer of its tiles, which decides how pawns move on them.</summary>
    public LayerMask surfaceLayer;

    public Material surfacePrimaryMaterial = null!;
}

/// <summary>The table of every kind of ground.</summary>
public class BiomesData : Asset
{
    public BiomeData[] biomes = [];

    private readonly Dictionary<BiomeType, BiomeData> biomesHash = [];
    private bool setup;

    public BiomeData? GetBiome(BiomeType type)
    {
        if (!setup)
            Setup();
        return biomesHash.GetValueOrDefault(type);
    }

    public void Setup()
    {
        setup = true;
        biomesHash.Clear();
        foreach (BiomeData biome in biomes)
            biomesHash.TryAdd(biome.type, biome);

        foreach (BiomeType type in Enum.GetValues<BiomeType>().Except(biomesHash.Keys))
            Log.Error($"Biome not setup ({type})! Make sure to add it in AssetsManager -> Assets -> Biomes", this);
    }

    /// <summary>Starts the table over with a blank entry for every type.</summary>
    public void Reset() =>
        biomes = Array.ConvertAll(Enum.GetValues<BiomeType>(), type => new BiomeData { type = type, title = type.ToString() });
}
