namespace Zandora.Game;

/// <summary>How the music's volume and filter move.</summary>
public class MusicSystemSettings
{
    /// <summary>The easing of every fade.</summary>
    public Curve fadeCurve = Curves.smooth;

    /// <summary>Seconds of a volume fade after a screen change.</summary>
    public float fadeTime;

    /// <summary>Seconds of a filter fade.</summary>
    public float filterFade;

    /// <summary>The volume while playing.</summary>
    public float maxVolume = 0.6f;

    /// <summary>The volume while held down.</summary>
    public float minVolume;

    /// <summary>The name of the mixer parameter that holds the music's low-pass cutoff.</summary>
    public string loPassFilter = "";

    /// <summary>The cutoff in hertz with the filter open.</summary>
    public float filterMax = 15000;

    /// <summary>The cutoff in hertz with the filter closed.</summary>
    public float filterMin = 1500;
}

/// <summary>One playlist, played in order.</summary>
public class MusicData : Asset
{
    public AudioClip[] tracks = [];
}

/// <summary>The playlist of each kind of planet.</summary>
public class MusicPlaylists
{
    public MusicData gameplayMusic = null!;
    public MusicData? dungeonsMusic;
}

/// <summary>The sources of the menu's music and the playlist, and two that are reserved.</summary>
public class MusicSources
{
    public AudioSource main = null!, gameplay = null!;
    public AudioSource? ceremonies, ambient;
}

/// <summary>Fanfares that the music system holds but does not play.</summary>
public class CeremonyClips
{
    public SoundData? levelComplete, gameOver, rewardPopUp;
}
