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

    public void Bind(SequencerPlayer director, string trackName, Animator? animator)
    {
        var outputTrack = director.Asset.Tracks.FirstOrDefault(track => track.Name == trackName);
        if (outputTrack != null)
        {
            director.Bind(outputTrack, animator);
        }
    }

    protected override void OnStart()
    {
        playerAnimator = LevelManager.I.CurrentLevel.Player.Skin.animator;
        Bind(playableDirector, trackName, bindingPlayer ? playerAnimator : animator);
    }
}
