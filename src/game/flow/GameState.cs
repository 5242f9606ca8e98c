namespace Zandora.Game;

/// <summary>The game's top-level state. Its number also selects the camera and the screen.</summary>
public enum GameState
{
    MainMenu,
    Gameplay,
    GameOver,
    LevelComplete,
}
