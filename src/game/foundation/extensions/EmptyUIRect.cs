namespace Zandora.Game;

/// <summary>A rectangle that draws nothing but still catches touches.</summary>
public class EmptyUIRect : Graphic;
