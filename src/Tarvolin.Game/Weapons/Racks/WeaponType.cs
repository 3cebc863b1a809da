namespace Tarvolin.WeaponSystem;

/// <summary>The groups of a rack: guns, rocket rails, and the one bomb or torpedo rail.</summary>
public enum WeaponType
{
    Primary,
    Secondary,
    Additional,
}
