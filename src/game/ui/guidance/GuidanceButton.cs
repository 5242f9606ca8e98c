namespace Zandora.Game;

/// <summary>Sits on the swipe hint and moves on to the next hint shortly after the first touch.</summary>
public sealed class GuidanceButton : Component
{
    private bool isclick;

    public void hidethis()
    {
        GameUI.I.ShowGuidanceScree(GuidanceItemType.搜集资源);
        GameUI.I.isComplantAttion = true;
        LevelManager.I.CurrentLevel!.showUseCurrentTarget(true);
    }

    protected override void OnStart() => LevelManager.I.CurrentLevel!.showUseCurrentTarget(false);

    protected override void Update()
    {
        if (!isclick && Input.MouseDown())
        {
            isclick = true;
            Schedule(hidethis, 0.5f);
        }
    }
}
