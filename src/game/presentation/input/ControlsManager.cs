/*
 * Polls the touches on each update and turns them into calls on the current ControlsBase.
 * HandleTouch keeps one TouchData per finger and reports presses and holds; HandleRelease reports
 * the release and then, for a short press, a tap or a swipe. Release ends all touches early and
 * sets the block that Update obeys. Nothing is polled until SetControlType has created a scheme.
 */
namespace Zandora.Game;

/// <summary>Follows each finger, tells taps from swipes, and passes everything to the control scheme.</summary>
public class ControlsManager : Component
{
    /// <summary>The longest press, in unscaled seconds, that is a tap or a swipe.</summary>
    public const float TAP_TIMEFRAME = 0.15f;

    /// <summary>A tap moves less than this many screen widths.</summary>
    public const float TAP_DISTANCE_MAX = 0.1f;

    /// <summary>
    /// Keyed by finger id, because a finger's index among the touches can change when another is
    /// lifted.
    /// </summary>
    private readonly Dictionary<int, TouchData> touchDictionary = new(10);
    private bool setup;

    /// <summary>While set, touches are ignored until every finger is lifted.</summary>
    private bool blocked;

    private Camera worldCamera = null!;

    public enum ControlType { Touch }

    public static ControlsManager I { get; private set; } = null!;

    public ControlType currentControlType { get; private set; }

    public ControlsBase Controls { get; private set; } = null!;

    public TouchControls? TouchControls { get; private set; }

    /// <summary>The newest finger, until any finger is released.</summary>
    public TouchData? CurrentTouchData { get; private set; }

    /// <summary>
    /// The longer axis decides and a tie goes to the vertical: (-0.3, 0.1) is Left, (0.2, 0.2) is
    /// Up. No movement at all counts as Right.
    /// </summary>
    public static Direction4 DirectionOf(Vector2 swipe) => MathF.Abs(swipe.X) > MathF.Abs(swipe.Y) || swipe == Vector2.Zero
        ? (swipe.X >= 0 ? Direction4.Right : Direction4.Left)
        : (swipe.Y > 0 ? Direction4.Up : Direction4.Down);

    public void Setup(bool activate)
    {
        SetControlType(ControlType.Touch);
        Enabled = activate;
    }

    public void SetControlType(ControlType type)
    {
        Controls?.OnDestroy();
        currentControlType = type;
        Controls = TouchControls = new TouchControls();
        Controls.Setup(this);
        setup = true;
    }

    public void Toggle(bool enable)
    {
        if (Enabled && !enable)
        {
            // Has to happen before disabling, since Update would no longer run to report the
            // fingers as released.
            Release();
        }

        Enabled = enable;
    }

    /// <summary>Lets go of every finger. If any was down, the controls stay blocked until all are lifted.</summary>
    public void Release()
    {
        blocked = touchDictionary.Count > 0;
        foreach (var data in touchDictionary.Values)
        {
            // The scheme's release, tap and swipe handlers must not call Release themselves: the
            // finger is still in the table and would be handed out again.
            HandleRelease(data);
        }

        touchDictionary.Clear();
    }

    protected override void OnCreate()
    {
        if (I != null)
        {
            // The first manager stays; a second one removes its whole object.
            SceneObject.Destroy();
            return;
        }

        I = this;
        worldCamera = CameraManager.I.WorldCamera.Camera;
    }

    protected override void Update()
    {
        if (!setup)
        {
            return;
        }

        Controls.OnUpdate();
        if (Input.TouchCount == 0)
        {
            // With the table already empty this only lifts the block.
            Release();
        }

        // The block is checked before each touch because OnPressed may call Release, after which
        // the remaining fingers must be skipped.
        for (int i = 0; i < Input.TouchCount && !blocked; i++)
        {
            HandleTouch(Input.GetTouch(i));
        }
    }

    private void HandleTouch(Touch touch)
    {
        var viewport = worldCamera.ScreenToViewportPoint(touch.Position);
        var normalized = MathExt.PixelToScreenPercentage(touch.Position, ScreenAxisType.Width);
        if (!touchDictionary.TryGetValue(touch.FingerId, out var data))
        {
            // A finger already down when the controls are enabled is first met here without a
            // Began phase. It gets no OnPressed, and its time and drag count from now.
            CurrentTouchData = touchDictionary[touch.FingerId] = data =
                new TouchData(touch, touch.Position, viewport, normalized);
        }

        data.SetTouch(touch);
        if (touch.Phase == TouchPhase.Began)
        {
            Controls.OnPressed(data);
            return;
        }

        // Comes before the release, so that the last movement counts towards tap or swipe.
        data.Update(touch.Position, viewport, normalized);
        if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            HandleRelease(data);
            touchDictionary.Remove(touch.FingerId);
        }
        else
        {
            Controls.Holding(data);
        }
    }

    private void HandleRelease(TouchData data)
    {
        CurrentTouchData = null;
        Controls.OnReleased(data);
        // A press of 0.1 s that moved 0.05 widths is a tap, and one that moved 0.3 a swipe; after
        // 0.2 s it is neither. A forced release is judged the same way, so it can also report a
        // tap.
        if (Time.UnscaledNow > data.OnPressededTime + TAP_TIMEFRAME)
        {
            return;
        }

        if (data.Delta.Length() < TAP_DISTANCE_MAX && !DebugPanel.isPanelOpened)
        {
            Controls.OnTapped(data);
        }
        else
        {
            Controls.OnSwiped(data, DirectionOf(data.Delta));
        }
    }
}
