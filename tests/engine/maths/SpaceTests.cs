/*
 * Pins down the conventions of the vector, quaternion and transform code with small cases that can
 * be worked out by hand. The tests cover axis directions and rotation order, round trips through
 * Euler angles, inputs without a defined direction, and parenting. They share no state beyond the
 * engine launched by the base class.
 */
namespace Zandora.Tests;

public class SpaceTests : EngineTest
{
    [Fact]
    public void SpaceIsLeftHandedAndEulerAnglesApplyZThenXThenY()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        AssertNear(Vector3.Up, Quaternion.Euler(0, 0, 90) * Vector3.Right);
        // In a quaternion product the rightmost factor turns first, so this spells out Z, then X,
        // then Y.
        Assert.True(Quaternion.Euler(20, 50, 70).IsNear(Quaternion.Euler(0, 50, 0) * Quaternion.Euler(20, 0, 0) * Quaternion.Euler(0, 0, 70)));
    }

    [Theory]
    [InlineData(20, 130, 250)]
    [InlineData(300, 10, 5)]
    [InlineData(90, 40, 0)]
    public void EulerAnglesAndLookRotationsComeBackUnchanged(float x, float y, float z)
    {
        Quaternion rotation = Quaternion.Euler(x, y, z);

        // Angles come back between 0 and 360, so 300 is not returned as -60. At X 90 the Y and Z
        // turns share an axis, and the case with Z 0 expects the whole turn in Y.
        AssertNear(new(x, y, z), rotation.EulerAngles);
        Assert.True(rotation.IsNear(Quaternion.LookRotation(rotation * Vector3.Forward, rotation * Vector3.Up)));
    }

    [Fact]
    public void DegenerateDirectionsNeverGiveNaN()
    {
        AssertNear(Vector3.Zero, Vector3.Zero.Normalized);
        // A zero direction gives no turn, and looking straight up leaves the default up vector
        // useless as a reference. Opposite vectors have no single turning axis, so any half turn
        // that lands on Down will do.
        AssertNear(Vector3.Forward, Quaternion.LookRotation(Vector3.Zero) * Vector3.Forward);
        AssertNear(Vector3.Up, Quaternion.LookRotation(Vector3.Up) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.FromTo(Vector3.Up, Vector3.Down) * Vector3.Up);
        AssertNear(-Vector3.One / 2, Maths.Slerp(Vector3.Zero, -Vector3.One, 0.5f));
    }

    [Fact]
    public void SlerpTurnsTheDirectionBlendsTheLengthAndClamps()
    {
        // Halfway between right and up is the diagonal, and halfway between the lengths 2 and 4 is
        // 3.
        AssertNear(new Vector3(1, 1, 0).Normalized * 3, Maths.Slerp(Vector3.Right * 2, Vector3.Up * 4, 0.5f));
        AssertNear(Vector3.Up * 4, Maths.Slerp(Vector3.Right * 2, Vector3.Up * 4, 7));
    }

    [Fact]
    public void AChildFollowsItsParentAndCanKeepItsPlaceUnderAnother()
    {
        Transform parent = new SceneObject("Parent").Transform, child = new SceneObject("Child", parent).Transform;
        child.LocalPosition = Vector3.Forward;
        AssertNear(Vector3.Forward, child.Position);

        (parent.Position, parent.EulerAngles, parent.LocalScale) = (Vector3.Up, new(0, 90, 0), new(2));
        // The child's (0, 0, 1) is scaled to (0, 0, 2), turned by 90 degrees to (2, 0, 0) and
        // raised by the parent's position to (2, 1, 0).
        AssertNear(new(2, 1, 0), child.Position);
        AssertNear(Vector3.One, child.InverseTransformPoint(child.TransformPoint(Vector3.One)));

        // Without a parent, local and world values are the same, so the child's kept place and
        // size show up in its local ones.
        child.SetParent(null);
        AssertNear(new(2, 1, 0), child.LocalPosition);
        AssertNear(new(2), child.LocalScale);
    }
}
