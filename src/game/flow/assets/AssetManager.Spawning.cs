namespace Zandora.Game;

// Loading a template and instantiating it in one call. No overload uses spawnDisabled.
public partial class AssetManager
{
    public static void SpawnAsset(AssetKey key, Action? callback, bool spawnDisabled = false) =>
        SpawnAsset(key, null, callback, spawnDisabled);

    public static void SpawnAsset(AssetKey key, Transform? parent, Action? callback, bool spawnDisabled = false) =>
        SpawnAsset(key, Vector3.Zero, Quaternion.Identity, parent, callback, spawnDisabled);

    public static void SpawnAsset(
        AssetKey key, Vector3 position, Quaternion rotation, Action? callback, bool spawnDisabled = false) =>
        SpawnAsset(key, position, rotation, null, callback, spawnDisabled);

    public static void SpawnAsset(
        AssetKey key, Vector3 position, Quaternion rotation, Transform? parent, Action? callback, bool spawnDisabled = false) =>
        SpawnAsset<SceneObject>(key, position, rotation, parent, _ => callback?.Invoke(), spawnDisabled);

    public static void SpawnAsset<T>(AssetKey key, Action<T>? callback, bool spawnDisabled = false) where T : class =>
        SpawnAsset(key, null, callback, spawnDisabled);

    public static void SpawnAsset<T>(AssetKey key, Transform? parent, Action<T>? callback, bool spawnDisabled = false)
        where T : class =>
        SpawnAsset(key, Vector3.Zero, Quaternion.Identity, parent, callback, spawnDisabled);

    public static void SpawnAsset<T>(
        AssetKey key, Vector3 position, Quaternion rotation, Action<T>? callback, bool spawnDisabled = false)
        where T : class =>
        SpawnAsset(key, position, rotation, null, callback, spawnDisabled);

    /// <summary>The callback receives the instance itself, or its component of type <typeparamref name="T"/>.</summary>
    public static void SpawnAsset<T>(
        AssetKey key, Vector3 position, Quaternion rotation, Transform? parent, Action<T>? callback, bool spawnDisabled = false)
        where T : class =>
        LoadAsset<object>(key, asset =>
        {
            if (asset is not SceneObject template)
            {
                Log.Error($"Asset {asset} cannot be cast to a scene object");
                return;
            }

            SceneObject instance = Template.Instantiate(template, position, rotation, parent);
            if ((instance as T ?? instance.Get<T>()) is { } wanted)
                callback?.Invoke(wanted);
            else
                Log.Error($"No {typeof(T).Name} on the spawned {instance.Name}", instance);
        });
}
