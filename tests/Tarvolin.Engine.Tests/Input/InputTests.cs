/*
 * Feeds raw key, mouse and finger events to the input between steps and reads what a frame then
 * sees. Events that arrive together may need several frames to play out, and a lost focus has to
 * end whatever is still held.
 */
namespace Tarvolin.Engine.Tests;

public class InputTests
{
    readonly World world = new();

    [Fact]
    public void Clicks_between_two_frames_all_arrive_each_at_its_own_place()
    {
        // Sixty events are waiting before the first step. Were a press and its release merged into
        // one frame, a phase would be missing from the list.
        for (var click = 0; click < 20; click++)
        {
            world.Input.MoveMouse(new(click, 0));
            world.Input.Press(Key.MouseLeft);
            world.Input.Release(Key.MouseLeft);
        }

        var seen = new List<(TouchPhase, float)>();
        while (world.Input.HasBacklog)
        {
            world.Step();
            seen.AddRange(world.Input.Touches.ToArray().Select(touch => (touch.Phase, touch.Position.X)));
        }

        Assert.Equal(Enumerable.Range(0, 20).SelectMany(x => new[] { (TouchPhase.Began, (float)x),
            (TouchPhase.Ended, x) }), seen);
    }

    [Fact]
    public void Losing_focus_lets_go_of_keys_and_fingers()
    {
        world.Input.Press(Key.Left);
        world.Input.PutFinger(3, new(5, 5));
        world.Step();
        world.SetFocus(false);
        world.Step();

        Assert.True(world.Input.WasReleased(Key.Left));
        Assert.Equal(TouchPhase.Ended, world.Input.Touches[0].Phase);
    }

    [Fact]
    public void A_finger_that_lands_just_before_the_focus_is_lost_is_lifted_too()
    {
        var unfocused = new World();
        unfocused.Input.PutFinger(1, Vector2.One);
        unfocused.SetFocus(false);

        // Landing and lifting fall between the same two frames, so the touch needs some frames to
        // begin, end and vanish.
        for (var frame = 0; frame < 3; frame++)
            unfocused.Step();

        Assert.True(unfocused.Input.Touches.IsEmpty);
    }
}
