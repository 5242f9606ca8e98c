/*
 * Ties names and addresses to the code that builds or supplies what they stand for. ZandoraApp
 * calls Register while preparing a run, before it loads a scene by name.
 */
namespace Zandora.Content;

/// <summary>Everything that is loaded by name or address: scenes, levels and prop skins.</summary>
public static class Catalog
{
    public const string LoadingSceneName = "LoadingScene";

    public static IReadOnlyDictionary<string, Action> StartScenes { get; } = new Dictionary<string, Action>
    {
        [LoadingSceneName] = BuildLoadingScene,
        [PlanetGridScene.Name] = PlanetGridScene.Build,
    };

    public static void Register()
    {
        foreach ((string name, Action build) in StartScenes)
            Scenes.Register(name, build);
        Scenes.Register(GameManager.GameSceneAddress, GameScene.Build);
        // Handed over as a function, so the text is read when the function is called, not here.
        AssetCatalog.Register(Ovon.ForbiddenWords.Address, () => WordList.Text);
        Levels.Register();
    }

    private static void BuildLoadingScene()
    {
        SceneObject root = new(LoadingSceneName);
        root.Add<LoadingScene>();
        // The fill starts empty.
        LoadingPage.Decorate(root.Add(new Canvas()).Area("Page")).FillAmount = 0f;
    }
}
