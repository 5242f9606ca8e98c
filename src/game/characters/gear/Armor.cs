/*
 * Hangs a pooled armor piece on its wearer; PawnInventory calls Initialize right after spawning it
 * and before toggling it on.
 */
namespace Zandora.Game;

/// <summary>A helmet or chestplate on a pawn.</summary>
public class Armor : WornGear
{
    private ArmorData armorData = null!;

    public ArmorData ArmorData => armorData;

    public void Initialize(Pawn wearer, ArmorData data)
    {
        pawn = wearer;
        armorData = data;
        Toggle(false, false, true);
        // Any type but Helmet, None included, goes on the chest.
        AttachTo(data.type == ArmorType.Helmet ? wearer.Skin.headPoint : wearer.Skin.chestPoint);
        Transform.LocalScale = Vector3.One;
        initialized = true;
    }
}
