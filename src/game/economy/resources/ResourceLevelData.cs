namespace Zandora.Game;

/// <summary>The tuning of one kind's nodes on one level. The field names are the remote configuration's JSON keys.</summary>
public class ResourceLevelData
{
    public string l = "";
    public int t;
    public float h0, h1;
    public float r0, r1;
    public float g0, g1;

    public ResourceLevelData()
    {
    }

    public ResourceLevelData(
        int toolTier, float healthMin, float healthMax, float regenerationMin, float regenerationMax,
        float perDamageMin, float perDamageMax)
    {
        t = toolTier;
        (h0, h1) = (healthMin, healthMax);
        (r0, r1) = (regenerationMin, regenerationMax);
        (g0, g1) = (perDamageMin, perDamageMax);
    }

    public string LevelKey => l;
    public int ToolTier => t;
    public RangeF Health => new(h0, h1);
    public RangeF RegenerationRate => new(r0, r1);
    public RangeF ResourcesPerDamage => new(g0, g1);
}
