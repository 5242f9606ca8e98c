namespace Zandora.Playtest;

/// <summary>Marks a static method that fills a <see cref="Stage"/>. The method's name is the gallery's.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class GalleryAttribute : Attribute;
