/*
 * Places widgets on a bench of a given screen size and checks their screen points, which count
 * upwards from the bottom left, and the memory that changing a label takes.
 */
namespace Tarvolin.Engine.Tests;

public sealed class LayoutTests
{
    [Theory]
    [InlineData(1280, 720, 1210, 690)]
    [InlineData(1024, 768, 949.33f, 736)]
    [InlineData(2560, 1080, 2455, 1035)]
    [InlineData(480, 800, 445, 785)]
    public void A_corner_widget_keeps_to_its_corner_on_any_screen(int width, int height, float x, float y)
    {
        // The expected points fit a scale that is the lesser of height / 720 and width / 960. At
        // 480 by 800 it is 0.5, so the centre lies 70 * 0.5 = 35 from the right and 30 * 0.5 = 15
        // from the top.
        var bench = new WidgetBench(width, height);
        bench.Add("Corner", Place.TopRight(20, 10, 100, 40));

        Assert.True(Vector2.Distance(new(x, y), bench.World.Ui.PointOf("Corner")!.Value) < 0.1f);
    }

    [Fact]
    public void A_child_follows_the_roll_and_scale_of_its_parent_and_can_be_put_at_a_screen_point()
    {
        var bench = new WidgetBench();
        var arm = bench.Add("Arm", Place.Centre(200, 20));
        var tip = bench.Add("Tip", Place.Right(0, 0, 20, 20), arm);
        (arm.Roll, arm.Transform.LocalScale) = (90, new(2));

        // The tip's centre is 90 from the arm's, doubled to 180 and rolled upwards: 360 + 180 =
        // 540.
        Assert.True(Vector2.Distance(new(640, 540), tip.ScreenPosition) < 0.1f);
        Assert.True(bench.World.Ui.IsOverWidget(new(640, 200)));
        Assert.False(bench.World.Ui.IsOverWidget(new(720, 360)));

        tip.ScreenPosition = new(100, 50);
        Assert.True(Vector2.Distance(new(100, 50), tip.Box.ScreenCentre) < 0.1f);
    }

    [Fact]
    public void A_counter_that_changes_at_every_frame_allocates_nothing()
    {
        var bench = new WidgetBench();
        var label = bench.Canvas.SceneObject.Child("Score").Add(new Label());
        bench.Add("Button", Place.Fill()).SceneObject.Add(new Button());
        bench.World.Input.MoveMouse(new(5, 5));
        // A short run first, so that what is allocated only once is not counted.
        Count(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Count(2000);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal("$2000", label.Text);

        void Count(int to)
        {
            for (var i = 1; i <= to; i++)
            {
                label.SetNumber(i, "$");
                bench.World.Step();
            }
        }
    }
}
