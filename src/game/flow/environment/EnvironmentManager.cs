namespace Zandora.Game;

/// <summary>Chooses the environment of the saved level, applies it, and loads its skins for the level's props.</summary>
public class EnvironmentManager : Component
{
    // The part of the loading bar that the prop skins fill.
    private const float PropSkinProgress = 0.7f;

    public SunLight skylight = null!;

    /// <summary>Whether a prop without a skin in the current environment says so.</summary>
    public bool logMissingPropSkins;

    private readonly List<string> activePropSkinKeys = [];
    private EnvironmentSequenceData[]? environmentSequence;

    public static EnvironmentManager I { get; private set; } = null!;

    public SunLight Skylight => skylight;
    public bool LogMissingPropSkins => logMissingPropSkins;

    /// <summary>How many levels come before the current environment's run.</summary>
    public int LevelCurrentEnvironmentStart { get; private set; }

    /// <summary>How many levels the current environment's run lasts.</summary>
    public int LevelCurrentEnvironmentLength { get; private set; }

    public EnvironmentData? LevelCurrentEnvironmentData { get; private set; }
    public EnvironmentData? LevelNextEnvironmentData { get; private set; }

    private static AssetData Assets => AssetManager.I.assetData;

    public static void ApplyFog(float startDistance, float endDistance)
    {
        Shader.SetGlobalFloat(ShaderHash.FOG_START_DISTANCE, startDistance);
        Shader.SetGlobalFloat(ShaderHash.FOG_END_DISTANCE, endDistance);
        Atmosphere.FogStart = startDistance;
        Atmosphere.FogEnd = endDistance;
    }

    public void Initialize()
    {
        DebugData debug = DebugManager.I.Profile;
        environmentSequence = RemoteTable.Read(Remotes.Config.environmentSequence, debug.environmentSequenceJSON,
            (EnvironmentSequence table) => table.environmentSequence);

        EnvironmentSequenceData[] runs = environmentSequence ?? [];
        if (FindRun(runs, Save.GameData.currentLevel + 1L) is var (run, start))
        {
            LevelCurrentEnvironmentStart = start;
            LevelCurrentEnvironmentLength = runs[run].l;
            LevelCurrentEnvironmentData = debug.environment ?? Assets.GetEnvironment(runs[run].k);
            LevelNextEnvironmentData = Assets.GetEnvironment(runs[(run + 1) % runs.Length].k);
        }
        else
        {
            LevelCurrentEnvironmentData = debug.environment ?? Assets.GetEnvironment(Assets.defaultEnvironmentKey);
            LevelNextEnvironmentData = LevelCurrentEnvironmentData;
        }

        LevelCurrentEnvironmentData?.Apply();
    }

    public IEnumerator LoadLevelPropSkins(Level level, bool updateProgressBar)
    {
        CollectPropKeys(level);
        foreach (string key in activePropSkinKeys)
        {
            var location = AssetManager.AssetAddressToLocation(SkinAddress(key), false)
                ?? AssetManager.AssetAddressToLocation(Assets.defaultEnvironmentKey + key, false);
            if (location != null)
                yield return AssetManager.LoadAssetAsync<PropSkinData>(location, null);
            if (updateProgressBar)
                GameUI.I.LoadingScreen.Progress += PropSkinProgress / activePropSkinKeys.Count;
        }
    }

    /// <summary>Releases the skins of a replaced level that the current one does not use.</summary>
    public void UnloadLevelPropSkins(Level level)
    {
        foreach (string key in level.props.Where(prop => prop != null).Select(prop => prop.key).Except(activePropSkinKeys))
            AssetManager.UnloadAsset(SkinAddress(key), false);
    }

    protected override void OnCreate()
    {
        if (I != null)
            SceneObject.Destroy();
        else
            I = this;
    }

    // The runs repeat for ever. None is found when their lengths never add up to the level's number.
    private static (int Run, int Start)? FindRun(EnvironmentSequenceData[] runs, long levelNumber)
    {
        long covered = 0;
        do
        {
            for (int i = 0; i < runs.Length; i++)
            {
                if (covered + runs[i].l >= levelNumber)
                    return (i, (int)covered);
                covered += runs[i].l;
            }
        }
        while (covered > 0);

        return null;
    }

    private string SkinAddress(string propKey) => (LevelCurrentEnvironmentData?.key ?? Assets.defaultEnvironmentKey) + propKey;

    private void CollectPropKeys(Level level)
    {
        if (level.props.RemoveAll(prop => prop == null) > 0)
            Log.Error("Null prop reference encountered, make sure to Force Setup level " + (level.Data?.Name ?? level.Name), level);

        activePropSkinKeys.AddRange([.. Enumerable.Reverse(level.props).Select(prop => prop.key).Except(activePropSkinKeys)]);
    }

    [OnLaunch]
    private static void ResetStatics() => I = null!;

    /// <summary>The remote table of environments.</summary>
    public class EnvironmentSequence
    {
        public EnvironmentSequenceData[]? environmentSequence;
    }

    /// <summary>A run of <c>l</c> consecutive levels in the environment with the key <c>k</c>.</summary>
    public class EnvironmentSequenceData
    {
        public string k = "";
        public int l;
    }
}
