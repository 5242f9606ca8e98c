/*
 * Runs one of three modes a frame, tested in this order: a turn to a new target, a swing to a
 * point, or control by keys and wheel. The public methods only record the goal and raise a flag;
 * Update then advances the move and ignores input until the flag falls. Both moves are paced by
 * transitionSpeed, which has to be above zero or they never end.
 */
namespace Zandora.Game;

/// <summary>Orbits a planet by the axis keys and zooms by the wheel. It can also glide to a new target or a point.</summary>
public class CameraController : Component
{
    private const float MinZoom = 1.5f;
    private const float MinFieldOfView = 5;
    private const float OverviewDistance = 15;

    public Transform target = null!;

    /// <summary>Degrees a frame while a key is held.</summary>
    public float rotateSpeed = 1;

    /// <summary>How fast the camera glides; a change of target takes one second at 1.</summary>
    public float transitionSpeed;
    public bool invertHoriz;
    public bool invertVertical;
    public Transform? prevTarget;
    public bool changingTarget;
    public Quaternion targetRot;
    public Quaternion prevRot;
    public bool movingToPoint;
    public Vector3 targetPos;
    public float t;

    /// <summary>The largest orthographic size that a change of target leaves.</summary>
    public float maxZoomOut = 5;
    public float targetAngle;

    private Camera Lens => field ??= Get<Camera>()!;

    public void setTarget(Transform newTarget)
    {
        target = newTarget;
        moveToNewTarget();
    }

    public void moveToNewTarget()
    {
        // prevTarget is the target last settled on, so asking for that one again starts no turn.
        if (target == prevTarget)
            return;
        targetRot = Quaternion.LookRotation(target.Position - Transform.Position, Transform.Up);
        prevRot = Transform.Rotation;
        t = 0;
        changingTarget = true;
    }

    public void moveToPointOnSphere(Vector3 pos)
    {
        // The angle is measured at the world's origin, in degrees; SwingToPoint counts it down to
        // know when to stop.
        targetAngle = Vector3.Angle(Transform.Position, pos);
        prevRot = Transform.Rotation;
        targetPos = pos;
        movingToPoint = true;
        t = targetAngle * Time.Delta / transitionSpeed;
    }

    protected override void OnStart()
    {
        Transform.LookAt(target.Position);
        prevTarget = target;
    }

    protected override void Update()
    {
        if (changingTarget)
        {
            TurnToTarget();
        }
        else if (movingToPoint)
        {
            SwingToPoint();
        }
        else
        {
            Zoom(Input.GetAxis("Mouse ScrollWheel"));
            Orbit(Transform.Up, Input.GetAxis("Horizontal"), invertHoriz);
            Orbit(Transform.Right, -Input.GetAxis("Vertical"), invertVertical);
        }
    }

    private void TurnToTarget()
    {
        t += Time.Delta * transitionSpeed;
        Transform.Rotation = Maths.Slerp(prevRot, targetRot, t);
        // A target at the world's origin gets the overview: the lens widens and the camera moves
        // to 15 units out along its present ray, which keeps the direction found in
        // moveToNewTarget valid. Any other target narrows the lens.
        bool backsOff = target.Position.IsNear(Vector3.Zero);
        float widening = Time.Delta * transitionSpeed * (backsOff ? 3 : -3);
        Lens.FieldOfView += widening;
        Lens.OrthographicSize = MathF.Max(MathF.Min(Lens.OrthographicSize + widening, maxZoomOut), MinZoom);
        if (backsOff)
            Transform.Position = Transform.Position.Normalized * OverviewDistance;
        if (t >= 1)
            (changingTarget, prevTarget) = (false, target);
    }

    private void SwingToPoint()
    {
        // At a transitionSpeed of 1 this is 25 degrees a second, so a swing of 50 degrees takes
        // two seconds.
        float degrees = Time.Delta * transitionSpeed * 25;
        targetAngle -= degrees;
        Transform.Position = Maths.RotateTowards(Transform.Position, targetPos, degrees * Maths.DegToRad);
        Transform.LookAt(Vector3.Zero);
        movingToPoint = targetAngle > 0;
    }

    private void Zoom(float wheel)
    {
        if (wheel < 0)
        {
            Lens.FieldOfView += 5;
            Lens.OrthographicSize += 1;
        }
        else if (wheel > 0)
        {
            Lens.FieldOfView = MathF.Max(Lens.FieldOfView - 2.5f, MinFieldOfView);
            Lens.OrthographicSize = MathF.Max(Lens.OrthographicSize - 1, MinZoom);
        }
    }

    private void Orbit(Vector3 axis, float input, bool inverted)
    {
        if (input == 0)
            return;
        // Only the sign of the input counts: 0.3 turns by rotateSpeed, or by its negative when
        // inverted. Turning the offset and the rotation alike keeps the distance and the target's
        // place in the view.
        var turn = Quaternion.AngleAxis(input > 0 != inverted ? rotateSpeed : -rotateSpeed, axis);
        Transform.Position = target.Position + turn * (Transform.Position - target.Position);
        Transform.Rotation = turn * Transform.Rotation;
    }
}
