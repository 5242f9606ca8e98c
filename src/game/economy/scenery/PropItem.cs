namespace Zandora.Game;

/// <summary>Marks an object as part of a prop. It has no behaviour.</summary>
public class PropItem : Component;
