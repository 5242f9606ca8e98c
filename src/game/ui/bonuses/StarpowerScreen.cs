namespace Zandora.Game;

/// <summary>The pop-up that offers double attack. The bonus hub runs its buttons.</summary>
public sealed class StarpowerScreen : Component
{
    public Button closeBtn = null!;
    public Button powerAdBtn = null!;
    public Label TitleText = null!;
    public Image icon = null!;

    /// <summary>The picture on the "oppo" channel, then the one on all others.</summary>
    public Sprite[] icon_sp = [];

    public void InitUI()
    {
        TitleText.Text = "攻击力 X 2";
        icon.Sprite = icon_sp[SdkController.GetchannelType(channelType.oppo) ? 0 : 1];
    }
}
