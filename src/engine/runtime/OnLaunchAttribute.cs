namespace Zandora.Engine;

/// <summary>Marks a static method that puts its class's static state back to how a new process has it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OnLaunchAttribute : Attribute;
