namespace Zandora.Game;

/// <summary>What a refinery hands to the manufacturing pop-up.</summary>
public class ManufacturingInfo
{
    public List<ManufacturingItemInfo> info = [];
    public Action<Action?>? actionAdBack;
    public Action<Action?>? actionmfBack;
    public Action? actionmaxBack;

    /// <summary>The text of the video button.</summary>
    public string titleAdInfo = "";

    /// <summary>The video's placement.</summary>
    public string AdStr = "";
}

/// <summary>One trade on offer: the amounts and icons of what is paid and what is made.</summary>
public class ManufacturingItemInfo
{
    public string UseNum = "0";
    public string GetNum = "0";
    public string UseRes = "";
    public string GetRes = "";

    /// <summary>Whether this is the trade of all that the player can pay.</summary>
    public bool ismax;
}
