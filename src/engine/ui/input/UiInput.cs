namespace Zandora.Engine;

/// <summary>Hands the first finger and the keyboard to the interface.</summary>
public static class UiInput
{
    private static UiPointer pointer = new();

    /// <summary>The text input that typing goes to.</summary>
    public static TextInput? Focused { get; internal set; }

    /// <summary>The graphic that a press at a point of the window would land on.</summary>
    public static Graphic? GraphicAt(Vector2 position) => UiRaycast.Topmost(position);

    public static bool IsPointerOverUi(Vector2 position) => GraphicAt(position) != null;

    internal static void Dispatch()
    {
        if (Input.MouseDown())
        {
            pointer.Press(Input.MousePosition);
        }
        else if (Input.MouseHeld())
        {
            pointer.Move(Input.MousePosition);
        }
        else if (Input.MouseUp())
        {
            pointer.Release();
        }
    }

    [OnLaunch]
    private static void LetGo() => (pointer, Focused) = (new UiPointer(), null);
}
