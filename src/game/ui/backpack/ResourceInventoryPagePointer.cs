namespace Zandora.Game;

/// <summary>One of the dots under the backpack's pages.</summary>
public sealed class ResourceInventoryPagePointer : Component
{
    public UiRect rectTransform = null!;

    /// <summary>Shown while this dot's page is the current one.</summary>
    public SceneObject activeContent = null!;

    public void Refresh(bool active) => activeContent.SetActive(active);
}
