/*
 * Resolves a material and optional overrides into the values for one draw. Of reads the material's
 * tint, emission and visibility, then passes each as the fallback of the override lookup, so an id
 * the block lacks keeps the material's value.
 */
namespace Zandora.Engine;

/// <summary>A material as it is drawn this frame, with a renderer's overrides laid over it.</summary>
public readonly record struct Surface(
    Shading Shading, Color Tint, Color Emission, float Visibility, Texture? Texture, bool DoubleSided)
{
    /// <summary>
    /// Visibility plays no part here; a tint alpha of 0.9 is enough to blend.
    /// </summary>
    public bool IsBlended => Shading is Shading.Transparent or Shading.Additive || Tint.A < 1;

    internal static Surface Of(Material material, PropertyBlock? overrides = null)
    {
        var (tint, emission) = (material.Color, material.GetColor(Shader.Emission));
        float visibility = material.GetFloat(Shader.Visibility);
        if (overrides != null)
        {
            tint = overrides.GetColor(Shader.Tint, tint);
            emission = overrides.GetColor(Shader.Emission, emission);
            visibility = overrides.GetFloat(Shader.Visibility, visibility);
        }

        return new Surface(material.Shading, tint, emission, visibility, material.Texture, material.DoubleSided);
    }
}
