/*
 * Draws the loading page and attaches the LoadingScreen that drives its bar and caption. Build
 * makes the area and hands it to Decorate, which can also draw the same sky over another
 * rectangle, since it needs no GameUI and returns the bar's filling to its caller.
 */
namespace Zandora.Content;

/// <summary>The night sky that covers every load: a rocket circles a little planet above the progress bar.</summary>
public static class LoadingPage
{
    private const int StarCount = 70;
    private const float OrbitSeconds = 3;

    private static readonly Color Night = Color.Hex(0x1B1845);
    private static readonly Color Halo = Color.Hex(0x4A5BD8, 0.7f);

    /// <summary>
    /// Linear easing keeps the speed even, so the jump from -360 degrees back to 0 does not show.
    /// The empty path turns the animated object itself.
    /// </summary>
    private static AnimatorController Orbit => field ??= new AnimatorController().State(
        new AnimationClip("Orbit", OrbitSeconds, loop: true).Eased(Ease.Linear)
            .Rotate("", (0, Vector3.Zero), (OrbitSeconds, new(0, 0, -360))));

    /// <summary>Draws the page over a rectangle and returns the filling of its bar.</summary>
    public static Image Decorate(SceneMember page)
    {
        var sky = page.Backdrop("Sky");
        sky.Color = Night;
        AddStars(sky);
        sky.Picture("Halo", Shapes.Glow, 620, 620, Halo).At(0, -30);
        sky.Icon("Planet", 210).At(0, -30);
        // This area has no size and only serves as a pivot on the planet's centre. Turning it
        // carries the rocket round at a radius of 140.
        var orbit = sky.Area("Orbit", 0, 0).At(0, -30);
        orbit.Icon("Rocket", 72).At(0, 140).Transform.LocalEulerAngles = new Vector3(0, 0, -45);
        orbit.Animated(Orbit);
        Logo.Build(sky).At(0, 226);
        sky.Bar("Bar", 460, 34, Theme.Green, out var fill).At(0, -250).Color = Color.Hex(0x0D0B26);
        fill.FillAmount = 0;
        return fill;
    }

    internal static void Build(GameUI ui)
    {
        var page = ui.Area("Loading");
        page.With(new CanvasGroup());
        // Decorate runs before the caption is made, so the caption lies in front of the sky.
        var screen = page.With(new LoadingScreen
        {
            loadingBar = Decorate(page),
            infoText = page.Caption("Info", "正在飞往星球…", Theme.SmallSize).At(0, -296).Sized(600, 36),
        });
        page.DebugCorner(screen.OpenDebugPanel);
    }

    private static void AddStars(Image sky)
    {
        // The fixed seed gives the same sky on every load. Adding or reordering draws moves the
        // stars.
        var random = new Random(7);
        for (int star = 0; star < StarCount; star++)
        {
            // Multiplying two draws favours small stars: 0.5 and 0.5 give 4.25, in a range from 3
            // to just under 8.
            float size = 3 + (5 * random.NextSingle() * random.NextSingle());
            var light = Color.White with { A = 0.3f + (0.6f * random.NextSingle()) };
            sky.Picture("Star", Shapes.Disc, size, size, light).At(new Vector2(random.NextSingle(), random.NextSingle()));
        }
    }
}
