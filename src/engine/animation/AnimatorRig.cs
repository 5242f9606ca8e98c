/*
 * Binds each controller channel to its object once and remembers the authored value. Show rebuilds
 * the whole pose from those values each time, so offsets never pile up, then applies the layers
 * from the lowest up and writes the result.
 */
namespace Zandora.Engine;

/// <summary>The objects that one animator drives, with the values they were built with.</summary>
internal sealed class AnimatorRig
{
    private readonly List<Channel> channels;
    private readonly object?[] targets;
    private readonly Vector4[] rest, pose;

    public AnimatorRig(Transform root, List<Channel> channels)
    {
        this.channels = channels;
        targets = [.. channels.Select(channel => root.Find(channel.Path) is { } found ? channel.Bind(found) : null)];
        // A missing object gets the identity rotation as a harmless filler that is never written.
        rest = [.. channels.Select((channel, i) => targets[i] is { } target ? channel.Read(target) : Vector4.UnitW)];
        pose = new Vector4[rest.Length];
    }

    public void Show(ReadOnlySpan<AnimatorLayer> layers)
    {
        rest.CopyTo(pose, 0);
        foreach (AnimatorLayer layer in layers)
            layer.Apply(pose, rest, channels);
        for (int i = 0; i < pose.Length; i++)
            if (targets[i] is { } target)
                channels[i].Write(target, pose[i]);
    }
}
