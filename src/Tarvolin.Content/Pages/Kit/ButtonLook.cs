namespace Tarvolin.Content;

/// <summary>A kind of button: its plate and the lettering of its caption.</summary>
public sealed record ButtonLook(Panel Plate, Lettering Lettering)
{
    /// <summary>Amber: what the player most likely came to do.</summary>
    public static readonly ButtonLook Main = new(Plates.MainButton, Theme.InkHeading.Sized(22).In(Color.Hex(0x35200A)).Centred);
    public static readonly ButtonLook Plain = new(Plates.Button, Theme.Heading.Sized(19).Centred);
    public static readonly ButtonLook Olive = Plain with { Plate = Plates.OliveButton };

    public ButtonLook Sized(float size) => this with { Lettering = Lettering.Sized(size) };
}
