namespace Zandora.Content;

/// <summary>The colours and text sizes of the interface.</summary>
public static class Theme
{
    public const float TitleSize = 48;
    public const float ButtonSize = 34;
    public const float BodySize = 28;
    public const float SmallSize = 22;

    // Text
    public static readonly Color Ink = Color.Hex(0x2B2545);
    public static readonly Color Text = Color.White;
    public static readonly Color DarkText = Color.Hex(0x6B4630);
    public static readonly Color Good = Color.Hex(0x9CFF6E);
    public static readonly Color Bad = Color.Hex(0xFF7468);
    public static readonly Color Gold = Color.Hex(0xFFDD4A);

    // Surfaces
    public static readonly Color Paper = Color.Hex(0xFFF4DC);
    public static readonly Color Well = Color.Hex(0xEFD6A8);
    public static readonly Color Glass = Color.Hex(0x1E1A38, 0.74f);
    public static readonly Color Dim = Color.Hex(0x14102B, 0.66f);

    /// <summary>Behind the whole-screen cards of the channel and of an ad break, where the frozen game recedes.</summary>
    public static readonly Color Shroud = Color.Hex(0x14102B, 0.88f);

    // Buttons
    public static readonly Color Green = Color.Hex(0x63D645);
    public static readonly Color Blue = Color.Hex(0x45A9FF);
    public static readonly Color Orange = Color.Hex(0xFFAE2E);
    public static readonly Color Red = Color.Hex(0xFF6158);
    public static readonly Color Purple = Color.Hex(0xB27AFF);
    public static readonly Color Grey = Color.Hex(0xAEB6CC);
}
