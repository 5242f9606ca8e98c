namespace Zandora.Game;

/// <summary>The game's own exit confirmation.</summary>
public class ExitPanel : Component
{
    public void SureClick() => Application.Quit();

    public void CancleClick() => SceneObject.SetActive(false);
}
