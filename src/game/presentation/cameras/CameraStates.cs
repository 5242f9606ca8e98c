namespace Zandora.Game;

/// <summary>Whether the world camera jumps or glides to a new virtual camera.</summary>
public enum CameraTransitionType
{
    Cut,
    Smooth,
}

/// <summary>The virtual camera of one game state, and how to switch to it.</summary>
public class CameraState(GameState gameState)
{
    public readonly GameState gameState = gameState;
    public VirtualCamera camera = null!;
    public CameraTransitionType transition;
}

/// <summary>The camera state of each game state.</summary>
public class CameraStates
{
    public CameraState mainMenu = new(GameState.MainMenu);
    public CameraState gameplay = new(GameState.Gameplay);
    public CameraState gameOver = new(GameState.GameOver);
    public CameraState levelComplete = new(GameState.LevelComplete);

    public CameraState? GetCameraState(GameState state) => state switch
    {
        GameState.MainMenu => mainMenu,
        GameState.Gameplay => gameplay,
        GameState.GameOver => gameOver,
        GameState.LevelComplete => levelComplete,
        _ => null,
    };

    public void SetVirtualCameras(VirtualCameras cameras)
    {
        foreach (var state in (CameraState[])[mainMenu, gameplay, gameOver, levelComplete])
        {
            SetVirtualCamera(state, cameras.GetVirtualCamera(state.gameState));
        }
    }

    /// <summary>Binds the camera until it is destroyed, when the state's default camera comes back.</summary>
    public void SetVirtualCamera(CameraState state, VirtualCamera? camera)
    {
        if (camera == null)
        {
            return;
        }

        state.camera = camera;
        camera.OnDestroyEvent.Add(() => state.camera = CameraManager.I.DefaultCameras.GetVirtualCamera(state.gameState)!);
    }
}
