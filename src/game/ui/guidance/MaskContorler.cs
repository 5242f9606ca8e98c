namespace Zandora.Game;

/// <summary>The part of the screen that a mask leaves uncovered.</summary>
public enum MaskType
{
    Player,
    Resource,
    Construction,
    Refinery,
    Counters,
    Tools,
    Tasks,
    Backpack,
}

/// <summary>One mask, with the label that may carry a caller's text.</summary>
public sealed record MaskInfo(bool isChangeTxt, MaskType m_type, SceneObject Image_item, Label Txt_item);

/// <summary>Shows one of several masks that draw the eye to a part of the screen.</summary>
public sealed class MaskContorler : Component
{
    public List<MaskInfo> m_maskInfos = [];

    public static MaskContorler mask_instance { get; private set; } = null!;

    public void showMask(MaskType type, string text, bool ischange)
    {
        hide();
        if (m_maskInfos.Find(candidate => candidate.m_type == type) is not { } mask)
        {
            return;
        }

        mask.Image_item.SetActive(true);
        if (mask.isChangeTxt && ischange)
        {
            mask.Txt_item.Text = text;
        }
    }

    public void hide() => m_maskInfos.ForEach(mask => mask.Image_item.SetActive(false));

    protected override void OnCreate() => mask_instance = this;

    [OnLaunch]
    private static void Forget() => mask_instance = null!;
}
