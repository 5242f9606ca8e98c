namespace Zandora.Game;

/// <summary>The hints of the guidance overlay.</summary>
public enum GuidanceItemType
{
    滑动动画, // swipe animation
    搜集资源, // collect resources
    修复火箭, // repair the rocket
    提示窗口, // the explaining pop-up
}
