namespace Zandora.Game;

/// <summary>Lifts a world panel over the player's head whenever it would hide them.</summary>
public class PanelClearance : LevelElement
{
    /// <summary>The squared distance beyond which no panel reaches the player.</summary>
    private const float NearSquared = 12 * 12;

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

        // A panel is otherwise laid out only when it is drawn, and it must move alike with and without a window.
        if (Vector3.DistanceSquared(Transform.Position, Level.Player.Transform.Position) < NearSquared)
        {
            canvas.Refresh();
        }
        else if (content.AnchoredPosition.Y < 1)
        {
            return;
        }

        var feet = Transform.InverseTransformPoint(Level.Player.Transform.Position).AsVector2();
        var reach = PlayerReach / Transform.WorldScale.Y;
        float lift = content.AnchoredPosition.Y;
        float wanted = LiftToClear(feet - new Vector2(reach.X, 0), feet + reach);
        if (Math.Abs(wanted - lift) > 0.1f)
        {
            content.AnchoredPosition = new Vector2(0, Maths.Lerp(lift, wanted, deltaTime * 10));
        }
    }

    /// <summary>How far the panel must rise from its resting place to uncover a rectangle of the canvas.</summary>
    private float LiftToClear(Vector2 min, Vector2 max)
    {
        float bottom = float.MaxValue, top = float.MinValue;
        foreach (var piece in pieces)
        {
            if (!piece.SceneObject.ActiveInHierarchy || piece.Transform.LocalScale.X <= 0)
            {
                continue;
            }

            var pivot = content.Transform.InverseTransformPoint(piece.Transform.Position).AsVector2();
            Vector2 low = pivot + piece.Rect.Min, high = pivot + piece.Rect.Max;
            if (low.X < max.X && high.X > min.X)
            {
                (bottom, top) = (Math.Min(bottom, low.Y), Math.Max(top, high.Y));
            }
        }

        return bottom < max.Y && top > min.Y ? max.Y - bottom : 0;
    }
}
