/*
 * Gives a group of renderers private material copies while keeping the sharing inside the group.
 * To be able to undo this, build the map with GetSharedMaterials first, replace through that map,
 * then enable transparency and set the visibility on the returned copies, and finally restore
 * through the same map. The overloads that start from renderers or a scene object build their map
 * internally and return only the copies.
 */
using Zandora.Game;

namespace Kalvex.Experimental;

/// <summary>Fades out one object that shares its materials with others: copy them, drive the copies, put them back.</summary>
public static class RendererExt
{
    public const string TRANSPARENCY_KEYWORD = ShaderHash.TRANSPARENCY_KEYWORD;

    public static readonly int VISIBILITY_PROPERTY = ShaderHash.VISIBILITY;

    public static Renderer[] GetRenderersInChildren(this SceneObject gameObject, bool includeInactive = true) =>
        [.. gameObject.GetAllInChildren<Renderer>(includeInactive)];

    public static MeshRenderer[] GetMeshRenderersInChildren(this SceneObject gameObject, bool includeInactive = true) =>
        [.. gameObject.GetAllInChildren<MeshRenderer>(includeInactive)];

    /// <summary>
    /// Renderers without a material are left out, since null cannot be a dictionary key. Call this
    /// before replacing: afterwards the keys would be the copies and the originals could not be
    /// restored from it.
    /// </summary>
    public static Dictionary<Material, List<Renderer>> GetSharedMaterials(this IEnumerable<Renderer> renderers) =>
        renderers.Where(renderer => renderer.Material != null)
            .GroupBy(renderer => renderer.Material!)
            .ToDictionary(users => users.Key, users => users.ToList());

    public static List<Material> ReplaceSharedMaterialsWithSharedInstanceMaterials(this Dictionary<Material, List<Renderer>> map)
    {
        var copies = new List<Material>();
        foreach (var users in map.Values)
        {
            // The first renderer supplies the copy and the whole group then uses it, so one change
            // reaches them all. Grouping never yields an empty list, so index 0 exists for maps
            // from GetSharedMaterials.
            var copy = copies.AddReturn(users[0].OwnMaterial);
            users.ForEach(renderer => renderer.Material = copy);
        }

        return copies;
    }

    public static List<Material> ReplaceSharedMaterialsWithSharedInstanceMaterials(
        this IReadOnlyCollection<Renderer> renderers, bool debugInfo = false)
    {
        var map = renderers.GetSharedMaterials();
        var copies = map.ReplaceSharedMaterialsWithSharedInstanceMaterials();
        if (debugInfo)
        {
            Log.Info($"[ReplaceSharedMaterials] Renderers: {renderers.Count}. Shared materials: {map.Count}. "
                + $"Created material instances: {copies.Count}");
        }

        return copies;
    }

    public static List<Material> ReplaceSharedMaterialsWithSharedInstanceMaterials(
        this SceneObject gameObject, bool includeInactiveRenderers = true, bool debugInfo = false) =>
        gameObject.GetRenderersInChildren(includeInactiveRenderers).ReplaceSharedMaterialsWithSharedInstanceMaterials(debugInfo);

    public static void EnableTransparencyOnInstanceMaterials(this IReadOnlyList<Material> materials) =>
        materials.ForEachReversed((material, _) => material.EnableKeyword(TRANSPARENCY_KEYWORD));

    public static void SetVisibilityOnInstanceMaterials(this IReadOnlyList<Material> materials, float value)
    {
        for (int i = materials.Count - 1; i >= 0; i--)
        {
            materials[i].SetFloat(VISIBILITY_PROPERTY, value);
        }
    }

    /// <summary>
    /// The keys still refer to the original materials, because replacing changes the renderers and
    /// not the map.
    /// </summary>
    public static void RestoreSharedMaterials(this Dictionary<Material, List<Renderer>> map)
    {
        foreach (var (material, users) in map)
        {
            users.ForEach(renderer => renderer.Material = material);
        }
    }
}
