/*
 * Runs one sequence per track, each waiting for its cues in list order and telling the bound
 * animator to play the state.
 */
namespace Zandora.Engine;

/// <summary>Plays a <see cref="SequencerAsset"/> on the animators bound to its tracks.</summary>
public sealed class SequencerPlayer : Component
{
    private const float Fade = 0.1f;

    private readonly Dictionary<SequencerTrack, Animator?> bindings = [];

    public required SequencerAsset Asset { get; init; }

    public void Bind(SequencerTrack track, Animator? animator) => bindings[track] = animator;

    public Animator? BindingOf(SequencerTrack track) => bindings.GetValueOrDefault(track);

    public void Play()
    {
        // Playing again restarts the scene instead of running two copies.
        StopAllSequences();
        foreach (SequencerTrack track in Asset.Tracks)
            StartSequence(Run(track));
    }

    private IEnumerator Run(SequencerTrack track)
    {
        float start = Time.Now;
        foreach ((float time, string state) in track.Cues)
        {
            // Cues count from the common start, so a late frame does not delay the ones after it.
            yield return Wait.Until(() => Time.Now >= start + time);
            // Looked up at each cue, so a track can be rebound while playing; an unbound one skips
            // the cue.
            if (BindingOf(track) is var animator && animator != null)
                animator.Play(state, fade: Fade);
        }
    }
}
