namespace Zandora.Game;

/// <summary>The kinds of pop-up that take turns on the screen.</summary>
public enum ScreenState
{
    None,
    引导, // guidance
    问卷调查, // survey
    背包, // backpack
    星球宝藏, // planet treasure
    星球神力, // star power
    宝箱, // treasure chest
    装备升级, // equipment upgrade
    资源制造, // resource manufacturing
}
