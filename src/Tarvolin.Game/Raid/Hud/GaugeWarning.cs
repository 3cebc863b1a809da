namespace Tarvolin;

/// <summary>
/// Makes a gauge say what an alarm sounds, for those who play muted: while it is on, the fill and the icon flash and a
/// warning sign stands beside them.
/// </summary>
public sealed class GaugeWarning : Behaviour
{
    /// <summary>Seconds of engine time for one flash, which goes on while the game is paused.</summary>
    public float FlashSeconds = 0.5f;

    public required Image Fill;
    public required Image Icon;

    /// <summary>The sign, and the frame round the gauge; both are shown only during the alarm.</summary>
    public required Image Sign;
    public Image? Frame;

    public Color Usual = Color.White;
    public Color Warning = Color.White, WarningFlash = Color.White;

    public bool IsOn { get; private set; }

    public void Show(bool on)
    {
        if (on == IsOn)
            return;

        IsOn = on;
        Sign.SceneObject.SetActive(on);
        Frame?.SceneObject.SetActive(on);
        if (!on)
            Fill.Color = Icon.Color = Usual;
    }

    protected override void OnFrame()
    {
        if (!IsOn)
            return;

        var lit = (int)(World.Time.Now / FlashSeconds) % 2 == 0;
        var colour = lit ? Warning : WarningFlash;
        Fill.Color = Icon.Color = Sign.Color = colour;
        Frame?.Color = colour;
    }
}
