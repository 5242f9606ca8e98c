namespace Zandora.Game;

/// <summary>A virtual camera for each game state. Any may be missing.</summary>
public class VirtualCameras
{
    public VirtualCamera? mainMenu, gameplay, gameOver, levelComplete;

    public VirtualCamera? GetVirtualCamera(GameState state) => state switch
    {
        GameState.MainMenu => mainMenu,
        GameState.Gameplay => gameplay,
        GameState.GameOver => gameOver,
        GameState.LevelComplete => levelComplete,
        _ => null,
    };
}
