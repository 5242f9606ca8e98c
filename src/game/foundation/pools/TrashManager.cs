namespace Zandora.Game;

/// <summary>Parks discarded objects under a holder of the game scene, so that they go with the scene.</summary>
public static class TrashManager
{
    public static Transform? trashHolder { get; private set; }

    public static void Initialize(Transform trashTransform) => trashHolder = trashTransform;

    public static void Trash(SceneObject sceneObject, bool disable) => Trash(sceneObject, sceneObject.Transform, disable);

    public static void Trash(Transform transform, bool disable) => Trash(transform.SceneObject, transform, disable);

    private static void Trash(SceneObject sceneObject, Transform transform, bool disable)
    {
        if (disable)
        {
            sceneObject.SetActive(false);
        }

        transform.SetParent(trashHolder, true);
    }

    [OnLaunch]
    private static void Reset() => trashHolder = null;
}
