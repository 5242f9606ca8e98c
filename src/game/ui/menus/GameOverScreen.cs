namespace Zandora.Game;

/// <summary>Shown when a level is lost.</summary>
public sealed class GameOverScreen : GameScreen
{
    public void RestartButton()
    {
        Click();
        GameManager.I.RestartScene("ad_interstitial_level_failed", null);
    }
}
