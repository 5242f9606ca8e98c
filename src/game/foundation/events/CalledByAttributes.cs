namespace Zandora.Game;

/// <summary>Marks a method that an animation clip calls.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CalledByAnimationAttribute : Attribute;

/// <summary>Marks a method that content binds to a button or a scene event.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CalledByEventAttribute : Attribute;
