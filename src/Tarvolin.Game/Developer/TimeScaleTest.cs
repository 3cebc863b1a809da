using System.Globalization;

namespace Tarvolin;

/// <summary>A bench for the game clock: a slider sets its scale.</summary>
public sealed class TimeScaleTest : Behaviour
{
    public required Slider Slider;
    public required Label Label;

    public void Changed()
    {
        Clock.SetScale(Slider.Value);
        Label.Text = Slider.Value.ToString(CultureInfo.InvariantCulture);
    }
}
