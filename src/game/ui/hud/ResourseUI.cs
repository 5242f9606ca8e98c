namespace Zandora.Game;

/// <summary>A button of the add-resources offer: Wood or Rock for a rewarded video.</summary>
public sealed class ResourseUI : Component
{
    public ResourceType _type;
    public AddResourseCtr? addresourse;
    public Label resourseNumTxt = null!;
    public Button _button = null!;

    /// <summary>The amount to grant.</summary>
    public int resourseNum;

    public void InitResourseInfo(int res)
    {
        resourseNum = res;
        resourseNumTxt.Text = $"{res}";
    }

    public void OnAdBtn()
    {
        if (_type is ResourceType.Wood or ResourceType.Rock)
        {
            string placement = _type == ResourceType.Wood ? "upgrade_dj_mfzs" : "level_up_mfzs";
            SdkController.creatVideoAD(placement, () => Save.ItemData.AddResource(_type, resourseNum, true));
        }
    }
}
