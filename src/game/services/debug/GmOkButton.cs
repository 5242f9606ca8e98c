namespace Zandora.Game;

/// <summary>Marks a confirming button of the GM panel; it has no behaviour.</summary>
public class GmOkButton : Component;
