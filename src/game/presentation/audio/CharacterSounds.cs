namespace Zandora.Game;

/// <summary>The sounds of one kind of character.</summary>
public class PawnSound : Asset
{
    public SoundData? footsteps, swim, hurt, death;
}

/// <summary>The sounds of every character, the shark and the kraken.</summary>
public class CharacterSounds
{
    public PawnSound player = new(), troll = new(), redBandit = new(), fungiMan = new(), treeMan = new(), skeleton = new();
    public PawnSound spider = new(), bear = new(), crock = new(), giant1 = new(), bossSpider = new();

    /// <summary>One clip for each of the shark's calls.</summary>
    public SoundData? sharksAppear;

    public SoundData? krakenAppear, krakenAttack, krakenAttack2, krakenScream, krakenHitGround;

    public PawnSound Of(PawnSoundSet set) => set switch
    {
        PawnSoundSet.Player => player,
        PawnSoundSet.Troll => troll,
        PawnSoundSet.Fungi => fungiMan,
        PawnSoundSet.TreeMan => treeMan,
        PawnSoundSet.Skeleton => skeleton,
        PawnSoundSet.Bear => bear,
        PawnSoundSet.TrollBig => giant1,
        PawnSoundSet.Crocodile => crock,
        PawnSoundSet.BigSpider => bossSpider,
        PawnSoundSet.Spider => spider,
        _ => redBandit,
    };
}
