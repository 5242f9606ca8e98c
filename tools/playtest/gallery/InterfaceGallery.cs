/*
 * Draws interface elements on a canvas of their own instead of on places of the stage. With no
 * exhibits, opening the stage still adds the ground and camera and steps the time, so the widgets
 * are pictured over an empty field.
 */
namespace Zandora.Playtest;

/// <summary>The icons and widgets, laid over the stage.</summary>
internal static class InterfaceGallery
{
    [Gallery]
    private static void IconSheet(Stage stage)
    {
        var sheet = Sheet().Area("Icons").With(new GridLayout { CellSize = new Vector2(84, 88) });
        foreach (string name in Icons.Names)
        {
            var cell = sheet.Area(name, 0, 0);
            // Each icon is drawn at 56 and again at 28, to show whether it still reads when small.
            // The offsets keep both, and the caption below, inside the 84 by 88 cell.
            cell.Icon(name, 56).At(-12, 12);
            cell.Icon(name, 28).At(27, -10);
            cell.Caption("Name", name, 14).At(0, -33).Sized(82, 18);
        }
    }

    [Gallery]
    private static void WidgetSheet(Stage stage)
    {
        var window = Sheet().Window("Window", "设置", 620, 560);
        window.CloseButton();
        var column = window.Column("Widgets", 14).At(0, -12);
        column.Paragraph("Paragraph", "把木材送到锯木厂，就能加工成木板。木板可以用来扩建你的星球！", 500, 80);
        column.SliderBar("Slider", 420, Theme.Blue).Value = 0.6f;
        column.Bar("Bar", 436, 30, Theme.Green, out var fill);
        fill.FillAmount = 0.3f;
        var row = column.Row("Switches", 16);
        row.Switch("On", isOn: true);
        row.Switch("Off");
        row.InputField("Input", "关卡", 160);
        row.IconButton("Settings", "Settings", 76, Theme.Blue);
        column.TextButton("Claim", $"{Icons.Tag("Video")} 领取 120{Icons.Tag("Coin")}", 360, 92, Theme.Orange);
    }

    private static Canvas Sheet() => new SceneObject("Sheet").Add(new Canvas());
}
