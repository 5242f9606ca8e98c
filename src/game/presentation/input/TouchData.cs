namespace Zandora.Game;

/// <summary>One finger, from its press to its release.</summary>
public class TouchData(Touch touch, Vector2 screenPosition, Vector2 viewportPosition, Vector2 normalizedPosition)
{
    public Touch Touch { get; private set; } = touch;

    /// <summary>The unscaled time of the press.</summary>
    public float OnPressededTime { get; } = Time.UnscaledNow;

    public Vector2 ScreenPosition { get; private set; } = screenPosition;

    public Vector2 ViewportPosition { get; private set; } = viewportPosition;

    /// <summary>In screen widths on both axes, so that a drag counts the same in every direction.</summary>
    public Vector2 NormalizedPosition { get; private set; } = normalizedPosition;

    public Vector2 NormalizedStartPosition { get; private set; } = normalizedPosition;

    public Vector2 Delta => NormalizedPosition - NormalizedStartPosition;

    public void Update(Vector2 screen, Vector2 viewport, Vector2 normalized) =>
        (ScreenPosition, ViewportPosition, NormalizedPosition) = (screen, viewport, normalized);

    public void SetTouch(Touch touch) => Touch = touch;

    public void Reset() => NormalizedStartPosition = NormalizedPosition;
}
