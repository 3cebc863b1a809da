namespace Tarvolin;

/// <summary>One of a plane's figures in the hangar: a number, and a bar that is full at <paramref name="FullScale"/>.</summary>
public sealed record Readout(Label Figure, Image Bar, float FullScale)
{
    public void Show(int value) => Show(value, $"{value}");

    public void Show(int value, string text)
    {
        Figure.Text = text;
        Bar.FillAmount = Math.Clamp(value / FullScale, 0, 1);
    }
}
