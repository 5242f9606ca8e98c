namespace Zandora.Playtest;

/// <summary>Marks a static method that plays a game and takes pictures of it with a <see cref="Photographer"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute : Attribute;
