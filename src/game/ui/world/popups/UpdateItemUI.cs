namespace Zandora.Game;

/// <summary>A row of the equipment pop-up: a resource, how much the player has and how much is asked.</summary>
public class UpdateItemUI : Component
{
    public Label resSp = null!;
    public Label useResc = null!;
    public Label getResc = null!;

    public void Show(UpdateItemInfo info)
    {
        resSp.Text = info.resSp;
        useResc.Text = info.UseRes;
        useResc.Color = info.enoughColor;
        getResc.Text = " /" + info.GetRes;
        SceneObject.SetActive(true);
    }
}
