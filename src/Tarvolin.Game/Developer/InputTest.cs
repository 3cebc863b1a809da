using Tarvolin.InputManagerModule;

namespace Tarvolin;

/// <summary>A bench that shows the input's axes as a dot and names its last event.</summary>
public sealed class InputTest : Behaviour
{
    public required Widget Dot;
    public required Label LastEvent;

    /// <summary>Canvas units that the dot travels at full deflection.</summary>
    public float Travel = 100;

    protected override void OnFirstFrame()
    {
        var input = InputManager.Required;
        input.MovingAxisX.AddListener(x => Dot.AnchoredPosition = Dot.AnchoredPosition with { X = x * Travel });
        input.MovingAxisY.AddListener(y => Dot.AnchoredPosition = Dot.AnchoredPosition with { Y = y * Travel });
        foreach (var (signal, name) in new[]
        {
            (input.Button1, "Fire"), (input.Button1Up, "Fire released"),
            (input.Button2, "Secondary"), (input.Button3, "Additional"),
            (input.SwipeLeft, "Roll left"), (input.SwipeRight, "Roll right"), (input.SwipeTop, "Loop"),
            (input.PauseCall, "Pause"),
        }.Concat(input.ActiveItems.Select((item, slot) => (item, $"Item {slot + 1}"))))
            signal.AddListener(() => LastEvent.Text = name);
    }
}
