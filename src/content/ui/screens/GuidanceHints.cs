/*
 * Builds the GuidanceScreen with its texts and its hint objects. guidItem pairs each
 * GuidanceItemType with the object to show: three hints that start inactive, and the explanation
 * popup. The popup is a single window with two layouts, one for trades and one for plain advice,
 * and each GuidanceInfo from Explanations fits one of them.
 */
namespace Zandora.Content;

/// <summary>The first level's three hints, and the pop-up that explains each new kind of refinery.</summary>
internal static class GuidanceHints
{
    /// <summary>
    /// The clip's other keys end at 2.1 seconds, so this must stay above that. The 0.3 seconds left
    /// over are the hand lifting off before the loop starts again.
    /// </summary>
    private const float SwipeSeconds = 2.4f;

    /// <summary>A hand presses the stick, then drags it right and left.</summary>
    private static AnimatorController Swipe => field ??= new AnimatorController().State(
        new AnimationClip("Swipe", SwipeSeconds, loop: true)
            .Scale("Finger/Hand", (0, 1.25f), (0.25f, 1), (2.1f, 1), (SwipeSeconds, 1.25f))
            .Move("Finger", (0.3f, Vector3.Zero), (0.8f, new(62, 14, 0)), (1.6f, new(-62, 14, 0)), (2.1f, Vector3.Zero)));

    public static GuidanceScreen Build(QueueManager queue)
    {
        var guidance = queue.Area("Guidance").With(new GuidanceScreen { guidance = Explanations() });
        // Comes before the list, whose last entry needs the popup's scene object.
        guidance.popItem = BuildPopup(guidance);
        guidance.guidItem =
        [
            new(GuidanceItemType.滑动动画, BuildSwipeHint(guidance)),
            new(GuidanceItemType.搜集资源, BuildHint(guidance, "GatherHint", "Wood", "走到枯树旁，收集 10 个木头")),
            new(GuidanceItemType.修复火箭, BuildHint(guidance, "RepairHint", "Rocket", "跟着箭头，去修好火箭！")),
            new(GuidanceItemType.提示窗口, guidance.popItem.SceneObject),
        ];
        return guidance;
    }

    private static List<GuidanceInfo> Explanations() =>
    [
        Exchange(GuidanceType.木材加工, "在锯木厂把木头加工成木板", 3, "Wood", 1, "Plank"),
        Exchange(GuidanceType.石砖加工, "在砖窑把石头加工成石砖", 3, "Rock", 1, "Steel"),
        Exchange(GuidanceType.金币兑换, "把木板卖给商人，换取金币", 1, "Plank", 5, "Coin"),
        Plain(GuidanceType.怪物来袭, "Skull", "靠近怪物就会自动攻击。<br>血量不足时，先跑开休息一下！"),
        Plain(GuidanceType.武器升级, "SwordA", "在这里打造并升级宝剑。<br>剑越好，打败怪物就越快！"),
        Plain(GuidanceType.斧头升级, "AxeB", "更好的斧头砍得更快，<br>还能砍倒更坚硬的树木！"),
        Plain(GuidanceType.铁锹升级, "PickaxeB", "更好的矿镐挖得更快，<br>还能开采更稀有的矿石！"),
    ];

    /// <summary>
    /// The picture is part of the text: an icon tag at size 120, a line break, then the advice.
    /// ishecheng stays unset, which tells these entries from those that Exchange makes.
    /// </summary>
    private static GuidanceInfo Plain(GuidanceType type, string icon, string text) => new()
    {
        _type = type,
        title = type.ToString(),
        attition = $"<size=120>{Icons.Tag(icon)}</size><br>{text}",
    };

    /// <summary>
    /// Describes a trade: 3, "Wood", 1, "Plank" means that three Wood give one Plank. The title is
    /// the enum member's own name, so renaming a GuidanceType member changes the text too.
    /// </summary>
    private static GuidanceInfo Exchange(
        GuidanceType type, string text, int price, string given, int yield, string received) => new()
        {
            _type = type,
            title = type.ToString(),
            title2 = text,
            ishecheng = true,
            sellResNum = price,
            sellResimg = Icons.Get(given),
            getResNum = yield,
            getResImg = Icons.Get(received),
        };

    private static SceneObject BuildSwipeHint(GuidanceScreen guidance)
    {
        var hint = guidance.Area("SwipeHint", 460, 230).Inactive();
        hint.With(new OrientedPlacement
        {
            Landscape = (Anchor.Bottom, new Vector2(0, 140)),
            Portrait = (Anchor.Bottom, new Vector2(0, 300)),
        });
        var stick = hint.Picture("Stick", Shapes.Disc, 150, 150, Theme.Glass with { A = 0.3f }).At(0, 36);
        stick.Picture("Rim", Shapes.Ring, 150, 150, Color.White with { A = 0.7f });
        // The names Finger and, below it, Hand are the paths that the Swipe clip moves and scales,
        // counted from the stick that plays it. Renaming either, or putting it elsewhere, leaves
        // the clip without its target.
        var finger = stick.Picture("Finger", Shapes.RaisedDisc, 66, 68);
        finger.Icon("Hand", 96).At(16, -36);
        stick.Animated(Swipe);
        hint.Caption("Text", "按住并拖动来移动", 38).At(0, -86).Sized(460, 52);
        return hint.With(new GuidanceButton()).SceneObject;
    }

    private static SceneObject BuildHint(GuidanceScreen guidance, string name, string icon, string text)
    {
        var hint = guidance.Card(name, 520, 84).Inactive();
        // Keeps the card from catching touches, so that the player can go on steering through it.
        hint.RaycastTarget = false;
        hint.With(new OrientedPlacement
        {
            Landscape = (Anchor.Top, new Vector2(0, -60)),
            Portrait = (Anchor.Top, new Vector2(0, -146)),
        });
        hint.Icon(icon, 72).At(Anchor.Left, 52, 6).Animated(ScreenParts.Hover);
        // The icon ends at 52 + 36 = 88, so the text starts at 92.
        hint.Paragraph("Text", text, 0, 0, 30).Stretched(92, Shapes.Lip, 16, 0);
        return hint.Animated(PanelAnimations.Appear).SceneObject;
    }

    /// <summary>
    /// Both layouts fill the same window and only their contents differ. Index 0 of Item is the
    /// exchange and index 1 the plain text, and that order has to stay. Texts and pictures start
    /// empty.
    /// </summary>
    private static GuidanceItems BuildPopup(GuidanceScreen guidance)
    {
        var popup = guidance.Popup("GuidancePopup", ScreenState.引导);
        var window = popup.Window("Window", "", 560, 460).At(0, -10);
        var exchange = window.Area("Exchange");
        var plain = window.Area("Plain");
        // The arrow reaches 36 to each side and the wells start 136 - 75 = 61 from the middle,
        // which leaves a gap of 25 on both sides.
        exchange.Icon("Arrow", 72).At(0, 84);
        var (givenIcon, givenAmount) = AddGoods(exchange, "Given", -136);
        var (receivedIcon, receivedAmount) = AddGoods(exchange, "Received", 136);
        return popup.With(new GuidanceItems
        {
            Item = [exchange.SceneObject, plain.SceneObject],
            m_title = window.Title(),
            m_title1 = exchange.Paragraph("Text", "", 490, 70).At(0, -42),
            m_sellIcon = givenIcon,
            m_sellTxt = givenAmount,
            m_GetIcon = receivedIcon,
            m_GetTxt = receivedAmount,
            m_atention = plain.Paragraph("Text", "", 490, 260).At(0, 50),
            m_closebtn = window.TextButton("GotIt", "知道了", 300, 88, Theme.Green).At(0, -144),
        });
    }

    /// <summary>
    /// The amount is added after the icon so that it lies over the icon's lower right corner.
    /// </summary>
    private static (Image Icon, Label Amount) AddGoods(UiRect exchange, string name, float x)
    {
        var well = exchange.Well(name, 150, 150).At(x, 84);
        var icon = well.Picture("Icon", null, 112, 112);
        return (icon, well.Caption("Amount", "", 40).Stretched(10, 4, 14, 4).Aligned(Anchor.BottomRight));
    }
}
