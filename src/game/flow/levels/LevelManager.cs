/*
 * Reads the remote level tables, picks a level for a number and brings it into the scene.
 * Initialize must run before a choice, because the lists stay null until then and only a debug
 * level can be found. GetLevelData tries the debug string, the manual list and the random blocks
 * in that order, and LoadLevel instantiates the template it named. The choosing methods are static
 * and take their lists as arguments, so their results do not depend on the instance.
 */
namespace Zandora.Game;

/// <summary>Turns a level number into a level, by the remote level lists, and loads it.</summary>
public class LevelManager : Component
{
    /// <summary>The spawn point that the next level's player takes, or -1 for the level's own.</summary>
    public static int SpawnPointIndex = -1;

    /// <summary>
    /// Null until the first load with activate set.
    /// </summary>
    private Level currentLevel = null!;
    private Level? previousLevel;
    private RemoteLevel[]? remoteLevels;
    private ManualLevel[]? manualLevels;
    private RandomLevel[]? randomLevels;
    private LevelConstructionsRemoteData[]? remoteLevelConstructionsData;
    private RemoteDisabledGangs[]? remoteDisabledGangsData;

    public static LevelManager I { get; private set; } = null!;

    public Level CurrentLevel => currentLevel;
    public Level? PreviousLevel => previousLevel;

    public void Initialize()
    {
        DebugData debug = DebugManager.I.Profile;
        RemoteGameConfig remote = Remotes.Config;
        // Read gives null for an absent or invalid table, and the fallback then keeps the table
        // from an earlier call. The four reads below work the same way.
        remoteLevels = RemoteTable.Read(remote.progressionRemoteLevels, debug.remoteLevelJSON,
            (RemoteLevels table) => table.remoteLevels) ?? remoteLevels;
        manualLevels = RemoteTable.Read(remote.progressionManualLevels, debug.manualLevelJSON,
            (ManualLevels table) => table.manualLevels) ?? manualLevels;
        randomLevels = RemoteTable.Read(remote.progressionRandomLevels, debug.randomLevelJSON,
            (RandomLevels table) => table.randomLevels) ?? randomLevels;
        remoteLevelConstructionsData = RemoteTable.Read(remote.planetConstructionRequirements, debug.ConstructionRequirementsJSON,
            (PlanetData table) => table.planetConstructionRequirements) ?? remoteLevelConstructionsData;
        remoteDisabledGangsData = RemoteTable.Read(remote.remoteDisabledGangs, debug.DisabledEnemyGangsJSON,
            (DisabledGangData table) => table.remoteDisabledGangs) ?? remoteDisabledGangsData;
    }

    /// <summary>Chooses the level for a number counted from 0. The answer is empty when no list has one.</summary>
    public LevelData GetLevelData(int levelIndex)
    {
        LevelData data = new();
        // A manual entry whose key is not in the catalogue also gives null, so that number falls
        // through to the random blocks.
        if (GetDebugLevel(DebugManager.I.Profile.levelString) is { } debug)
            Fill(debug, LevelType.Debug);
        else if (GetManualLevel(levelIndex, manualLevels, remoteLevels) is { } manual)
            Fill(manual, LevelType.Manual);
        else if (GetRandomLevel(levelIndex, randomLevels, remoteLevels) is { } random)
            Fill(random, LevelType.Random);
        return data;

        void Fill(LevelInfo level, LevelType type) =>
            data.Initialize(levelIndex, level, type, GetConstructionStagesRemoteData(level.key), GetLevelGangRemote(level.key));
    }

    public IEnumerator LoadLevel(int levelIndex, bool activate, Action<Level?>? onLevelLoaded) =>
        LoadLevel(GetLevelData(levelIndex), activate, onLevelLoaded);

    /// <summary>
    /// An iterator: nothing loads until it is stepped. The callback gets null when there is no
    /// template, otherwise the level after its Setup.
    /// </summary>
    public IEnumerator LoadLevel(LevelData levelData, bool activate, Action<Level?>? onLevelLoaded)
    {
        string address = levelData.Prefab + "Level";
        Level? template = null;
        // The address is looked up first, so an unknown one skips the load and leaves template
        // null.
        if (AssetManager.AssetAddressToLocation(address, false) != null)
            yield return AssetManager.LoadAssetAsync<SceneObject>(address, asset => template = asset?.Get<Level>());

        if (template == null)
        {
            onLevelLoaded?.Invoke(null);
            yield break;
        }

        Level level = Template.Instantiate(template);
        // The right side is read before either field is written, so the old level moves to
        // previousLevel. This precedes level.Initialize, so code run from there already sees the
        // new CurrentLevel.
        if (activate)
            (previousLevel, currentLevel) = (currentLevel, level);

        level.Initialize(Save.GameData.currentLevel, levelData, activate);
        yield return EnvironmentManager.I.LoadLevelPropSkins(level, true);
        if (previousLevel != null)
            EnvironmentManager.I.UnloadLevelPropSkins(previousLevel);

        level.Setup();
        onLevelLoaded?.Invoke(level);
    }

    public ConstructionStagesRemoteData[]? GetConstructionStagesRemoteData(string planetKey) =>
        remoteLevelConstructionsData?.FirstOrDefault(level => level.k == planetKey)?.d;

    /// <summary>
    /// Falls back to an empty text rather than null, because LevelData.Initialize splits it
    /// unchecked.
    /// </summary>
    public string GetLevelGangRemote(string planetKey) =>
        remoteDisabledGangsData?.FirstOrDefault(level => level.k == planetKey)?.g ?? "";

    public static LevelInfo? GetDebugLevel(string? levelString) =>
        string.IsNullOrEmpty(levelString) ? null : new LevelInfo(levelString);

    public static LevelInfo? GetRemoteLevel(string levelKey, RemoteLevel[]? remoteLevels)
    {
        if (remoteLevels == null)
            return Missing("Remote Level data is null");

        // A key that is not in the catalogue gives null without a log line; only a missing
        // catalogue is logged.
        return Array.Find(remoteLevels, level => level.k == levelKey) is { } found ? new LevelInfo(found) : null;
    }

    public static LevelInfo? GetManualLevel(int levelIndex, ManualLevel[]? manualLevels, RemoteLevel[]? remoteLevels)
    {
        if (manualLevels == null)
            return Missing("Manual Level data is null");

        // Manual numbers count from 1, so index 4 matches n = 5. The first match wins.
        return Array.Find(manualLevels, level => level.n == levelIndex + 1) is { } found
            ? GetRemoteLevel(found.k, remoteLevels)
            : null;
    }

    /// <summary>The blocks cover the level numbers in order, over and over; each pass shuffles a block anew.</summary>
    public static LevelInfo? GetRandomLevel(int levelIndex, RandomLevel[]? randomLevels, RemoteLevel[]? remoteLevels)
    {
        if (randomLevels == null)
            return Missing("Random Level data is null");

        // With blocks of 3 and 5 the total is 8. Index 12 gives place 4 in cycle 1, which falls in
        // the second block (3 to 7) at offset 1.
        int total = randomLevels.Aggregate(0, (sum, block) => sum + block.r);
        // Guards the remainder against division by zero; blocks that are all of length 0 then
        // match nothing and the result is null.
        int place = total == 0 ? levelIndex : levelIndex % total;
        int cycle = (int)MathF.Floor((float)levelIndex / total);
        int start = 0;
        foreach (RandomLevel block in randomLevels)
        {
            int end = start + block.r;
            if (place >= start && place < end)
            {
                // The seed is the same for all places of a block within one cycle, so they index
                // one common order; in the example it is 8 + 8 * 1 = 16. Changing any block's
                // length changes total and so reshuffles later cycles.
                string[] keys = Shuffled(block.k.Split(';'), seed: end + total * cycle);
                // The remainder repeats the order when a block covers more numbers than it has
                // keys.
                return GetRemoteLevel(keys[(place - start) % keys.Length], remoteLevels);
            }

            start = end;
        }

        return null;
    }

    protected override void OnCreate()
    {
        // The first instance stays in I; a later one destroys its own scene object.
        if (I != null)
            SceneObject.Destroy();
        else
            I = this;
    }

    /// <summary>
    /// Swaps each position with one at or after it, in place, so the caller must own the array. It
    /// reseeds the static Rng, which also affects draws made elsewhere afterwards.
    /// </summary>
    private static string[] Shuffled(string[] keys, int seed)
    {
        Rng.Seed(seed);
        for (int i = 0; i < keys.Length - 1; i++)
        {
            int j = Rng.Range(i, keys.Length);
            (keys[i], keys[j]) = (keys[j], keys[i]);
        }

        return keys;
    }

    /// <summary>
    /// Returns null so that callers can log and leave in one statement.
    /// </summary>
    private static LevelInfo? Missing(string message)
    {
        Log.Info(message);
        return null;
    }

    [OnLaunch]
    private static void ResetStatics()
    {
        I = null!;
        SpawnPointIndex = -1;
    }
}
