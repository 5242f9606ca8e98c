namespace Zandora.Engine;

/// <summary>What is held right now. The host or a test writes it, and each frame starts by reading it.</summary>
public sealed class InputDevice
{
    /// <summary>Pixels from the lower left corner.</summary>
    public Vector2 MousePosition { get; set; }

    /// <summary>The left mouse button, which is the first finger.</summary>
    public bool Pressed { get; set; }

    public bool RightPressed { get; set; }

    /// <summary>Where a second finger is down, if one is.</summary>
    public Vector2? SecondFinger { get; set; }

    public HashSet<Key> Keys { get; } = [];

    /// <summary>Notches turned since the last frame.</summary>
    public float Wheel { get; set; }

    /// <summary>Characters typed since the last frame.</summary>
    public string Typed { get; set; } = "";
}
