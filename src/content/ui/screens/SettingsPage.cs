/*
 * Builds the settings page: a column of four controls, a row of legal links, a button that leaves
 * the page and a contact line. SettingsContent sits on the column and handles the controls, while
 * SettingsScreen handles the page's own buttons. The Add helpers create a row and return its
 * parts, which AddControls stores in the content's fields.
 */
namespace Zandora.Content;

/// <summary>Volumes, graphics and haptics, with the legal pages under them.</summary>
internal static class SettingsPage
{
    private const float RowWidth = 520;
    private const float RowHeight = 84;

    public static void Build(GameUI ui)
    {
        var screen = ui.Page<SettingsScreen>(GameScreenType.Settings);
        var sheet = screen.Sheet();
        var window = sheet.Window("Window", "设置", 590, 610).At(0, -2);
        window.CloseButton("SettingsBack", screen.BackButton);

        var rows = window.Column("Rows", 10).Pinned(Anchor.Top, 0, -56);
        // The content must exist before the rows are made, because its methods become their
        // handlers.
        AddControls(rows, rows.With(new SettingsContent()));

        var links = window.Row("Links", 10).At(Anchor.Bottom, 0, 146);
        AddLegalButton(links, "UserAgreement", UserAndPrivacyButton.ButttonState.用户协议);
        AddLegalButton(links, "PrivacyPolicy", UserAndPrivacyButton.ButttonState.隐私政策);
        screen.withdrawConsentButton =
            links.TextButton("WithdrawConsent", "撤回同意", 164, 56, Theme.Grey, screen.WithdrawConsent).SceneObject;

        window.TextButton("MainMenu", "完成", 280, 80, Theme.Green, screen.MainMenuButton).At(Anchor.Bottom, 0, 68);
        // In a wide window the line, 330 wide and centred at 175, starts 10 from the left edge. In
        // a tall one it goes under the window, whose lower edge is 307 below the centre, while the
        // line begins at 324.
        ServicePanels.ContactLine(sheet.Transform).Sized(330, 32).With(new OrientedPlacement
        {
            Landscape = (Anchor.BottomLeft, new Vector2(175, 24)),
            Portrait = (Anchor.Center, new Vector2(0, -340)),
        });
        screen.DebugCorner(screen.OpenDebugPanel);
    }

    /// <summary>
    /// For haptics the whole row is kept as hapticsButton, so switching that object off hides the
    /// caption as well. The graphics row is not kept.
    /// </summary>
    private static void AddControls(StackLayout rows, SettingsContent content)
    {
        (content.musicSlider, content.musicEnabledIcon, content.musicDisabledIcon) =
            AddVolume(rows, "Music", "音乐", content.ToggleMusic, content.AdjustMusic);
        (content.soundSlider, content.soundEnabledIcon, content.soundDisabledIcon) =
            AddVolume(rows, "Sound", "音效", content.ToggleSound, content.AdjustSound);
        (_, content.graphicsEnabledIcon, content.graphicsDisabledIcon) =
            AddSwitch(rows, "Graphics", "高画质", content.ToggleGraphics);
        (content.hapticsButton, content.hapticsEnabledIcon, content.hapticsDisabledIcon) =
            AddSwitch(rows, "Haptics", "震动", content.ToggleHaptics);
    }

    private static Image AddRow(StackLayout rows, string name, string caption)
    {
        var row = rows.Well($"{name}Row", RowWidth, RowHeight);
        // The caption starts at 92, which is 12 past the volume button: that one is 68 wide,
        // centred at 46, and ends at 80.
        row.Paragraph("Caption", caption, 130, 50, 30).Pinned(Anchor.Left, 92).Aligned(Anchor.Left);
        return row;
    }

    private static (Slider, Image On, Image Off) AddVolume(
        StackLayout rows, string name, string caption, Action toggle, Action<float> adjust)
    {
        var row = AddRow(rows, name, caption);
        var face = row.BlankButton($"Toggle{name}", 68, 68, Theme.Blue, toggle).At(Anchor.Left, 46).Face!;
        var slider = row.SliderBar($"{name}Volume", 280, Theme.Green).Pinned(Anchor.Right, -40);
        slider.OnValueChanged.Add(adjust);
        // Both icons lie on the same spot of the button's face, so only one of them should be
        // active at a time.
        return (slider, face.Icon(name, 46).At(0, 3), face.Icon($"{name}Off", 46).At(0, 3));
    }

    private static (SceneObject Row, Image On, Image Off) AddSwitch(StackLayout rows, string name, string caption, Action toggle)
    {
        var row = AddRow(rows, name, caption);
        row.Icon(name, 56).At(Anchor.Left, 46);
        // The unseen button is as high as the row, which gives a larger target than the switch
        // drawn on it. Both faces are its children.
        var button = row.HiddenButton($"Toggle{name}", toggle).Pinned(Anchor.Right, -8).Sized(136, RowHeight);
        return (row.SceneObject, button.SwitchFace("On", on: true), button.SwitchFace("Off", on: false));
    }

    /// <summary>
    /// The enum member's own name is the caption, so renaming a member changes the text that
    /// players read.
    /// </summary>
    private static void AddLegalButton(StackLayout links, string name, UserAndPrivacyButton.ButttonState page) =>
        links.TextButton(name, page.ToString(), 164, 56, Theme.Blue).With(new UserAndPrivacyButton { m_type = page });
}
