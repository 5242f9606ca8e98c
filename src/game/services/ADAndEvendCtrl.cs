namespace Zandora.Game;

/// <summary>Fills the label beside it with the running channel's contact line.</summary>
public class ADAndEvendCtrl : Component
{
    /// <summary>None switches the line off.</summary>
    public channelType type;

    /// <summary>Not read.</summary>
    public bool isvis;

    protected override void OnStart()
    {
        if (type == channelType.none)
            return;

        Get<Label>()!.Text = ContactLine(Sdks.Build);
        SceneObject.SetActive(true);
    }

    private static string ContactLine(BuildSettings build)
    {
        if (SdkController.GetchannelType(channelType.vivo))
            return "反馈邮箱：" + build.feedbackMail;
        if (SdkController.isShowGongluequn())
            return build.title + "攻略群: " + build.playersGroup;
        return SdkController.GetchannelType(channelType.oppo) ? "客服 QQ：" + build.customerService : "";
    }
}
