/*
 * Refreshes an InputDevice from Raylib's polled window state. Held keys are read first, because
 * the simulated second finger depends on them. Position and buttons are overwritten, while wheel
 * movement and typed text are added to what the device already holds.
 */
using Raylib_cs;

namespace Zandora.Desktop;

/// <summary>Hands the window's mouse and keys to the engine. Ctrl adds a mirrored second finger, and Alt one alongside.</summary>
internal static class WindowInput
{
    private static readonly Vector2 Alongside = new(80, 0);

    /// <summary>
    /// A key may have several rows, and any one of its physical keys is enough to report it. Digits
    /// pair by offset, so D0 + 3 goes with Zero + 3; the last rows pair names found in both enums.
    /// </summary>
    private static readonly (Key Key, KeyboardKey Physical)[] Keys =
    [
        (Key.Enter, KeyboardKey.KpEnter),
        (Key.Shift, KeyboardKey.LeftShift), (Key.Shift, KeyboardKey.RightShift),
        (Key.Control, KeyboardKey.LeftControl), (Key.Control, KeyboardKey.RightControl),
        (Key.Alt, KeyboardKey.LeftAlt), (Key.Alt, KeyboardKey.RightAlt),
        (Key.Plus, KeyboardKey.Equal), (Key.Plus, KeyboardKey.KpAdd), (Key.Minus, KeyboardKey.KpSubtract),
        .. Enumerable.Range(0, 10).Select(digit => (Key.D0 + digit, KeyboardKey.Zero + digit)),
        .. Enum.GetValues<Key>().Where(key => Enum.IsDefined(typeof(KeyboardKey), key.ToString()))
            .Select(key => (key, Enum.Parse<KeyboardKey>(key.ToString()))),
    ];

    public static void CopyTo(InputDevice device)
    {
        ReadKeys(device);
        var mouse = Raylib.GetMousePosition();
        // Raylib counts y down from the top and the engine counts up: at a height of 720, y 100
        // becomes 620.
        device.MousePosition = mouse = new Vector2(mouse.X, Screen.Height - mouse.Y);
        device.Pressed = Raylib.IsMouseButtonDown(MouseButton.Left);
        device.RightPressed = Raylib.IsMouseButtonDown(MouseButton.Right);
        device.Wheel += Raylib.GetMouseWheelMove();
        // Ctrl wins over Alt. Its finger is mirrored through the screen centre: on 800 by 600,
        // (100, 200) gives (700, 400).
        device.SecondFinger = !device.Pressed ? null
            : device.Keys.Contains(Key.Control) ? Screen.Size - mouse
            : device.Keys.Contains(Key.Alt) ? mouse + Alongside
            : null;
    }

    private static void ReadKeys(InputDevice device)
    {
        device.Keys.Clear();
        var tapped = KeyboardKey.Null;

        // The queue also holds the keys that went down and up again within one frame.
        do
        {
            foreach (var (key, physical) in Keys)
            {
                // The first pass finds held keys, and each later pass also matches one key taken
                // from the queue.
                if (physical == tapped || Raylib.IsKeyDown(physical))
                {
                    device.Keys.Add(key);
                }
            }
        }
        while ((tapped = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null);

        while (Raylib.GetCharPressed() is > 0 and var character)
        {
            device.Typed += char.ConvertFromUtf32(character);
        }
    }
}
