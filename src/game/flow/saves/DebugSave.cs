namespace Zandora.Game;

/// <summary>The complete texts of a game file and an item file: a prepared state of progress to jump to.</summary>
public class DebugSave : Asset
{
    public string gameDataString = "";
    public string itemDataString = "";

    public string GameDataString { get => gameDataString; set => gameDataString = value; }
    public string ItemDataString { get => itemDataString; set => itemDataString = value; }
}
