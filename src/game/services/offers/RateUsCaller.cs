namespace Zandora.Game;

/// <summary>Leads a button to the request for a rating.</summary>
public class RateUsCaller : Component
{
    public void ShowRateUs() => GameUI.I.ShowRateUs();
}
