/*
 * Plays a one-second clip on the arm of a small crane and reads the arm's height or the events
 * raised. A world step moves time on by 0.02 seconds, so frame counts stand for clip times. The
 * world has to exist before the constructor builds the crane in it.
 */
namespace Tarvolin.Engine.Tests;

public class AnimatorTests
{
    readonly World world = new();
    readonly Animator animator;
    readonly Transform arm;

    public AnimatorTests()
    {
        var crane = new SceneObject("Crane");
        arm = crane.Child("Tower").Child("Arm", new(0, 5, 0)).Transform;
        animator = crane.Add(new Animator());
    }

    [Theory]
    [InlineData(ClipEnd.Rest, 5)]
    [InlineData(ClipEnd.Hold, 15)]
    [InlineData(ClipEnd.Loop, 10)]
    public void A_triggered_clip_moves_from_the_rest_pose_and_ends_as_it_says(ClipEnd end, float height)
    {
        animator.Triggers["Lift"] = Lift(end);
        animator.SetTrigger("Lift");

        // 25 frames are half a second: 5 at rest plus 10 * 0.5 gives 10. After 75 frames, at 1.5
        // seconds, a loop is half way through its second lap.
        Run(frames: 25);
        Assert.Equal(10, arm.LocalPosition.Y, 0.01);
        Run(frames: 50);
        Assert.Equal(height, arm.LocalPosition.Y, 0.01);
    }

    [Fact]
    public void A_clip_broken_off_leaves_nothing_behind()
    {
        animator.Triggers["Idle"] = null;
        // Switching the object off comes last, because nothing switches it on again.
        Action[] interruptions =
        [
            () => animator.SetTrigger("Idle"),
            () => animator.Play(new AnimationClip("Other", 1)),
            () => animator.SceneObject.SetActive(false),
        ];
        foreach (var interrupt in interruptions)
        {
            animator.Play(Lift(ClipEnd.Hold), time: 0.5f);
            interrupt();
            Run(frames: 1);
            Assert.Equal(5, arm.LocalPosition.Y);
        }
    }

    [Fact]
    public void Events_come_once_a_lap_at_the_animators_speed()
    {
        var raised = "";
        animator.Play(Lift(ClipEnd.Loop).At(0, _ => raised += "a").At(0.5f, _ => raised += "b").At(1, _ => raised += "c"));

        animator.Speed = 0;
        Run(frames: 100);
        Assert.Equal("", raised);

        animator.Speed = 2;
        // 55 frames at double speed are 2.2 laps: two full ones and the "a" that opens the third.
        Run(frames: 55);
        Assert.Equal("abcabca", raised);
    }

    static AnimationClip Lift(ClipEnd end) => new AnimationClip("Lift", 1, end).Move("Tower/Arm", t => new(0, 10 * t, 0));

    void Run(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            world.Step();
    }
}
