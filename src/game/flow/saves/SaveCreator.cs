namespace Zandora.Game;

/// <summary>The authoring tool for debug saves.</summary>
public class SaveCreator : Asset
{
    public const string path = "Assets/Data/Debug/DebugSaves/";

    public void SaveProgressToFile()
    {
        // Does nothing in the running game.
    }
}
