namespace Zandora.Game;

/// <summary>The content of one guidance pop-up: an exchange of two resources, or a plain explanation.</summary>
public sealed class GuidanceInfo
{
    public GuidanceType _type;
    public string title = "";

    /// <summary>The line above an exchange.</summary>
    public string title2 = "";

    public int sellResNum;
    public int getResNum;
    public Sprite? sellResimg;
    public Sprite? getResImg;

    /// <summary>The text of a plain explanation.</summary>
    public string attition = "";

    /// <summary>An exchange rather than a plain explanation.</summary>
    public bool ishecheng;
}
