/*
 * Listens to the static click event from start until destruction, and ignores a click while the
 * unit moves or when the first started planet has no path.
 */
namespace Zandora.Game;

/// <summary>Sends a unit to whichever tile is clicked.</summary>
public class NavigationDemo : Component
{
    public MobileUnit Unit = null!;

    protected override void OnStart() => Tile.OnTileClickedAction += SendUnitTo;

    protected override void OnDestroy() => Tile.OnTileClickedAction -= SendUnitTo;

    private void SendUnitTo(Tile tile)
    {
        if (!Unit.moving && Hexsphere.planetInstances[0].navManager.findPath(Unit.currentTile, tile, out var path))
            Unit.moveOnPath(path);
    }
}
