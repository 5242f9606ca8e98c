/*
 * Builds the no-ads and ticket offer windows. `NoAds` and `Tickets` each fetch their screen and
 * pass it to `Fill`, which lays out the shared window and stores the animator and two labels on
 * the screen.
 */
namespace Zandora.Content;

/// <summary>The no-ads offer and the ticket pack.</summary>
internal static class SmallOfferPages
{
    public static void NoAds(GameUI ui)
    {
        var screen = ui.Page<NoAdsOfferScreen>(GameScreenType.NoAdsOffer);
        Fill(screen, "NoAds", "去除广告", "NoAds", screen.BuyRemoveAdsButton);
    }

    public static void Tickets(GameUI ui)
    {
        var screen = ui.Page<TicketOfferScreen>(GameScreenType.TicketOffer);
        Fill(screen, "Tickets", "奖券礼包", "Ticket", screen.BuyOfferButton);
    }

    /// <summary>
    /// `name` only makes object names unique, such as `CloseNoAds` and `BuyTickets`; `icon` must be
    /// known to `Icons.Get`, which throws otherwise.
    /// </summary>
    private static void Fill(SmallOfferScreen screen, string name, string title, string icon, Action buy)
    {
        screen.animator = screen.Sheet();
        var window = screen.animator.Window("Window", title, 480, 530, Theme.Purple).At(0, -10);
        window.Prize(Icons.Get(icon), 160, 0, 108);
        window.CloseButton($"Close{name}", screen.BackButton);

        var tickets = window.Row("Tickets", 8).At(0, -24);
        tickets.Icon("Ticket", 68);
        // Starts empty; `Fitted` lets the rectangle follow the text, so the row resizes with the
        // count.
        screen.ticketCountLabel = tickets.Caption("Count", "", Theme.TitleSize, Theme.Gold).Fitted();
        window.Paragraph("Terms", "累计观看 10 个视频即可获得", 420, 36, 26).At(0, -92);

        var button = window.TextButton($"Buy{name}", "", 320, 92, Theme.Green, buy).At(0, -176);
        screen.buyButtonLabel = button.Label();
        button.Face!.Icon("Video", 48).At(Anchor.Left, 62, 3);
    }
}
