/*
 * Sells a refinery's product through callbacks supplied in a ManufacturingInfo. InitUI stores that
 * object and fills the rows from it; each purchase handler runs its callback and then refills
 * them, so changes made to the same object show up.
 */
namespace Zandora.Game;

/// <summary>The pop-up that sells a refinery's product, one purchase or all that the player can pay.</summary>
public class ManufacturingResources : RefineryPopup
{
    /// <summary>The row of the single purchase, then that of the largest.</summary>
    public ManufacItemUI[] manufacItem = [];

    public Button SpeedAdBtn = null!;
    public bool isShowManufacResourse;

    private ManufacturingInfo mfInfo = new();

    public void InitUI(ManufacturingInfo info)
    {
        mfInfo = info;
        SpeedAdBtn.SceneObject.SetActive(SdkController.adReady(RefinerySpeedUp.Placement));
        ShowAdOffer(info.titleAdInfo, info.AdStr);
        FillRows();
    }

    [CalledByEvent]
    public void OnBack()
    {
        // Passing null instead of Close keeps the pop-up open for another purchase.
        mfInfo.actionmfBack?.Invoke(null);
        FillRows();
    }

    [CalledByEvent]
    public void OnMaxBack()
    {
        mfInfo.actionmaxBack?.Invoke();
        if (mfInfo.info is [var first, ..])
        {
            (first.ismax, first.UseNum, first.GetNum) = (true, "0", "0");
        }

        FillRows();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The lambda reads mfInfo when pressed, so this single subscription serves whatever InitUI
        // stored last.
        adAwakebtn.OnClick.Add(() => mfInfo.actionAdBack?.Invoke(Close));
        SpeedAdBtn.OnClick.Add(RefinerySpeedUp.OfferForVideo);
    }

    protected override void OnClosing() => isShowManufacResourse = false;

    private void FillRows()
    {
        foreach (var row in mfInfo.info)
        {
            manufacItem[row.ismax ? 1 : 0].Show(row);
        }
    }
}
