namespace Zandora.Engine;

/// <summary>Gives a rectangle one place in a wide window and another in a tall one.</summary>
public sealed class OrientedPlacement : UiComponent
{
    public (Vector2 Anchor, Vector2 Offset) Landscape { get; init; }

    public (Vector2 Anchor, Vector2 Offset) Portrait { get; init; }

    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate()
    {
        var (anchor, offset) = Screen.Width >= Screen.Height ? Landscape : Portrait;
        if (UiRect.AnchorMin != anchor || UiRect.AnchoredPosition != offset)
        {
            (UiRect.AnchorMin, UiRect.AnchorMax, UiRect.AnchoredPosition) = (anchor, anchor, offset);
        }
    }
}
