namespace Brisandor;

/// <summary>A marker with no data and no behaviour.</summary>
public sealed class ColorICtrItem : Component;
