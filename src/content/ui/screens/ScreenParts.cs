namespace Zandora.Content;

/// <summary>The pieces that several screens and pop-ups share.</summary>
internal static class ScreenParts
{
    /// <summary>The distance that things keep from the window's edge.</summary>
    public const float Margin = 16;

    /// <summary>The height of the ads at the bottom of the window.</summary>
    private const float BannerHeight = 32;

    /// <summary>Brings a sheet's child "Window" in with a bounce, and sends it off on either closing trigger.</summary>
    public static AnimatorController Dialog => field ??= new AnimatorController()
        .State(WindowOpens).State(WindowCloses)
        .FromAny("Close", 0, When.Trigger("Close"))
        .FromAny("Close", 0, When.Trigger("CloseThankYou"));

    public static AnimationClip WindowOpens => new AnimationClip("Open", 0.26f).Eased(Ease.Out)
        .Scale("Window", (0, 0.8f), (0.14f, 1.04f), (0.26f, 1))
        .Drive("", PanelAnimations.Alpha, (0, 0), (0.12f, 1));

    public static AnimationClip WindowCloses => new AnimationClip("Close", 0.15f).Eased(Ease.In)
        .Scale("Window", (0, 1), (0.15f, 0.8f))
        .Drive("", PanelAnimations.Alpha, (0, 1), (0.15f, 0));

    /// <summary>Floats gently up and down.</summary>
    public static AnimatorController Hover => field ??= new AnimatorController().State(
        new AnimationClip("Hover", 2.4f, loop: true)
            .Rotate("", (0, new(0, 0, -3)), (1.2f, new(0, 0, 3)), (2.4f, new(0, 0, -3)))
            .Scale("", (0, 1), (0.6f, 1.04f), (1.2f, 1), (1.8f, 1.04f), (2.4f, 1)));

    extension(SceneMember parent)
    {
        /// <summary>A screen's object, switched off until it is opened.</summary>
        public T Page<T>(GameScreenType type)
            where T : GameScreen, new()
        {
            var root = parent.Area(type.ToString()).Inactive();
            root.With(new CanvasGroup());
            return root.With(new T { type = type });
        }

        /// <summary>A sheet that dims the game and holds a window.</summary>
        public Animator Sheet(string name = "Sheet", AnimatorController? controller = null)
        {
            var sheet = parent.Backdrop(name);
            sheet.With(new CanvasGroup());
            return sheet.Animated(controller ?? Dialog);
        }

        /// <summary>A sheet that waits its turn in the pop-up queue.</summary>
        public Animator Popup(string name, ScreenState kind)
        {
            var sheet = parent.Sheet(name).Inactive();
            sheet.With(new ScreensType { openScreenState = kind });
            return sheet;
        }

        /// <summary>A picture that hovers in front of turning beams of light.</summary>
        public Image Prize(Sprite? picture, float size, float x, float y)
        {
            var stage = parent.Area("Prize", size, size).At(x, y);

            // First among its siblings, so that the beams stay behind the title plate.
            stage.Transform.SiblingIndex = 0;
            stage.Picture("Glow", Shapes.Glow, size * 1.7f, size * 1.7f, Theme.Gold);
            stage.Picture("Rays", Shapes.Rays, size * 1.8f, size * 1.8f, Theme.Orange).Animated(PanelAnimations.Spin);
            var image = stage.Picture("Picture", picture, size, size);
            image.Animated(Hover);
            return image;
        }

        /// <summary>A button that cannot be seen.</summary>
        public Button HiddenButton(string name, Action onClick)
        {
            var area = parent.Area(name);
            area.With(new Graphic());
            var button = area.With(new Button());
            button.OnClick.Add(onClick);
            return button;
        }

        /// <summary>The unmarked spot in the upper left corner that opens the debug panel in debug mode.</summary>
        public Button DebugCorner(Action onClick) =>
            parent.HiddenButton("OpenDebug", onClick).Pinned(Anchor.TopLeft).Sized(110, 110);

        /// <summary>The offer buttons that the remote configuration shows to store reviewers.</summary>
        public SceneObject ReviewButtons(float fromBottom)
        {
            var row = parent.Row("ReviewButtons", 8).InBottomCorner(Anchor.BottomRight, fromBottom).Inactive();
            var content = row.With(new ReviewButtonsContent());
            row.IconButton("ReviewNoAds", "NoAds", 60, Theme.Purple, content.NoAdsButton);
            row.IconButton("ReviewTickets", "Ticket", 60, Theme.Purple, content.TicketOfferButton);
            row.IconButton("ReviewStarter", "AxeB", 60, Theme.Purple, content.StarterPackButton);
            row.IconButton("ReviewAdventurers", "SwordC", 60, Theme.Purple, content.AdventurersPackButton);
            row.IconButton("ReviewPirates", "Raft", 60, Theme.Purple, content.PiratesPackButton);
            return row.SceneObject;
        }
    }

    /// <summary>Pins a widget above a lower corner; a little higher in a tall window, where a banner spans the bottom.</summary>
    public static T InBottomCorner<T>(this T widget, Vector2 corner, float fromBottom = Margin)
        where T : SceneMember
    {
        var offset = new Vector2(corner == Anchor.BottomLeft ? Margin : -Margin, fromBottom);
        widget.Pinned(corner).With(new OrientedPlacement
        {
            Landscape = (corner, offset),
            Portrait = (corner, offset + new Vector2(0, BannerHeight)),
        });
        return widget;
    }

    /// <summary>The label on a window's title plate.</summary>
    public static Label Title(this Image window) => window.Transform.Find("TitlePlate/Title")!.Get<Label>()!;

    /// <summary>A button's text that says a video comes first.</summary>
    public static string WithVideo(string text) => $"{Icons.Tag("Video")} {text}";
}
