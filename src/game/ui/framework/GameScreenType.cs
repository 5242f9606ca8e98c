namespace Zandora.Game;

/// <summary>The full-screen screens. The first four share their numbers with <see cref="GameState"/>.</summary>
public enum GameScreenType
{
    MainMenu,
    Gameplay,
    GameOver,
    LevelComplete,
    Settings,
    Pause,
    RateUs,
    Shop,
    ResourceInventory,
    NoAdsOffer,
    TicketOffer,
    SpecialOffer,
}
