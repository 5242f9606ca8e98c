/*
 * Lets layers handle positions, rotations, scales, switches and component numbers alike, as four
 * floats. The rig calls Bind and Read once; after that Pose combines a sample with the rest value,
 * Blend mixes during fades and Write stores the result. Channels are records, so equal ones from
 * different clips share one slot in the controller.
 */
namespace Zandora.Engine;

/// <summary>One property of one object under an animator, with every kind of value carried as four numbers.</summary>
internal abstract record Channel(string Path)
{
    /// <summary>The object that holds the property, or null if the hierarchy has none.</summary>
    public virtual object? Bind(Transform target) => target;

    public abstract Vector4 Read(object target);

    public abstract void Write(object target, Vector4 value);

    /// <summary>What a clip's sample means for an object whose authored value is <paramref name="rest"/>.</summary>
    public virtual Vector4 Pose(Vector4 rest, Vector4 sample) => sample;

    public virtual Vector4 Blend(Vector4 from, Vector4 to, float t) => Vector4.Lerp(from, to, t);
}

internal sealed record PositionChannel(string Path) : Channel(Path)
{
    public override Vector4 Read(object target) => ((Transform)target).LocalPosition.AsVector4();

    public override void Write(object target, Vector4 value) => ((Transform)target).LocalPosition = value.AsVector3();

    /// <summary>
    /// The key is an offset: rest (1, 2, 0) with sample (0, 0.5, 0) gives (1, 2.5, 0).
    /// </summary>
    public override Vector4 Pose(Vector4 rest, Vector4 sample) => rest + sample;
}

internal sealed record RotationChannel(string Path) : Channel(Path)
{
    public override Vector4 Read(object target) => ((Transform)target).LocalRotation.AsVector4();

    public override void Write(object target, Vector4 value) => ((Transform)target).LocalRotation = value.AsQuaternion();

    /// <summary>
    /// Angles become a quaternion only here, after the track has blended them as plain numbers, so
    /// linear keys of 0 and 360 pass through 180 instead of standing still.
    /// </summary>
    public override Vector4 Pose(Vector4 rest, Vector4 sample) =>
        (rest.AsQuaternion() * Quaternion.Euler(sample.AsVector3())).AsVector4();

    /// <summary>
    /// These four numbers form a quaternion, so they need a rotation blend, not the plain one per
    /// component.
    /// </summary>
    public override Vector4 Blend(Vector4 from, Vector4 to, float t) =>
        Maths.Lerp(from.AsQuaternion(), to.AsQuaternion(), t).AsVector4();
}

internal sealed record ScaleChannel(string Path) : Channel(Path)
{
    public override Vector4 Read(object target) => ((Transform)target).LocalScale.AsVector4();

    public override void Write(object target, Vector4 value) => ((Transform)target).LocalScale = value.AsVector3();

    /// <summary>
    /// A factor of 1 keeps the authored size.
    /// </summary>
    public override Vector4 Pose(Vector4 rest, Vector4 sample) => rest * sample;
}

internal sealed record ActiveChannel(string Path) : Channel(Path)
{
    public override Vector4 Read(object target) => new(((Transform)target).SceneObject.ActiveSelf ? 1 : 0);

    public override void Write(object target, Vector4 value) => ((Transform)target).SceneObject.SetActive(value.X > 0.5f);

    /// <summary>
    /// On and off cannot be mixed, so the new value holds from the start of a fade.
    /// </summary>
    public override Vector4 Blend(Vector4 from, Vector4 to, float t) => to;
}

internal sealed record PropertyChannel<T>(string Path, AnimatedProperty<T> Property) : Channel(Path) where T : class
{
    /// <summary>
    /// Read and Write cast the target back to T, so the component is bound here in place of the
    /// transform.
    /// </summary>
    public override object? Bind(Transform target) => target.Get<T>();

    public override Vector4 Read(object target) => new(Property.Get((T)target));

    public override void Write(object target, Vector4 value) => Property.Set((T)target, value.X);
}
