/*
 * Holds the signals through which game code announces changes and listens for them, all reached
 * through one static property. Initialize swaps in a new set and then fills the per-type arrays,
 * so it has to run before anyone subscribes to or raises a resource, tool or armor refresh. A
 * reference to the old set kept across that swap still works but no longer meets the new
 * listeners, so read Events anew.
 */
namespace Zandora.Game;

/// <summary>The global event bus. Each load of the game scene replaces it, which drops the old scene's listeners.</summary>
public static class EventManager
{
    public static GameEvents Events { get; private set; } = new();

    public static void Initialize()
    {
        Events = new GameEvents();
        Fill(Events.RefreshResources);
        Fill(Events.RefreshTools);
        Fill(Events.RefreshArmors);
    }

    /// <summary>
    /// An array made with new holds empty slots, so each one needs its own signal before use.
    /// </summary>
    private static void Fill(Signal[] signals)
    {
        for (int i = 0; i < signals.Length; i++)
        {
            signals[i] = new Signal();
        }
    }

    /// <summary>
    /// This set has its single signals ready, but its refresh arrays stay unfilled until Initialize
    /// runs.
    /// </summary>
    [OnLaunch]
    private static void Reset() => Events = new GameEvents();

    /// <summary>The events of one game scene. The arrays are indexed by enum value and filled by Initialize.</summary>
    public class GameEvents
    {
        public Signal OnPlayerRespawn { get; } = new();
        public Signal OnAppPaused { get; } = new();
        public Signal OnAppUnPaused { get; } = new();
        public Signal OnGamePaused { get; } = new();
        public Signal OnGameUnPaused { get; } = new();
        public Signal StartGameSequenceStarted { get; } = new();
        public Signal StartGameSequenceFinished { get; } = new();
        public Signal GameOverSequenceStarted { get; } = new();
        public Signal GameOverSequenceFinished { get; } = new();
        public Signal LevelCompleteSequenceStarted { get; } = new();
        public Signal LevelCompleteSequenceFinished { get; } = new();
        public Signal ChangeLevelSequenceStarted { get; } = new();
        public Signal ChangeLevelSequenceFinished { get; } = new();
        public Signal AddressablesInitialized { get; } = new();
        public Signal GraphicsQualityChanged { get; } = new();
        /// <summary>
        /// One slot per enum member, so indexing by value relies on the values running from 0
        /// without gaps.
        /// </summary>
        public Signal[] RefreshResources { get; } = new Signal[Enum.GetValues<ResourceType>().Length];
        public Signal<ResourceType[]> OnActiveResourcesChanged { get; } = new();
        public Signal<bool> OnRefineryInteractionChanged { get; } = new();
        public Signal[] RefreshTools { get; } = new Signal[Enum.GetValues<ToolType>().Length];
        public Signal<ToolType> OnToolEquipped { get; } = new();
        public Signal OnToolUpgradeNeeded { get; } = new();
        public Signal[] RefreshArmors { get; } = new Signal[Enum.GetValues<ArmorType>().Length];
        public Signal<ArmorType> OnArmorEquipped { get; } = new();
        public Signal GuidanceDeactivated { get; } = new();
        public Signal TicketCountChanged { get; } = new();
    }
}
