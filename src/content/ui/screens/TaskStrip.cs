namespace Zandora.Content;

/// <summary>The current task, at the top of the heads-up display.</summary>
internal static class TaskStrip
{
    public static TaskBar Build(GameplayScreen hud)
    {
        var strip = hud.Well("TaskBar", 400, 84, Theme.Glass).Inactive();
        strip.With(new OrientedPlacement
        {
            Landscape = (Anchor.Top, new Vector2(0, -58)),
            Portrait = (Anchor.Top, new Vector2(-36, -58)),
        });
        var track = strip.Bar("Progress", 290, 28, Theme.Green, out var fill).At(-42, -18);
        strip.Icon("Coin", 50).At(152, 10);

        var bubble = strip.Card("Reward", 400, 84, Theme.Green).Inactive();
        bubble.RaycastTarget = false;
        bubble.Caption("Done", "任务完成！", 32).At(-80, 3).Sized(200, 60);
        bubble.Animated(PanelAnimations.Appear);

        var reward = strip.Caption("Coins", "", 24, Theme.Gold).At(152, -22).Sized(80, 30);
        var title = strip.Caption("Title", "", 26).At(-40, 19).Sized(284, 34).Aligned(Anchor.Left);
        // The strip comes with the rest of the display, without a spring of its own: a page that the channel opens as
        // the level starts stills the game, and would catch it half grown.
        bubble.Transform.SiblingIndex = strip.Transform.ChildCount - 1;
        return strip.With(new TaskBar
        {
            taskData = Tasks.Chain,
            tasktitleTxt = title,
            awakeTxt = reward,
            progressBar = fill,
            barTxt = track.Caption("Count", "", 20),
            attionTxt = bubble.Caption("Amount", "", 34, Theme.Gold).At(104, 3).Sized(160, 60),
            WorldInfoPopup = bubble.SceneObject,
        });
    }
}
