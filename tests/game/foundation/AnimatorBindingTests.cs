/*
 * Checks that BindAnimator hands the player's animator to the director's track whose name it
 * carries. The binding is looked at after one frame has run, and a second track shows that a name
 * without a match binds nothing else instead.
 */
namespace Zandora.Tests;

public class AnimatorBindingTests
{
    [Fact]
    public void TheNamedTrackTakesThePlayersAnimatorAndAnUnknownNameBindsNothing()
    {
        using var game = Arena.Play();
        var crowd = new SequencerTrack("Crowd", (0f, "Cheer"));
        var hero = new SequencerTrack("Hero", (0f, "Cheer"));
        var scene = new SceneObject("Cut scene");
        SequencerPlayer director = scene.Add(new SequencerPlayer { Asset = new(crowd, hero) });
        scene.Add(new BindAnimator { bindingPlayer = true, playableDirector = director, trackName = "Hero" });
        scene.Add(new BindAnimator { bindingPlayer = true, playableDirector = director, trackName = "Nobody" });

        game.Step();

        Assert.Same(game.Player.Skin.animator, director.BindingOf(hero));
        Assert.Null(director.BindingOf(crowd));
    }
}
