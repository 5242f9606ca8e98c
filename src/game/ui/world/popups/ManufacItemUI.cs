namespace Zandora.Game;

/// <summary>A row of the manufacturing pop-up: what is paid and what is made.</summary>
public class ManufacItemUI : Component
{
    public Label useResc = null!;
    public Label useNum = null!;
    public Label getResc = null!;
    public Label GetNum = null!;
    public bool ismax;

    public void Show(ManufacturingItemInfo info)
    {
        useResc.Text = info.UseRes;
        useNum.Text = info.UseNum;
        getResc.Text = info.GetRes;
        GetNum.Text = info.GetNum;
    }
}
