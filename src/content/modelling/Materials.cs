/*
 * Makes one material for each kind of shading and gives every user the same object, so changing
 * one at run time changes all models that wear it.
 */
namespace Zandora.Content;

/// <summary>The shared materials. Colour comes from the meshes, so a few serve everything.</summary>
public static class Materials
{
    public static Material Lit { get; } = Of(Shading.Lit);
    public static Material Unlit { get; } = Of(Shading.Unlit);
    public static Material Water { get; } = Of(Shading.Water);
    public static Material Glow { get; } = Of(Shading.Glow);
    public static Material Lava { get; } = Of(Shading.Lava);
    public static Material Transparent { get; } = Of(Shading.Transparent);
    public static Material Additive { get; } = Of(Shading.Additive);

    /// <summary>
    /// Sets nothing but name and shading; other settings keep their defaults.
    /// </summary>
    private static Material Of(Shading shading) => new() { Name = shading.ToString(), Shading = shading };
}
