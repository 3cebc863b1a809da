/*
 * Starts routines on an owner and compares the frames in which they resume. Record notes the frame
 * after each wait, so the list shows both when a wait ended and whether it ended at all.
 */
namespace Tarvolin.Engine.Tests;

public class RoutineTests
{
    readonly World world = new();
    readonly List<long> resumedIn = [];
    readonly Owner owner;

    public RoutineTests() => owner = new SceneObject("Owner").Add(new Owner());

    [Fact]
    public void Each_wait_ends_in_its_frame()
    {
        // The posted start runs in frame 1. A second end of frame is that of frame 2, zero seconds
        // last until frame 3, and one second is 50 frames, hence 53. The inner routine resumes in
        // 54 and the outer one in the same frame, after it.
        world.Post(() => owner.StartRoutine(
            Record(Wait.EndOfFrame, Wait.EndOfFrame, Wait.Seconds(0), Wait.EndOfFrame, Wait.Seconds(1),
                Wait.For(Record(Wait.Frame)))));
        Step(60);

        Assert.Equal([1, 2, 3, 3, 53, 54, 54], resumedIn);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Switching_the_owner_off_stops_its_routines_for_good(bool enabled)
    {
        owner.Enabled = enabled;
        var routine = owner.StartRoutine(Record(Wait.Seconds(0.1f)));
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        // Ten frames are twice the wait of 0.1 seconds, so a routine that lived on would have
        // resumed.
        Step(10);

        Assert.True(routine.IsDone);
        Assert.Empty(resumedIn);
    }

    [Fact]
    public void Seconds_stand_still_with_engine_time_while_frames_go_on()
    {
        world.Time.Scale = 0;
        owner.StartRoutine(Record(Wait.Frame, Wait.Seconds(0.1f)));
        Step(20);

        Assert.Equal([1], resumedIn);
    }

    [Fact]
    public void A_ramp_takes_its_time_and_ends_on_one()
    {
        var values = new List<float>();
        foreach (var t in Ramp.Over(0.3f))
            values.Add(t);

        // 0.3 seconds in steps of 0.02 give 15 values, the last exactly 1.
        Assert.Equal((15, 1), (values.Count, values[^1]));
    }

    IEnumerator<Wait> Record(params Wait[] waits)
    {
        foreach (var wait in waits)
        {
            yield return wait;
            resumedIn.Add(world.Time.Frame);
        }
    }

    void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
            world.Step();
    }

    sealed class Owner : Behaviour;
}
