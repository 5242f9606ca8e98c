namespace Zandora.Game;

/// <summary>How a treasure chest is cashed.</summary>
public enum GetAwakeType
{
    视频获取, // opened with a video
    出售补偿, // sold
}

/// <summary>The colour of the chest's reward page for one way of cashing.</summary>
public sealed record color_type(GetAwakeType _type, Color BgColor);
