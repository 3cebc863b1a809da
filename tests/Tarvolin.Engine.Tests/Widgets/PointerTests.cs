/*
 * Sends mouse, finger, wheel and keyboard input through a bench of widgets and checks what
 * buttons, triggers, lists, sliders and text fields make of it. Drag presses at its first point
 * and releases at its last, so a single point is a click. Input takes effect in frames, so the
 * tests let the bench settle before they look.
 */
namespace Tarvolin.Engine.Tests;

public sealed class PointerTests
{
    static readonly Vector2 Middle = new(640, 360);

    readonly WidgetBench bench = new();
    /// <summary>
    /// Shared by all buttons of a test. The test runner makes a new instance for each case, so it
    /// starts at 0.
    /// </summary>
    int clicks;

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("a group that lets the pointer through", 1)]
    [InlineData("a cover", 0)]
    [InlineData("a disabled button", 0)]
    [InlineData("a disabled group", 0)]
    [InlineData("a locked cursor", 0)]
    [InlineData("a release elsewhere", 0)]
    public void A_click_counts_unless_something_is_in_its_way(string obstacle, int expected)
    {
        var button = AddButton(bench.Add("Button", Place.Centre(200, 60)));
        // Added after the button, the cover lies over it and fills the screen; its group alone
        // decides whether the pointer gets through.
        if (obstacle is "a cover" or "a group that lets the pointer through")
            bench.Add("Cover", Place.Fill()).SceneObject.Add(new CanvasGroup { BlocksRaycasts = obstacle == "a cover" });
        button.Interactable = obstacle != "a disabled button";
        // The group sits on the canvas, above the button, so this case shows that disabling
        // reaches down the tree.
        bench.Canvas.SceneObject.Add(new CanvasGroup { Interactable = obstacle != "a disabled group" });
        bench.World.Screen.CursorLocked = obstacle == "a locked cursor";

        bench.Drag(Middle, obstacle == "a release elsewhere" ? Vector2.One : Middle);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_trigger_hears_its_finger_lift_even_after_it_was_hidden_and_while_another_finger_clicks()
    {
        var trigger = bench.Add("Fire", Place.Centre(100, 100)).SceneObject.Add(new PointerTrigger());
        var isHeld = false;
        trigger.Down.AddListener(() => isHeld = true);
        trigger.Up.AddListener(() => isHeld = false);
        AddButton(bench.Add("Button", Place.BottomLeft(0, 0, 100, 100)));

        bench.World.Input.PutFinger(1, Middle);
        bench.Drag(new Vector2(50, 50));
        Assert.Equal((true, 1), (isHeld, clicks));

        trigger.SceneObject.SetActive(false);
        // The finger lifts in the corner, away from a trigger that is already hidden. Without Up,
        // the trigger would stay held for good.
        bench.World.Input.LiftFinger(1, Vector2.Zero);
        bench.Settle();
        Assert.False(isHeld);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_its_rows_and_hides_what_is_outside()
    {
        var window = bench.Add("Window", Place.Centre(300, 200));
        window.Clips = true;
        // The strip starts with no height; the stack has to give it the length of its rows, 10 *
        // 50 = 500.
        var content = bench.Add("Rows", Place.TopStrip(0, 0).PivotedAt(0.5f, 1), window);
        content.SceneObject.Add(new WidgetStack());
        var list = window.SceneObject.Add(new ScrollArea { Content = content });
        for (var row = 0; row < 10; row++)
            AddButton(bench.Add($"Row{row}", Place.TopStrip(0, 50), content));
        bench.Settle();

        // This point is below the window, where the sixth row would lie if it were not clipped.
        // The count of 0 further down shows that it took no click.
        bench.Drag(new Vector2(640, 200));
        Assert.Null(bench.World.Ui.Find("Row9"));

        bench.Drag(Middle, new(640, 375), new(640, 425), new(640, 425));
        // The list has moved by 425 - 375 = 50: the first 15 pixels begin the drag and do not
        // scroll.
        Assert.Equal((50, 0), (list.Offset, clicks));

        bench.World.Input.TurnWheel(-100);
        bench.Settle();
        bench.Drag(bench.World.Ui.PointOf("Row9")!.Value);
        // The wheel asks for far more, but the list stops at its end, 500 - 200 = 300. The last
        // row is then in view and takes the click.
        Assert.Equal((300, 1), (list.Offset, clicks));
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_stops_at_its_ends()
    {
        var slider = bench.Add("Slider", Place.Centre(200, 20)).SceneObject.Add(new Slider { Max = 2 });

        // The slider spans 540 to 740, so 590 is a quarter of the way, and a quarter of 2 is 0.5.
        bench.Drag(new Vector2(590, 360));
        Assert.Equal(0.5f, slider.Value, 3);

        // The pointer leaves the slider sideways and downwards but is still followed, and the
        // value stops at Max.
        bench.Drag(Middle, new(1200, 100));
        Assert.Equal(2, slider.Value);
    }

    [Fact]
    public void A_text_field_takes_typing_only_while_it_has_the_focus()
    {
        var box = bench.Add("Name", Place.Centre(200, 40)).SceneObject;
        var field = box.Add(new TextField { Label = box.Child("Text").Add(new Label()), MaxLength = 5 });

        bench.Drag(Middle);
        // The emoji takes two chars, so the limit of 5 is reached right after it and "lia" is
        // dropped. One backspace must then remove both halves, leaving "Ame".
        bench.World.Input.Type("Ame😀lia");
        bench.Settle();
        bench.World.Input.Press(Key.Backspace);
        bench.Settle();
        // A click on empty ground takes the focus away, so the "x" goes nowhere.
        bench.Drag(Vector2.One);
        bench.World.Input.Type("x");
        bench.Settle();

        Assert.Equal(("Ame", "Ame"), (field.Text, field.Label.Text));
    }

    Button AddButton(Image face)
    {
        var button = face.SceneObject.Add(new Button());
        button.OnClick.AddListener(() => clicks++);
        return button;
    }
}
