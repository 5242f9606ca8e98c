namespace Zandora.Engine;

/// <summary>A cut scene: tracks that each send one animator through a list of states.</summary>
public sealed class SequencerAsset(params SequencerTrack[] tracks) : Asset
{
    public IReadOnlyList<SequencerTrack> Tracks { get; } = tracks;
}

/// <summary>States to enter, by the second at which they start.</summary>
public sealed record SequencerTrack(string Name, params (float Time, string State)[] Cues);
