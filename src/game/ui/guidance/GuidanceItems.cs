/*
 * Fills the pop-up from one GuidanceInfo, choosing between two layouts by its ishecheng flag.
 * GuidanceScreen calls Fill after showing the hint and attaches the close button's handler.
 */
namespace Zandora.Game;

/// <summary>The widgets of the guidance pop-up.</summary>
public sealed class GuidanceItems : Component
{
    /// <summary>The exchange layout, then the plain one.</summary>
    public SceneObject[] Item = [];

    public Label m_title = null!;
    public Label m_title1 = null!;
    public Image m_sellIcon = null!;
    public Image m_GetIcon = null!;
    public Label m_sellTxt = null!;
    public Label m_GetTxt = null!;
    public Label m_atention = null!;
    public Button m_closebtn = null!;

    public void Fill(GuidanceInfo info)
    {
        // Item needs both entries, in this order, and exactly one of them is left active.
        Item[0].SetActive(info.ishecheng);
        Item[1].SetActive(!info.ishecheng);
        m_title.Text = info.title;
        if (!info.ishecheng)
        {
            m_atention.Text = info.attition;
            // The exchange widgets keep their old content, which stays out of sight because their
            // layout is off.
            return;
        }

        m_title1.Text = info.title2;
        m_sellIcon.Sprite = info.sellResimg;
        m_sellTxt.Text = $"{info.sellResNum}";
        m_GetIcon.Sprite = info.getResImg;
        m_GetTxt.Text = $"{info.getResNum}";
    }
}
