namespace Zandora.Game;

/// <summary>A non-player character's gear: the best default tool of each type.</summary>
public class NPCInventory : PawnInventory
{
    public override void Initialize(Pawn pawn)
    {
        base.Initialize(pawn);
        foreach (var tool in PawnData.ToolsDefault.OrderByDescending(tool => tool.level))
        {
            if (!HasTool(tool.type))
            {
                SetTool(tool);
            }
        }

        EquipTool(PawnData.toolTypeIntial, false);
    }
}
