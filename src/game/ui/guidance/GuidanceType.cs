namespace Zandora.Game;

/// <summary>What the guidance pop-up can explain. The numbers are stored in the application record.</summary>
public enum GuidanceType
{
    木材加工, // wood processing
    石砖加工, // stone-brick processing
    金币兑换, // coin exchange
    怪物来袭, // monsters attack
    武器升级, // weapon upgrade
    斧头升级, // axe upgrade
    铁锹升级, // pickaxe upgrade
}
