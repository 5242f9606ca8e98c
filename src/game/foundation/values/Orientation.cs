/*
 * Holds a placement that has no setters, with the rotation kept as Euler angles. The other
 * constructors convert their input to that form, and Rotation builds a quaternion from it on each
 * read.
 */
namespace Zandora.Game;

/// <summary>A placement: an offset, a rotation in Euler degrees and a scale.</summary>
public class Orientation(Vector3 offset, Vector3 rotation, Vector3 scale)
{
    public Orientation() : this(Vector3.Zero, Vector3.Zero, Vector3.One)
    {
    }

    public Orientation(Vector3 offset, Quaternion rotation, Vector3 scale) : this(offset, rotation.EulerAngles, scale)
    {
    }

    /// <summary>
    /// Takes LocalScale, so scaling by parents is not included.
    /// </summary>
    public Orientation(Transform transform) : this(transform.Position, transform.Rotation, transform.LocalScale)
    {
    }

    public Vector3 Offset => offset;

    public Vector3 Angles => rotation;

    public Quaternion Rotation => Quaternion.Euler(rotation);

    public Vector3 Scale => scale;

    /// <summary>
    /// Stands for the whole scale only when it is uniform.
    /// </summary>
    public float Size => scale.X;
}
