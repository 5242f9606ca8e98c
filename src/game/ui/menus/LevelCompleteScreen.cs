namespace Zandora.Game;

/// <summary>Shown when a level is won.</summary>
public sealed class LevelCompleteScreen : GameScreen
{
    public void ContinueButton()
    {
        Click();
        GameManager.I.RestartScene("ad_interstitial_level_completed", null);
    }
}
