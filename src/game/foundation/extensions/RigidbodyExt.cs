namespace Zandora.Game;

/// <summary>Drag that differs from axis to axis.</summary>
public static class RigidbodyExt
{
    public static void ApplyDragPerAxis(this RigidBody rigidbody, Vector3 drag) =>
        rigidbody.Velocity *= Vector3.Max(Vector3.One - Time.FixedDelta * Vector3.Max(drag, Vector3.Zero), Vector3.Zero);
}
