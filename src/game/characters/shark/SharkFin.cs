namespace Zandora.Game;

/// <summary>One of the fins that circle a swimmer.</summary>
public class SharkFin : Component
{
    /// <summary>The fin's height above the water.</summary>
    public float offsetY = 0.5f;

    /// <summary>Units a second; it slows down within one unit of its point.</summary>
    public float movementSpeed = 2;
    public float rotationSpeed = 2;
    public Animator animator = null!;
    public AnimatorEventHandler animatorEventHandler = null!;

    /// <summary>Whether the fin is above the surface.</summary>
    public new bool Enabled { get; private set; }

    public void Toggle(bool enable, bool animate, bool force)
    {
        if (Enabled == enable && !force)
            return;
        Enabled = enable;
        if (animate)
            animator.SetTrigger(enable ? AnimHash.APPEAR : AnimHash.DISAPPEAR);
        animator.SetBool(AnimHash.VISIBLE, enable);
    }

    public void SwimTowards(Vector3 point, Vector3 up, float deltaTime)
    {
        Vector3 way = Vector3.ProjectOnPlane(point - Transform.Position, up);
        if (!way.IsNear(Vector3.Zero))
            Transform.Rotation = Maths.Slerp(Transform.Rotation, Quaternion.LookRotation(way, up), rotationSpeed * deltaTime);
        Transform.Position += Transform.Forward * (Maths.Lerp(0, movementSpeed, way.Length()) * deltaTime);
    }
}
