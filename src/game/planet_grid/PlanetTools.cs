namespace Zandora.Game;

public enum ToolMode { PaintHeight, PaintNavWeight, PaintGroupID, PaintObject, PaintMaterial, Select }

public enum HeightPaintMode { Add, Set }

public enum ObjectPaintMode { Add, Remove }

public enum NavCostPaintMode { Add, Subtract, Set }

/// <summary>The settings of a brush that paints heights, costs, groups, objects or materials onto tiles.</summary>
public class PlanetTools : Component
{
    public ToolMode Mode;
    public float SelectRadius = 0.1f;
    public float ExtrudeHeight;
    public HeightPaintMode HeightMode;
    public int SelectedGroup;
    public ObjectPaintMode ObjectMode;
    public List<SceneObject> ObjectList = [];
    public int SelectedObjectIndex;
    public float ObjectScale = 1;
    public int SelectedPathCost;
    public NavCostPaintMode NavCostMode;
}
