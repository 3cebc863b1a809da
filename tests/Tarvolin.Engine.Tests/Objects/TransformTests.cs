/*
 * Pins down the sense of the three turns, the form in which angles are read back, and how a
 * child's place follows from its parent's.
 */
namespace Tarvolin.Engine.Tests;

public class TransformTests
{
    /// <summary>
    /// SceneObject takes no world as an argument, so one has to be made before the first object.
    /// </summary>
    public TransformTests() => _ = new World();

    [Fact]
    public void Yaw_turns_right_pitch_lowers_the_nose_and_roll_lifts_the_right_wing()
    {
        var plane = new SceneObject("Plane");
        AssertNear(Vector3.UnitX, plane.Child("Yawed", euler: new(0, 90, 0)).Transform.Forward);
        AssertNear(-Vector3.UnitY, plane.Child("Pitched", euler: new(90, 0, 0)).Transform.Forward);
        AssertNear(Vector3.UnitY, plane.Child("Rolled", euler: new(0, 0, 90)).Transform.Right);
    }

    /// <summary>
    /// A pitch of 120 is the same turn as 60 with yaw and roll at 180. At 90, yaw and roll share an
    /// axis, and the whole turn is given to yaw.
    /// </summary>
    [Theory]
    [InlineData(-10, -20, -30, 350, 340, 330)]
    [InlineData(0, 180, 0, 0, 180, 0)]
    [InlineData(120, 0, 0, 60, 180, 180)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    public void Euler_angles_read_back_between_0_and_360(float x, float y, float z, float pitch, float yaw, float roll) =>
        AssertNear(new(pitch, yaw, roll), Angles.ToEuler(Angles.FromEuler(x, y, z)));

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_it_leaves()
    {
        var parent = new SceneObject("Parent").Transform;
        var child = parent.SceneObject.Child("Child", new(0, 0, 2)).Transform;
        AssertNear(new(0, 0, 2), child.Position);

        (parent.Position, parent.Euler, parent.LocalScale) = (new(1, 0, 0), new(0, 90, 0), new(3));
        // 2 ahead, scaled by 3, is 6; the yaw points it along X, and the parent's 1 makes 7.
        AssertNear(new(7, 0, 0), child.Position);

        child.SetParent(null);
        AssertNear(new(7, 0, 0), child.LocalPosition);
        AssertNear(new(0, 90, 0), child.LocalEuler);
        AssertNear(new(3), child.LocalScale);
    }

    /// <summary>
    /// Angles are compared as plain numbers too, so 359.99 does not count as near 0.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, but it is {actual}.");
}
