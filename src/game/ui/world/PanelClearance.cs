namespace Zandora.Game;

/// <summary>Lifts a world panel over the player's head whenever it would hide them.</summary>
public class PanelClearance : LevelElement
{
    /// <summary>The room that the player takes on the screen above and beside their feet, in world units.</summary>
    private static readonly Vector2 PlayerReach = new(0.6f, 1.7f);

    public Canvas canvas = null!;

    /// <summary>The child of the canvas that holds the whole panel.</summary>
    public UiRect content = null!;

    /// <summary>The pieces that must not cover the player while they show.</summary>
    public UiRect[] pieces = [];

    public override void OnLateUpdate(float deltaTime)
    {
        if (!canvas.Enabled || Level.Player == null)
        {
            return;
        }

        Transform.Rotation = Billboard.CameraRotation;
        var feet = Transform.InverseTransformPoint(Level.Player.Transform.Position).AsVector2();
        var reach = PlayerReach / Transform.WorldScale.Y;
        float lift = content.AnchoredPosition.Y;

        // The pieces are where the lift has put them, so the player is lifted as well to see what they would cover at rest.
        var raised = feet + new Vector2(0, lift);
        float wanted = Covers(raised - new Vector2(reach.X, 0), raised + reach) ? Math.Max(0, feet.Y + reach.Y) : 0;
        if (Math.Abs(wanted - lift) > 0.1f)
        {
            content.AnchoredPosition = new Vector2(0, Maths.Lerp(lift, wanted, deltaTime * 10));
        }
    }

    private bool Covers(Vector2 min, Vector2 max)
    {
        foreach (var piece in pieces)
        {
            if (piece.SceneObject.ActiveInHierarchy && piece.Transform.LocalScale.X > 0)
            {
                var pivot = Transform.InverseTransformPoint(piece.Transform.Position).AsVector2();
                if (Vector2.LessThanAll(pivot + piece.Rect.Min, max) && Vector2.GreaterThanAll(pivot + piece.Rect.Max, min))
                {
                    return true;
                }
            }
        }

        return false;
    }
}
