/*
 * Expands the rows into the task chain on first use. A task's id is its row's position from 0, so
 * the third row has id 2, and inserting a row renumbers those after it. The title is the enum
 * member's own name, so renaming a member changes the text.
 */
using static Zandora.Game.TaskState;

namespace Zandora.Content;

/// <summary>The chain of the task bar, which follows the order in which the meadow world opens up.</summary>
public static class Tasks
{
    private static readonly (TaskState Kind, int Target, int Coins)[] Rows =
    [
        (获取木头, 20, 5), (解锁土地, 1, 5), (兑换木板, 5, 10), (采集石料, 20, 10), (解锁土地, 2, 10), (兑换石砖, 5, 15),
        (击败怪物, 3, 20), (获取木头, 100, 20), (采集蓝宝石, 10, 25), (解锁土地, 2, 25), (击败怪物, 10, 40), (采集石料, 150, 40),
        (兑换木板, 30, 50), (解锁土地, 3, 50), (兑换石砖, 30, 60), (击败怪物, 15, 80), (获取木头, 300, 80), (解锁土地, 3, 100),
        (击败怪物, 20, 150),
    ];

    public static TaskData Chain => field ??= new TaskData
    {
        taskInfoData =
        [
            .. Rows.Select((row, id) => new taskInfoData
            {
                Id = id,
                taskState = row.Kind,
                taskTitle = row.Kind.ToString(),
                task = row.Target,
                awake = row.Coins,
            }),
        ],
    };
}
