/*
 * Turns the device's live state into a snapshot that holds still for the frame. BeginFrame sets
 * the previous keys and buttons aside, copies the device and rebuilds the touches, and the query
 * methods read only that copy. Presses and releases are the difference between the two sets, so
 * BeginFrame has to run once per frame, ahead of the queries.
 */
namespace Zandora.Engine;

/// <summary>This frame's touches, mouse and keys.</summary>
public static class Input
{
    private static readonly List<Touch> TouchList = [];
    /// <summary>
    /// Where each finger was at the last Track call, or null if it was up.
    /// </summary>
    private static readonly Vector2?[] Fingers = new Vector2?[2];
    private static UInt128 keys, earlierKeys;
    private static int buttons, earlierButtons;
    private static float wheel;

    public static InputDevice Device { get; private set; } = new();

    /// <summary>While off, a second finger goes unseen.</summary>
    public static bool MultiTouchEnabled { get; set; } = true;

    /// <summary>
    /// A lifted finger still counts for one frame, as its Ended touch.
    /// </summary>
    public static int TouchCount => TouchList.Count;
    public static Vector2 MousePosition { get; private set; }
    public static string Typed { get; private set; } = "";

    /// <summary>
    /// The index is a place in the list, not a finger: a second finger down alone is at index 0.
    /// </summary>
    public static Touch GetTouch(int index) => TouchList[index];

    /// <summary>Button 0 is the left one and 1 the right.</summary>
    public static bool MouseHeld(int button = 0) => (buttons >> button & 1) != 0;

    public static bool MouseDown(int button = 0) => ((buttons & ~earlierButtons) >> button & 1) != 0;

    public static bool MouseUp(int button = 0) => ((earlierButtons & ~buttons) >> button & 1) != 0;

    public static bool KeyHeld(Key key) => (keys >> (int)key & 1) != 0;

    public static bool KeyDown(Key key) => ((keys & ~earlierKeys) >> (int)key & 1) != 0;

    /// <summary>
    /// Opposite keys cancel out to 0, and three wheel notches give 0.3.
    /// </summary>
    public static float GetAxis(string axis) => axis switch
    {
        "Horizontal" => Either(Key.Right, Key.D) - Either(Key.Left, Key.A),
        "Vertical" => Either(Key.Up, Key.W) - Either(Key.Down, Key.S),
        "Mouse ScrollWheel" => wheel * 0.1f,
        _ => throw new ArgumentException($"There is no input axis \"{axis}\"", nameof(axis)),
    };

    internal static void BeginFrame()
    {
        (earlierKeys, keys) = (keys, 0);
        // Each key owns the bit at its enum value, which must stay below 128 or the shift wraps
        // onto another key's bit.
        foreach (Key key in Device.Keys)
            keys |= UInt128.One << (int)key;
        (earlierButtons, buttons) = (buttons, (Device.Pressed ? 1 : 0) | (Device.RightPressed ? 2 : 0));
        (MousePosition, wheel, Typed) = (Device.MousePosition, Device.Wheel, Device.Typed);
        (Device.Wheel, Device.Typed) = (0, "");

        TouchList.Clear();
        Track(0, Device.Pressed ? MousePosition : null);
        Track(1, MultiTouchEnabled ? Device.SecondFinger : null);
    }

    private static float Either(Key key, Key other) => KeyHeld(key) || KeyHeld(other) ? 1 : 0;

    /// <summary>
    /// A position both now and before gives Moved or Stationary, one only now gives Began, and one
    /// only before gives Ended at the last known place. Neither adds nothing.
    /// </summary>
    private static void Track(int finger, Vector2? position)
    {
        Vector2? earlier = Fingers[finger];
        Fingers[finger] = position;
        if (position is { } now && earlier is { } before)
            TouchList.Add(new(finger, now == before ? TouchPhase.Stationary : TouchPhase.Moved, now, now - before));
        else if ((position ?? earlier) is { } at)
            TouchList.Add(new(finger, position is null ? TouchPhase.Ended : TouchPhase.Began, at, Vector2.Zero));
    }

    [OnLaunch]
    private static void LetGo()
    {
        (Device, MultiTouchEnabled) = (new(), true);
        // Emptied before BeginFrame, which would otherwise report these fingers as Ended.
        Array.Clear(Fingers);
        (keys, buttons) = (0, 0);
        // Moves the zeroed buttons and keys into the earlier set, so nothing held before counts as
        // just released.
        BeginFrame();
    }
}
