/*
 * Sets up a follower or a child object in a bare World, steps it and checks the position or width
 * that results.
 */
namespace Tarvolin.Game.Tests;

public class FollowerTests
{
    readonly World world = new();

    [Theory]
    [InlineData(false, false, 13)]
    [InlineData(true, false, 10)]
    [InlineData(false, true, 3.08f)]
    public void A_follower_keeps_its_offset_unless_told_to_drop_it(bool annulate, bool smooth, float x)
    {
        var target = new SceneObject("Target").Transform;
        var follower = new SceneObject("Follower").Transform;
        follower.Position = new(3, 0, 0);
        // The follower starts 3 units from the target, so after the move to 10 it belongs at 13,
        // or at 10 with the offset dropped. With Lerp, one step takes it only 0.08 units on from
        // 3.
        follower.SceneObject.Add(new FakeChildren { Object = follower, Lerp = smooth }).SetFollowingTarget(target, annulate);

        target.Position = new(10, 0, 0);
        world.Step();

        Assert.Equal(x, follower.Position.X, 0.001);
    }

    [Theory]
    [InlineData(180, 1)]
    [InlineData(315, 3)]
    [InlineData(90, 5)]
    public void A_widening_object_is_widest_side_on(float yaw, float width)
    {
        var parent = new SceneObject("Parent");
        parent.Transform.Euler = new(0, yaw, 0);
        var child = parent.Child("Catcher").Add(new FakeTransform { UpdateScale = true });
        for (var frame = 0; frame < 5; frame++)
            world.Step();

        // At 45 degrees from end-on the width is 3, halfway from 1 to 5, so it grows evenly with
        // the angle.
        Assert.Equal(width, child.Transform.LocalScale.X);
    }
}
