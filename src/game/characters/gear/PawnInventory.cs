namespace Zandora.Game;

/// <summary>A pawn's tools and armor, one pooled object per type, with at most one tool in hand.</summary>
public class PawnInventory : PawnComponent
{
    private readonly Dictionary<ToolType, Tool> tools = [];
    private readonly Dictionary<ArmorType, Armor> armors = [];

    public bool ToolEquipped { get; private set; }

    /// <summary>The tool in hand; only there while <see cref="ToolEquipped"/>.</summary>
    public Tool Tool { get; private set; } = null!;

    public IReadOnlyDictionary<ToolType, Tool> Tools => tools;

    public IReadOnlyDictionary<ArmorType, Armor> Armors => armors;

    /// <summary>The health that all carried gear adds.</summary>
    public float HealthBuff =>
        tools.Values.Sum(tool => tool.ToolData.ToolStats.HealthBuff)
        + armors.Values.Sum(armor => armor.ArmorData.ArmorStats.HealthBuff);

    public bool IsHolding(ToolType type) => ToolEquipped && Tool.ToolData.type == type;

    /// <summary>The kind's highest default tool of a type.</summary>
    public virtual ToolData? GetDefaultTool(ToolType type) =>
        PawnData.ToolsDefault.Where(tool => tool.type == type).MaxBy(tool => tool.level);

    /// <summary>Replaces the pawn's tool of that type, in the hand too if it is being held.</summary>
    public virtual void SetTool(ToolData? toolData)
    {
        if (toolData == null)
        {
            return;
        }

        var wasHeld = IsHolding(toolData.type);
        if (tools.TryGetValue(toolData.type, out var old))
        {
            if (old.ToolData == toolData)
            {
                return;
            }

            PoolManager.Return(old.ToolData.toolTemplate, old);
        }

        var tool = PoolManager.Spawn(toolData.toolTemplate, 1, 1);
        tool.Initialize(Pawn, toolData);
        tools[toolData.type] = tool;
        if (wasHeld)
        {
            ToolEquipped = false;
            EquipTool(toolData.type, false);
        }
    }

    /// <summary>Takes a tool in hand; a type that the pawn lacks, such as None, puts the held one away.</summary>
    public virtual void EquipTool(ToolType type, bool force)
    {
        if (IsHolding(type) && !force)
        {
            return;
        }

        if (ToolEquipped)
        {
            Tool.Toggle(false, true, false);
        }

        ToolEquipped = tools.TryGetValue(type, out var tool);
        Tool = tool!;
        if (ToolEquipped)
        {
            Tool.Toggle(true, true, false);
        }
    }

    public virtual void UseTool(ToolType type)
    {
        if (!IsHolding(type))
        {
            EquipTool(type, false);
        }

        if (!ToolEquipped)
        {
            return;
        }

        SoundManager.I.SwingTool(SceneObject, PawnData.type);
        var data = Tool.ToolData;
        Pawn.actions.ExecuteAction(PawnAction.UsingTool, data.ToolStats.Cooldown.GetRandom(), data.ActionAnimationId, 0f);
    }

    /// <summary>Finds the first of the types that the pawn owns.</summary>
    public virtual bool HasTool(ToolType[] types, out ToolType type)
    {
        foreach (var candidate in types)
        {
            if (HasTool(candidate))
            {
                type = candidate;
                return true;
            }
        }

        type = ToolType.Axe;
        return false;
    }

    public virtual bool HasTool(ToolType type) => tools.ContainsKey(type);

    public virtual void ClearTools()
    {
        foreach (var tool in tools.Values)
        {
            PoolManager.Return(tool.ToolData.toolTemplate, tool);
        }

        ToolEquipped = false;
        Tool = null!;
        tools.Clear();
    }

    public virtual void SetArmor(ArmorData armorData)
    {
        if (armors.TryGetValue(armorData.type, out var old))
        {
            PoolManager.Return(old.ArmorData.armorTemplate, old);
        }

        var armor = PoolManager.Spawn(armorData.armorTemplate, 1, 1);
        armor.Initialize(Pawn, armorData);
        armors[armorData.type] = armor;
        EquipArmor(armorData.type, false);
    }

    public virtual void EquipArmor(ArmorType type, bool force)
    {
        if (armors.TryGetValue(type, out var armor))
        {
            armor.Toggle(true, true, false);
        }
    }

    public virtual void ClearArmors()
    {
        foreach (var armor in armors.Values)
        {
            PoolManager.Return(armor.ArmorData.armorTemplate, armor);
        }

        armors.Clear();
    }
}
