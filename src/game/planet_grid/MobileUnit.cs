/*
 * Runs a path as a sequence that moves the unit a little each frame and turns it to face its way,
 * with the planet's outward direction as up. The moving flag is set for the whole run, and callers
 * check it before they send a new path.
 */
namespace Zandora.Game;

/// <summary>Glides along a path from tile face to tile face, on a planet that stands at the world's origin.</summary>
public class MobileUnit : Component
{
    public static MobileUnit? selectedUnit;

    public Hexsphere parentPlanet = null!;

    /// <summary>Tiles a second.</summary>
    public float moveSpeed;
    public Tile currentTile = null!;
    public bool moving;

    public void moveOnPath(Stack<Tile> path) => StartSequence(move(path));

    public IEnumerator move(Stack<Tile> path)
    {
        moving = true;
        // The top of the stack is the tile the unit stands on, so it is taken off without a move.
        // An empty stack throws here.
        currentTile = path.Pop();
        while (path.TryPop(out Tile? next))
        {
            Vector3 from = Transform.Position;
            for (float t = 0; t < 1;)
            {
                t += Time.Delta * moveSpeed;
                // Interpolating on the sphere carries the unit along an arc around the world's
                // origin, not through the ground.
                StepTo(Maths.Slerp(from, next.FaceCenter, t));
                yield return Wait.Seconds(Time.Delta);
            }

            currentTile = next;
        }

        moving = false;
    }

    [OnLaunch]
    private static void Reset() => selectedUnit = null;

    private void StepTo(Vector3 position)
    {
        Vector3 heading = (position - Transform.Position).Normalized;
        Transform.Position = position;
        if (heading != Vector3.Zero)
            Transform.Rotation = Quaternion.LookRotation(heading, position - parentPlanet.Transform.Position);
    }
}
