namespace Zandora.Desktop;

/// <summary>Something the player must put right before the game can run. The message is one line that says what to do.</summary>
public sealed class StartupException(string message) : Exception(message);
