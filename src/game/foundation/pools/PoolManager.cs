namespace Zandora.Game;

/// <summary>Recycles the objects that the game makes and discards often, with one pool for each template.</summary>
public static partial class PoolManager
{
    public static readonly Dictionary<SceneObject, GenericPool> pools = [];

    /// <summary>The parent of every parked instance. It survives scene loads.</summary>
    public static Transform? poolHolder { get; private set; }

    public static void Initialize(Transform poolTransform) => poolHolder = poolTransform;

    /// <summary>An active instance of the template, still under the holder: the caller places it.</summary>
    public static T Spawn<T>(T template, int sizeInitial, int sizeIncreaseStep) where T : SceneMember
    {
        ValidatePool(template, sizeInitial);
        return GetPoolUnsafe<T>(KeyOf(template)).GetObject(sizeIncreaseStep);
    }

    public static void Return<T>(T template, T poolObject) where T : SceneMember
    {
        if (pools.TryGetValue(KeyOf(template), out var pool))
        {
            pool.ReturnInstance(poolObject);
            return;
        }

        Log.Warning($"Pool not found for prefab ({template})", poolObject);
        TrashManager.Trash(poolObject.GetGameObject()!, true);
    }

    public static void ValidatePool<T>(T template, int sizeInitial) where T : SceneMember
    {
        if (!pools.ContainsKey(KeyOf(template)))
        {
            var pool = new Pool<T>(template);
            pools.Add(KeyOf(template), pool);
            pool.Initialize(pool, sizeInitial);
        }
    }

    public static Pool<T>? GetPool<T>(SceneObject key) where T : SceneMember => pools.GetValueOrDefault(key) as Pool<T>;

    public static Pool<T> GetPoolUnsafe<T>(SceneObject key) where T : SceneMember => (Pool<T>)pools[key];

    public static void ResetPool<T>(T template) where T : SceneMember => pools.GetValueOrDefault(KeyOf(template))?.ResetPool();

    public static void CleanPool<T>(T template) where T : SceneMember => pools.GetValueOrDefault(KeyOf(template))?.CleanPool();

    public static void ResetPools()
    {
        // An instance's OnReturn may start a new pool, so the walk goes over a copy.
        foreach (var pool in pools.Values.ToArray())
        {
            pool.ResetPool();
        }
    }

    public static void CleanPools()
    {
        foreach (var pool in pools.Values)
        {
            pool.CleanPool();
        }
    }

    private static SceneObject KeyOf(EngineObject template) => template.GetGameObject()!;

    [OnLaunch]
    private static void Reset()
    {
        pools.Clear();
        poolHolder = null;
    }
}
