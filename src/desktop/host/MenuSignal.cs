namespace Zandora.Desktop;

/// <summary>
/// With its variable set to 1, the program prints its line once, when the first menu takes input, so that a launch
/// can be timed from outside.
/// </summary>
public static class MenuSignal
{
    public const string Variable = "ZANDORA_ANNOUNCE_MENU";
    public const string Line = "menu ready";
}
