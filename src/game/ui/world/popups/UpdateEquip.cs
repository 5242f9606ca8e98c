/*
 * Presents an upgrade's icon, gains and price, and runs the supplied purchase or video action,
 * handing it Close so that the action decides when the pop-up goes away.
 */
namespace Zandora.Game;

/// <summary>The pop-up that sells the next tool or piece of armor.</summary>
public class UpdateEquip : RefineryPopup
{
    public UpdateItemUI[] ItemUI = [];
    public Label[] titleInfo = [];
    public Image titleIcon = null!;
    public Button Updatebtn = null!;
    public bool isShowEquipPekage;

    private UpdateInfo updateinfo = new();

    public void InitUI(UpdateInfo info)
    {
        updateinfo = info;
        titleIcon.Sprite = info.titleIcon;
        for (int i = 0; i < Math.Min(titleInfo.Length, info.titleInfo.Count); i++)
        {
            titleInfo[i].Text = info.titleInfo[i];
            titleInfo[i].SceneObject.SetActive(true);
        }

        // The shorter length limits the loop: with 3 rows and 2 costs the third row is left
        // untouched, and with 4 costs the last is not shown.
        for (int i = 0; i < Math.Min(ItemUI.Length, info.info.Count); i++)
        {
            ItemUI[i].Show(info.info[i]);
        }

        ShowAdOffer(info.titleAdInfo, info.AdStr);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Updatebtn.OnClick.Add(() => updateinfo.actionUpdateBack?.Invoke(Close));
        adAwakebtn.OnClick.Add(() => updateinfo.actionAdBack?.Invoke(Close));
    }

    protected override void OnClosing()
    {
        // InitUI only switches rows and lines on, so they are hidden here to keep old ones out of
        // a shorter next showing.
        Array.ForEach(ItemUI, row => row.SceneObject.SetActive(false));
        Array.ForEach(titleInfo, line => line.SceneObject.SetActive(false));
        isShowEquipPekage = false;
    }
}
