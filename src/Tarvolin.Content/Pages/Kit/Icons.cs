namespace Tarvolin.Content;

/// <summary>The drawings that several pages share.</summary>
public static class Icons
{
    // White, to be tinted.
    public static readonly Sprite Back = Icon(), Next = Icon(), Close = Icon(), Check = Icon(), Plus = Icon();
    public static readonly Sprite Play = Icon(), Pause = Icon(), Again = Icon(), Home = Icon(), Video = Icon();
    public static readonly Sprite Lock = Icon(), Gear = Icon(), Book = Icon(), Trophy = Icon(), Calendar = Icon();
    public static readonly Sprite Hangar = Icon(), Plane = Icon(), Info = Icon(), Clock = Icon(), Camera = Icon();
    public static readonly Sprite Flag = Icon(), Target = Icon(), Shield = Icon(), Wrench = Icon(), Fuel = Icon();
    public static readonly Sprite Flame = Icon(), Heart = Icon(), Crate = Icon(), Photo = Icon(), Friends = Icon();
    public static readonly Sprite Roll = Icon(), Loop = Icon();

    // In their own colours.
    public static readonly Sprite Coin = Icon(), Star = Icon(), StarSocket = Icon(), Wings = Icon();
    public static readonly Sprite DialFace = Icon(), Needle = Icon();

    // For the weapon buttons, with room round them for the button's rim.
    public static readonly Sprite Guns = Icon(), Rockets = Icon(), Bombs = Icon(), Torpedo = Icon(), SpyCamera = Icon();

    static SvgSprite Icon([System.Runtime.CompilerServices.CallerMemberName] string name = "") => new($"Icons/{name}");
}
