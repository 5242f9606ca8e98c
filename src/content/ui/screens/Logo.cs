/*
 * Builds the logo from one caption per letter and animates them together. The caller places the
 * returned rectangle, as the loading page and the main menu each do in their own way.
 */
namespace Zandora.Content;

/// <summary>The game's name in bright letters that ripple, over its motto.</summary>
internal static class Logo
{
    private const float RippleSeconds = 3.2f;

    /// <summary>
    /// X is the offset from the logo's centre, set by hand for each letter. It also decides the
    /// letter's height and tilt.
    /// </summary>
    private static readonly (char Letter, float X, Color Color)[] Letters =
    [
        ('Z', -228, Theme.Gold), ('A', -158, Theme.Orange), ('N', -78, Theme.Red), ('D', 4, Theme.Purple),
        ('O', 86, Theme.Blue), ('R', 163, Theme.Green), ('A', 232, Theme.Gold),
    ];

    private static AnimatorController Ripple => field ??= new AnimatorController().State(RippleClip());

    public static UiRect Build(SceneMember parent)
    {
        var logo = parent.Area("Logo", 600, 170);
        foreach (var (index, (letter, x, color)) in Letters.Index())
        {
            // The word arches like a small planet's horizon.
            var label = logo.Caption($"Letter{index}", $"{letter}", 112, color).At(x, 36 - (x * x / 2200)).Sized(130, 140);
            // The tilt follows the arch: Z at -228 stands at about 12 and leans 10 degrees to the
            // left, while D at 4 is almost upright at 36.
            label.Transform.LocalEulerAngles = new Vector3(0, 0, -x / 22);
        }

        logo.Caption("Motto", "小小星球  大大冒险", 30).At(0, -50).Sized(400, 40);
        logo.Animated(Ripple);
        return logo;
    }

    private static AnimationClip RippleClip()
    {
        var clip = new AnimationClip("Ripple", RippleSeconds, loop: true);
        for (int index = 0; index < Letters.Length; index++)
        {
            // Each letter starts 0.09 seconds after the one before. The last starts at 1.54 and
            // settles at 1.99, so the word rests until the loop ends at 3.2. The paths must match
            // the captions' names in Build.
            float start = 1 + (index * 0.09f);
            clip.Scale($"Letter{index}", (start, 1), (start + 0.18f, 1.14f), (start + 0.45f, 1));
        }

        return clip;
    }
}
