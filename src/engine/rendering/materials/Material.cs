namespace Zandora.Engine;

/// <summary>How a surface answers light. Every kind shows vertex colour times tint, and fades into the fog.</summary>
public enum Shading
{
    /// <summary>Lit by the sun and the ambient light.</summary>
    Lit,

    /// <summary>Shown in its plain colour.</summary>
    Unlit,

    /// <summary>Lit, bobbing gently, with drifting ripples.</summary>
    Water,

    /// <summary>Shines by itself and pulses slowly, keeping a little facet shading.</summary>
    Glow,

    /// <summary>Shines by itself, with bright veins that creep.</summary>
    Lava,

    /// <summary>Unlit, and blended by vertex and texture alpha.</summary>
    Transparent,

    /// <summary>Unlit, and added to what lies behind it.</summary>
    Additive,
}

/// <summary>The look of a surface, shared by any number of renderers. A colour with alpha below 1 makes it see-through.</summary>
public sealed class Material : Asset
{
    private readonly PropertyBlock values = new();
    private readonly HashSet<string> keywords = [];

    public Material()
    {
    }

    public Material(Material source)
    {
        Name = source.Name;
        Shading = source.Shading;
        Texture = source.Texture;
        DoubleSided = source.DoubleSided;
        values.CopyFrom(source.values);
        keywords.UnionWith(source.keywords);
    }

    /// <summary>What a renderer without a material is drawn with.</summary>
    public static Material Plain { get; } = new();

    public Shading Shading { get; set; }
    public Texture? Texture { get; set; }
    public bool DoubleSided { get; set; }

    public Color Color
    {
        get => GetColor(Shader.Tint);
        set => SetColor(Shader.Tint, value);
    }

    public void SetFloat(int id, float value) => values.SetFloat(id, value);
    public void SetColor(int id, Color value) => values.SetColor(id, value);
    public float GetFloat(int id) => values.GetFloat(id, id == Shader.Visibility ? 1 : 0);
    public Color GetColor(int id) => values.GetColor(id, id == Shader.Tint ? Color.White : default);

    public void EnableKeyword(string keyword) => keywords.Add(keyword);
}
