namespace Zandora.Engine;

/// <summary>
/// Gives a rectangle one place in a wide window and another in a tall one. It takes its place whenever its canvas is
/// laid out, so it follows the window also while the game is covered and stands still.
/// </summary>
public sealed class OrientedPlacement : UiComponent
{
    public (Vector2 Anchor, Vector2 Offset) Landscape { get; init; }

    public (Vector2 Anchor, Vector2 Offset) Portrait { get; init; }

    internal void Apply()
    {
        var (anchor, offset) = Screen.Width >= Screen.Height ? Landscape : Portrait;
        if (UiRect.AnchorMin != anchor || UiRect.AnchorMax != anchor || UiRect.AnchoredPosition != offset)
        {
            (UiRect.AnchorMin, UiRect.AnchorMax, UiRect.AnchoredPosition) = (anchor, anchor, offset);
        }
    }

    protected override void OnEnable()
    {
        UiRect.Orientation = this;
        Apply();
    }

    protected override void OnDisable() => UiRect.Orientation = null;
}
