/*
 * Keeps one load handle per asset location in a static cache, so that a repeated request joins the
 * existing load instead of starting another. OnCreate claims the single instance and prepares the
 * asset tables and pools. Initialize then indexes the level tables and starts the catalog, whose
 * completion sets Initialized and raises the ready event. Loads resolve a key or address to a
 * location, find or start its handle, and pass the converted result to the callback.
 */
namespace Zandora.Game;

/// <summary>Owns the data tables and loads assets by address, with one shared cache. It outlives the game scene.</summary>
public partial class AssetManager : Component
{
    /// <summary>Every load started here, until it is released.</summary>
    public static readonly Dictionary<AssetLocation, LoadHandle> loadedAssets = [];

    /// <summary>
    /// Set when the catalog starts, whereas Initialized is set when it finishes. Calls to
    /// Initialize between the two must not start it again.
    /// </summary>
    private static bool addressableInitializationStarted;

    public AssetData assetData = null!;
    public LevelAssetsData levelAssetsData = null!;

    public static AssetManager I { get; private set; } = null!;

    /// <summary>The asset system is ready.</summary>
    public static bool Initialized { get; private set; }

    public AssetData Assets => assetData;
    public LevelAssetsData LevelAssetsData => levelAssetsData;

    public void Initialize()
    {
        if (Initialized)
        {
            // Raises the event again, so that listeners added since the first announcement hear it
            // too.
            AnnounceReady();
            return;
        }

        // Runs ahead of the catalog, so the tables are indexed before the ready event goes out.
        levelAssetsData.Initialize();
        if (addressableInitializationStarted)
            return;

        addressableInitializationStarted = true;
        AssetCatalog.Initialize().Completed.Add(AnnounceReady);
    }

    public void Setup() => assetData.Setup();

    public static AssetLocation? AssetAddressToLocation(string? assetAddress, bool logError = true)
    {
        if (string.IsNullOrEmpty(assetAddress))
            return null;

        AssetLocation? location = AssetCatalog.Locate(assetAddress);
        if (location == null && logError)
            Log.Error($"Invalid asset key specified ({assetAddress})");
        return location;
    }

    public static AssetLocation? AssetReferenceToLocation(AssetReference assetReference, bool logError = true)
    {
        if (assetReference.RuntimeKeyIsValid)
            return AssetAddressToLocation(assetReference.AssetId, logError);

        Log.Error($"Invalid asset reference specified ({assetReference})");
        return null;
    }

    public static bool LoadAsset<T>(AssetKey key, Action<T?>? callback) => LoadAssetByLocation(key.Locate(), callback);

    /// <summary>Calls back when the asset is there. Answers false, and never calls back, without a location.</summary>
    public static bool LoadAssetByLocation<T>(AssetLocation? location, Action<T?>? callback)
    {
        if (location == null)
            return false;

        // The handle is cached before it finishes, so a second request during the load finds it
        // and only adds its callback.
        if (!loadedAssets.TryGetValue(location, out LoadHandle? handle))
            loadedAssets[location] = handle = AssetCatalog.Load(location);

        // A finished load calls back before this method returns, an unfinished one later, so
        // callers must cope with both orders.
        if (handle.IsDone)
            TryCallback(handle, callback);
        else
            handle.Completed.Add(() => TryCallback(handle, callback));
        return true;
    }

    public static IEnumerator LoadAssetAsync<T>(AssetKey key, Action<T?>? callback) => LoadAssetAsync(key.Locate(), callback);

    public static IEnumerator LoadAssetAsync<T>(AssetLocation? location, Action<T?>? callback)
    {
        // A true answer means that the location is not null and its handle was cached. Otherwise
        // the coroutine ends without waiting or calling back.
        if (LoadAssetByLocation(location, callback))
            yield return loadedAssets[location!];
    }

    public static bool UnloadAsset(AssetKey key, bool logError = true) => UnloadAsset(key.Locate(logError), remove: true);

    /// <summary>Answers whether there was a load to release.</summary>
    public static bool UnloadAsset(AssetLocation? location, bool remove)
    {
        if (location == null || !loadedAssets.TryGetValue(location, out LoadHandle? handle))
            return false;

        handle.Release();
        if (remove)
            loadedAssets.Remove(location);
        return true;
    }

    public static void UnloadAllAssets()
    {
        foreach (LoadHandle handle in loadedAssets.Values)
            handle.Release();
        loadedAssets.Clear();
    }

    protected override void OnCreate()
    {
        if (I != null)
        {
            // A second instance removes itself before it can touch the tables or the pools, and
            // the first stays in force.
            SceneObject.Destroy();
            return;
        }

        I = this;
        SceneObject.KeepAcrossScenes();
        assetData.Initialize();
        PoolManager.Initialize(Transform);
    }

    private static void AnnounceReady()
    {
        Initialized = true;
        EventManager.Events.AddressablesInitialized.Raise();
    }

    private static void TryCallback<T>(LoadHandle handle, Action<T?>? callback) =>
        callback?.Invoke(ConvertType<T>(handle.Result));

    private static T? ConvertType<T>(object? asset)
    {
        try
        {
            // An int 5 asked for as a float comes back as 5f, while the text "abc" asked for as an
            // int throws FormatException and gives 0. A null or unrelated asset falls through to
            // the default.
            return asset switch { T same => same, IConvertible => (T)Convert.ChangeType(asset, typeof(T)), _ => default };
        }
        catch (Exception error) when (error is InvalidCastException or FormatException or OverflowException)
        {
            return default;
        }
    }

    /// <summary>
    /// Were an earlier instance still held in I, OnCreate would take the new one for a duplicate
    /// and destroy it.
    /// </summary>
    [OnLaunch]
    private static void ResetStatics()
    {
        I = null!;
        loadedAssets.Clear();
        Initialized = addressableInitializationStarted = false;
    }
}
