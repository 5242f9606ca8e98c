/*
 * Holds the outcome of choosing a level: its number, key, template name and kind, plus the
 * construction costs and disabled gangs from the remote tables. LevelManager creates it empty and
 * calls Initialize only when a list yields a level, so an empty Prefab marks a failed choice.
 * Initialize appends to DisabledGangs without clearing it, so call it once per instance.
 */
namespace Zandora.Game;

/// <summary>How a level was chosen.</summary>
public enum LevelType
{
    Debug,
    Manual,
    Random,
}

/// <summary>The level chosen for a level number, with what the remote configuration changes in it.</summary>
public class LevelData : Asset
{
    public int index;
    public string key = "";
    public string prefab = "";
    public LevelType type;
    public ConstructionOverrides[] constructionOverrides = [];

    public int Index { get => index; set => index = value; }
    public string Key { get => key; set => key = value; }
    public string Prefab => prefab;
    public LevelType Type { get => type; set => type = value; }
    public ConstructionOverrides[] ConstructionOverrides { get => constructionOverrides; set => constructionOverrides = value; }
    public List<Gang> DisabledGangs { get; set; } = [];

    public void Initialize(int levelIndex, LevelInfo levelInfo, LevelType levelType,
        ConstructionStagesRemoteData[]? constructionStageRemoteData, string disabledGangsRemote)
    {
        index = levelIndex;
        key = levelInfo.key;
        prefab = levelInfo.prefab;
        type = levelType;
        // Manual level "abc" at index 4 is named "ManualLevel_abc (4)"; the number counts from 0.
        Name = $"{type}Level_{key} ({index})";

        // Without remote data the array is empty, not null, so readers can loop over it unchecked.
        constructionOverrides = Array.ConvertAll(constructionStageRemoteData ?? [], remote => new ConstructionOverrides
        {
            elementID = remote.i,
            initiallyUnlockedStage = remote.u,
            stageRequirements = Array.ConvertAll(remote.s, ParseStage),
        });

        foreach (string part in disabledGangsRemote.Split(';'))
        {
            // Splitting an empty text gives one empty part, which fails to parse here, so no gang
            // is added.
            if (int.TryParse(part, out int gang))
                DisabledGangs.Add((Gang)gang);
        }
    }

    // An unknown key stays in the stage without a resource; the construction reports and skips it.
    private static ResourceCollection ParseStage(string costs) => new()
    {
        resources =
        [
            .. RemoteTable.ParseAmounts(costs)
                .Select(cost => new ResourceInfo(AssetManager.I.levelAssetsData.GetResourceData(cost.Key)!, cost.Amount)),
        ],
    };
}
