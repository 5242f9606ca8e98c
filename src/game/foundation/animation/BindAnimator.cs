namespace Zandora.Game;

/// <summary>Binds an animator, usually the player's, to a named track of a sequencer asset.</summary>
public class BindAnimator : Component
{
    /// <summary>Bind the player's animator instead of the one given here.</summary>
    public bool bindingPlayer;

    public SequencerPlayer playableDirector = null!;
    public string trackName = "";
    public Animator? animator;

    private Animator? playerAnimator;
    private SequencerAsset timeline = null!;

    /// <summary>The last track looked at.</summary>
    private SequencerTrack? outputTrack;
    private int tracksLength;

    /// <summary>Binds the animator to the first track of that name; with none, binds nothing.</summary>
    public void Bind(SequencerPlayer director, string trackName, Animator? animator)
    {
        timeline = director.Asset;
        tracksLength = timeline.Tracks.Count;
        for (var i = 0; i < tracksLength; i++)
        {
            outputTrack = timeline.Tracks[i];
            if (outputTrack.Name == trackName)
            {
                director.Bind(outputTrack, animator);
                return;
            }
        }
    }

    protected override void OnStart()
    {
        playerAnimator = LevelManager.I.CurrentLevel.Player.Skin.animator;
        Bind(playableDirector, trackName, bindingPlayer ? playerAnimator : animator);
    }
}
