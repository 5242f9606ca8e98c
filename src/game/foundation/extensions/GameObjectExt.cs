/*
 * Tests layer masks, and sets the layer or active state of scene objects, ignoring null ones.
 */
namespace Zandora.Game;

/// <summary>Layers and safe activation of scene objects.</summary>
public static class GameObjectExt
{
    /// <summary>
    /// Adding a bit that is already set changes nothing: mask 5 with layer 2 stays 5, while layer 1
    /// makes it 7.
    /// </summary>
    public static bool LayerMaskContainsLayer(this LayerMask mask, int layer) => (mask.Value | (1 << layer)) == mask.Value;

    public static void SetLayerRecursive(this SceneObject? gameObject, int layer)
    {
        if (gameObject == null)
        {
            return;
        }

        gameObject.Layer = layer;
        var children = gameObject.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            children[i].SceneObject.SetLayerRecursive(layer);
        }
    }

    public static void TrySetActive(this SceneObject? gameObject, bool on)
    {
        if (gameObject != null)
        {
            gameObject.SetActive(on);
        }
    }
}
