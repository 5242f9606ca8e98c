namespace Zandora.Game;

/// <summary>The first scene's one component: it fits the engine to the device, then hands over to the game scene.</summary>
public class LoadingScene : Component
{
    public void SetQualitySettings()
    {
        DeviceInfo.DeviceTier tier = DeviceInfo.deviceTier;
        int rate = tier == DeviceInfo.DeviceTier.High ? 60 : 30;
        Quality.Level = (int)tier;
        Quality.AntiAliasing = 0;
        Application.TargetFrameRate = rate;
        Time.FixedDelta = 1f / rate;
    }

    public IEnumerator LoadGameSceneSequence()
    {
        AppData.Instance.SpeedUpTime = 0f;
        AppData.Instance.SpeedUpTimeSum = 0f;

        Scene loadingScene = Scenes.Active;
        LoadingPriority priority = Application.BackgroundLoadingPriority;
        Application.BackgroundLoadingPriority = LoadingPriority.High;
        SceneLoad load = Scenes.Load(GameManager.GameSceneAddress, SceneLoadMode.Additive, activateOnLoad: false);
        yield return Wait.Until(() => load.Succeeded);
        yield return load.Activate();
        Application.BackgroundLoadingPriority = priority;

        // This sequence ends with its scene, so the second request hangs on the unload itself.
        Scenes.Unload(loadingScene).Completed.Add(ServerManager.ServerDataRequest);
    }

    protected override void OnStart()
    {
        ServerManager.ServerDataRequest();
        SetQualitySettings();
        AppData.Instance.EventGameTime = 0;
        StartSequence(LoadGameSceneSequence());
    }
}
