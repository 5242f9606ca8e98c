namespace Zandora.Game;

/// <summary>Does nothing: <see cref="TaskBar"/> runs the tasks by itself.</summary>
public sealed class TaskManager : Component
{
    public static TaskManager? I => null;
}
