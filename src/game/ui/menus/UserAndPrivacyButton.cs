namespace Zandora.Game;

/// <summary>A button that opens one of the channel's legal pages.</summary>
public sealed class UserAndPrivacyButton : Component
{
    public ButttonState m_type;

    private Button _button = null!;

    public enum ButttonState
    {
        NONE,
        用户协议, // user agreement
        隐私政策, // privacy policy
    }

    protected override void OnStart()
    {
        _button = Get<Button>()!;
        _button.OnClick.Add(OpenPage);
    }

    private void OpenPage()
    {
        if (m_type == ButttonState.用户协议)
        {
            SdkController.UserAgreementBy();
        }
        else if (m_type == ButttonState.隐私政策)
        {
            SdkController.PrivacyPolicy();
        }
    }
}
