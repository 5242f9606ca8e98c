/*
 * Puts the equipment and manufacturing pop-ups through the shared queue. A request opens its panel
 * at once if no pop-up is showing; otherwise its callback waits until ShowQueueActionScreens
 * reaches it. Opening marks the panel as shown, fills it, switches it on and pauses the game.
 */
namespace Zandora.Game;

/// <summary>Opens the two refinery pop-ups through the pop-up queue.</summary>
public sealed class RescScreensCtr : Component
{
    public UpdateEquip equipPekage = null!;
    public ManufacturingResources ManufacResourse = null!;

    public void ShowRescPage(Action callback, ScreenState s) =>
        QueueManager.I.AddQueueOPenScreen(new QueueOPenScreen(s, callback));

    public void ShowEquip(UpdateInfo info)
    {
        // A panel already marked as open gets no further request.
        if (!equipPekage.isShowEquipPekage)
        {
            // The info is captured now and used when the turn comes.
            ShowRescPage(() => OpenEquip(info), ScreenState.装备升级);
        }
    }

    public void ShowManufacResourse(ManufacturingInfo info)
    {
        if (!ManufacResourse.isShowManufacResourse)
        {
            ShowRescPage(() => OpenManufacturing(info), ScreenState.资源制造);
        }
    }

    private void OpenEquip(UpdateInfo info)
    {
        equipPekage.isShowEquipPekage = true;
        // Filled before it is switched on, so that it does not appear with old contents.
        equipPekage.InitUI(info);
        equipPekage.SceneObject.SetActive(true);
        SdkController.creatYsAD(true);
        GameManager.I.Pause();
    }

    private void OpenManufacturing(ManufacturingInfo info)
    {
        ManufacResourse.isShowManufacResourse = true;
        GameManager.I.Pause();
        ManufacResourse.InitUI(info);
        ManufacResourse.SceneObject.SetActive(true);
        SdkController.creatYsAD(true);
    }
}
