namespace Zandora.Game;

/// <summary>What a task counts: wood, planks, land, rock, bricks, monsters or azurite.</summary>
public enum TaskState
{
    获取木头,
    兑换木板,
    解锁土地,
    采集石料,
    兑换石砖,
    击败怪物,
    采集蓝宝石,
    NONE,
}

/// <summary>The chain of tasks that the task bar shows one after another.</summary>
public class TaskData : Asset
{
    public List<taskInfoData> taskInfoData = [];
}

/// <summary>One task.</summary>
public class taskInfoData
{
    /// <summary>The task's place in the chain, which ends at the first gap.</summary>
    public int Id;
    public TaskState taskState;
    public string taskTitle = "";
    /// <summary>The amount to reach.</summary>
    public float task;
    /// <summary>The reward, in coins.</summary>
    public int awake;
}
