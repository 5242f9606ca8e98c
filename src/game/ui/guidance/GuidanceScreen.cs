namespace Zandora.Game;

/// <summary>A hint and the object that shows it.</summary>
public sealed record GuidItemInfo(GuidanceItemType _itemType, SceneObject gdItem);

/// <summary>Shows one hint at a time, or the pop-up that pauses the game to explain a refinery.</summary>
public sealed class GuidanceScreen : Component
{
    public List<GuidanceInfo> guidance = [];
    public List<GuidItemInfo> guidItem = [];
    public GuidanceItems popItem = null!;

    public void showgdAttion(GuidanceItemType type)
    {
        closeScree();
        guidItem.Find(hint => hint._itemType == type)?.gdItem.SetActive(true);
    }

    public void showgdAttion(GuidanceItemType itemtype, GuidanceType type)
    {
        showgdAttion(itemtype);
        SdkController.creatYsAD(true);
        GameManager.I.Pause();
        if (guidance.Find(entry => entry._type == type) is { } info)
        {
            popItem.Fill(info);
        }
    }

    public void closeScree() => guidItem.ForEach(hint => hint.gdItem.SetActive(false));

    public void BackButton()
    {
        GameManager.I.Unpause();
        closeScree();
        SdkController.creatYsAD(false);
        QueueManager.I.ShowQueueActionScreens();
    }

    protected override void OnStart() => popItem.m_closebtn.OnClick.Add(BackButton);
}
