namespace Zandora.Game;

/// <summary>What a refinery hands to the equipment pop-up. Each action is given a way to close the pop-up.</summary>
public class UpdateInfo
{
    /// <summary>The lines that tell what the item gains.</summary>
    public List<string> titleInfo = [];

    /// <summary>The text of the video button.</summary>
    public string titleAdInfo = "";

    public Sprite? titleIcon;
    public List<UpdateItemInfo> info = [];
    public Action<Action?>? actionAdBack;
    public Action<Action?>? actionUpdateBack;

    /// <summary>The video's placement.</summary>
    public string AdStr = "";
}

/// <summary>One part of an upgrade's price: the resource's icon, the amount owned and the amount asked.</summary>
public class UpdateItemInfo
{
    public string resSp = "";
    public string UseRes = "";
    public string GetRes = "";
    public Color enoughColor;
}
