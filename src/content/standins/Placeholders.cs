namespace Zandora.Content;

/// <summary>What the stand-ins draw where a phone would show an ad or a web page: plain on purpose.</summary>
public static class Placeholders
{
    private const int AdOrder = 90;
    private const int NativeAdOrder = 101;
    private const int PageOrder = 1000;

    private static readonly Color Slate = Color.Hex(0x39405C);

    public static SceneObject Banner()
    {
        SceneObject root = OwnCanvas("Banner", AdOrder);
        Advert(root.Area("Ad", 480, 36).Pinned(Anchor.Bottom), "横幅广告");
        root.KeepAcrossScenes();
        return root;
    }

    /// <summary>
    /// A native ad over the given slot of the channel's canvas. Like the channel's own view it is not part of the scene:
    /// it stays up across a reload until it is closed.
    /// </summary>
    public static SceneObject NativeAd(UiRect slot)
    {
        SceneObject root = OwnCanvas("NativeAd", NativeAdOrder);
        UiRect area = root.Area("Ad", 0, 0);
        (area.AnchorMin, area.AnchorMax, area.Pivot) = (slot.AnchorMin, slot.AnchorMax, slot.Pivot);
        (area.SizeDelta, area.AnchoredPosition) = (slot.SizeDelta, slot.AnchoredPosition);
        Advert(area, "原生广告");
        root.KeepAcrossScenes();
        return root;
    }

    /// <summary>A card over the whole game. <paramref name="answer"/> hears whether it was accepted or closed.</summary>
    public static (SceneObject Root, Label Countdown) Card(Page page, Action<bool> answer)
    {
        SceneObject root = OwnCanvas(page.Name, PageOrder);
        root.Backdrop().Color = Theme.Shroud;
        Image card = root.Card("Card", 600, 400, Slate);
        card.Caption("Title", page.Title, Theme.TitleSize).At(0, 130).Sized(440, 70);
        card.Paragraph("Text", page.Text, 520, 90).At(0, 35).Color = Theme.Text;
        card.CloseButton("PageClose", () => answer(false));
        Label countdown = card.Caption("Countdown", $"{page.Seconds}", 96, Theme.Gold).At(0, -90).Sized(200, 130);
        if (page.Confirm != null)
            card.TextButton("PageConfirm", page.Confirm, 240, 88, Theme.Green, () => answer(true)).At(0, -100);

        root.KeepAcrossScenes();
        return (root, countdown);
    }

    private static SceneObject OwnCanvas(string name, int order)
    {
        SceneObject root = new(name);
        root.Add<UiRect>();
        root.Add(new Canvas { SortingOrder = order });
        return root;
    }

    private static SceneObject Advert(UiRect area, string caption)
    {
        area.With(new Image { Color = Slate });
        area.Caption("Text", caption, Theme.SmallSize);
        return area.SceneObject;
    }
}
