namespace Zandora.Game;

/// <summary>What a treasure box is made of: gold, silver, iron or wood.</summary>
public enum BoxType
{
    金,
    银,
    铁,
    木,
}

/// <summary>The treasure boxes that the chest pop-up draws from.</summary>
public class BoxData : Asset
{
    /// <summary>The pictures of what a box pays: rock, then wood.</summary>
    public Sprite[] awakeImg = [];
    /// <summary>The sum of the boxes' weights.</summary>
    public int ratio_sum;
    public BoxInfo[] box = [];
}

/// <summary>One treasure box.</summary>
public class BoxInfo
{
    public BoxType box_type;
    public int id;
    /// <summary>The box's weight in the draw.</summary>
    public int ratio;
    public string box_name = "";
    /// <summary>What selling the box pays.</summary>
    public int sell_pricy;
    /// <summary>The least that a video pays, before the planet's coefficient.</summary>
    public int pricy_min;
    /// <summary>One more than the most that a video pays, before the planet's coefficient.</summary>
    public int pricy_max;
    public Sprite _sprit = null!;
    public Boxcoef[] boxcoef = [];
}

/// <summary>Scales a box's video reward on one planet.</summary>
public class Boxcoef
{
    /// <summary>The planet, counted from 1.</summary>
    public int 星球;
    /// <summary>The coefficient.</summary>
    public int 奖励_系数;
}
