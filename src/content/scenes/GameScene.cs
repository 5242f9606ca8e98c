namespace Zandora.Content;

/// <summary>The scene that the game is played in: its managers, cameras and interface. The level is loaded into it.</summary>
public static class GameScene
{
    // Components are created in this order, and each may rely on those before it. The game manager reads the tables
    // and replaces the event bus as it is created, so it comes after the former and before everything that listens.
    public static void Build()
    {
        Manager(new DebugManager { debugProfile = new DebugData { debugSaves = DebugSaves.All } });
        if (AssetManager.I == null)
            Manager(new AssetManager { assetData = DataTables.Master, levelAssetsData = DataTables.PerLevel });

        Manager(new GameManager
        {
            trashHolder = new SceneObject("Trash").Transform,
            effectHolder = new SceneObject("Effects").Transform,
        });
        Manager(new LevelManager());
        Manager(new EnvironmentManager { skylight = new SceneObject("Sun").Add<SunLight>() });
        Manager(new GamePurchaser());

        // The user tier is earned over several levels, so it stays when the scene is loaded again.
        if (UsersTapCtr.Instance == null)
            Manager(new UsersTapCtr()).SceneObject.Add<KeptAcrossScenes>();

        AudioRig.Build();
        CameraRig.Build();
        ServicePanels.Build(Screens.Build());
    }

    private static T Manager<T>(T manager) where T : Component => new SceneObject(typeof(T).Name).Add(manager);

    private sealed class KeptAcrossScenes : Component
    {
        protected override void OnCreate() => SceneObject.KeepAcrossScenes();
    }
}
