namespace Zandora.Content;

/// <summary>The bubbles that pop up over things, and the sheet that blocks input.</summary>
public static class Popups
{
    /// <summary>An amount that jumps out of a thing and floats away.</summary>
    public static InfoPopup Info => field ??= Template.Of(() =>
    {
        var canvas = Floating("InfoPopup");
        var body = Body(canvas);
        var pill = Bubble(body);
        var text = pill.Caption("Text", "", 30).Fitted();
        canvas.With(new AmountLook { text = text, pill = pill.Get<Image>()! });
        canvas.With(new Unpiled { rect = canvas.UiRect, body = body.Transform, text = text, startRise = StartRise });
        return Wire(canvas.UiRect, text, text, Floats);
    });

    /// <summary>A message beside an icon, which stays long enough to be read.</summary>
    public static InfoPopup Icon => field ??= Template.Of(() =>
    {
        var canvas = Floating("IconPopup");
        var card = Bubble(Body(canvas));
        var icon = card.Caption("Title", "", 40).Fitted();
        return Wire(canvas.UiRect, card.Caption("Text", "", 24, Theme.Gold).Fitted(), icon, Overhead);
    });

    private const float StartRise = 10;

    // It rises at a steady pace, so that amounts shown one after another stay as far apart as they came, instead of
    // slowing to a halt where the one before still lingers.
    private static AnimatorController Floats => field ??= Controller(new AnimationClip("Appear", 0.95f).Eased(Ease.Out)
        .Scale("Body", (0, 0.3f), (0.1f, 1.3f), (0.22f, 1))
        .Drive("Body", PanelAnimations.Alpha, (0.6f, 1), (0.95f, 0))
        .Eased(Ease.Linear)
        .Move("Body", (0, new(0, StartRise, 0)), (0.95f, new(0, StartRise + 70, 0))));

    // It starts at a thing beside the player, so it jumps up over the player's head. There it stays: every blow at the
    // thing brings another, which then lies exactly over the one before.
    private static AnimatorController Overhead => field ??= Controller(new AnimationClip("Appear", 1.7f).Eased(Ease.Out)
        .Scale("Body", (0, 0.3f), (0.12f, 1.15f), (0.24f, 1))
        .Move("Body", (0, new(0, 70, 0)), (0.22f, new(0, 100, 0)))
        .Drive("Body", PanelAnimations.Alpha, (1.4f, 1), (1.7f, 0)));

    private static AnimatorController Lingers => field ??= Controller(new AnimationClip("Appear", 1.7f).Eased(Ease.Out)
        .Scale("Body", (0, 0.3f), (0.12f, 1.15f), (0.24f, 1))
        .Move("Body", (0, new(0, 10, 0)), (0.25f, new(0, 44, 0)), (1.7f, new(0, 54, 0)))
        .Drive("Body", PanelAnimations.Alpha, (1.4f, 1), (1.7f, 0)));

    public static InteractivityBlocker Blocker(Transform parent)
    {
        var sheet = parent.Backdrop("InteractivityBlocker").Inactive();
        sheet.With(new CanvasGroup());
        var controller = new AnimatorController()
            .State(new AnimationClip("Open", 0.2f).Drive("", PanelAnimations.Alpha, (0, 0), (0.2f, 1)))
            .State(new AnimationClip("Close", 0.2f).Drive("", PanelAnimations.Alpha, (0, 1), (0.2f, 0)))
            .FromAny("Close", 0, When.Trigger("Close"));
        var text = sheet.Caption("Text", "", Theme.TitleSize);
        return sheet.With(new InteractivityBlocker { blockerText = text, animator = sheet.Animated(controller) });
    }

    /// <summary>A bubble that belongs to a panel and plays where it is.</summary>
    public static InfoPopup OnPanel(UiRect place, string text)
    {
        var label = Bubble(Body(place)).Caption("Text", text, 22).Fitted();
        return Wire(place, label, label, Lingers);
    }

    private static Canvas Floating(string name)
    {
        var canvas = WorldWidgets.WorldCanvas(name, null);
        canvas.SortingOrder = 1;
        return canvas;
    }

    private static CanvasGroup Body(SceneMember root) => root.Area("Body", 0, 0).With(new CanvasGroup { BlocksRaycasts = false });

    private static StackLayout Bubble(SceneMember body)
    {
        var row = body.Row("Bubble", 4);
        row.Padding = new Vector2(14, 6);
        row.With(new Image { Sprite = Shapes.Rounded, Color = Theme.Ink with { A = 0.85f } });
        return row;
    }

    private static InfoPopup Wire(UiRect root, Label text, Label title, AnimatorController controller)
    {
        var animator = root.Animated(controller, whilePaused: false);
        return root.With(new InfoPopup
        {
            rect = root,
            infoText = text,
            infoTitleText = title,
            animator = animator,
            animatorEventHandler = animator.Hooks(),
        });
    }

    private static AnimatorController Controller(AnimationClip appear) => new AnimatorController()
        .State(new AnimationClip("Hidden").Scale("Body", (0, 0)))
        .State(appear.Event(appear.Length, "Finished"))
        .FromAny("Appear", 0, When.Trigger("Appear"));
}
