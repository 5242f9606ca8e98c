namespace Zandora.Game;

/// <summary>Where a refinery's buttons appear: in the world, in the manufacturing pop-up or in the equipment pop-up.</summary>
public enum ShowState
{
    None = 0,
    资源制造 = 1,
    装备升级 = 2,
}
