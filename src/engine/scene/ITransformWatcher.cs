namespace Zandora.Engine;

/// <summary>
/// Hears that a transform's world pose went stale. It is told once, and again only after the pose has been read,
/// so it should just take note and read the pose later.
/// </summary>
public interface ITransformWatcher
{
    void OnTransformChanged();
}
