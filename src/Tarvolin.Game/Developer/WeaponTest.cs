/*
 * Adds 15 rockets or 15 bombs to the weapon manager at each call, as secondary and additional
 * ammunition respectively.
 */
using Tarvolin.WeaponSystem;

namespace Tarvolin;

/// <summary>A bench that hands a rack more ammunition.</summary>
public sealed class WeaponTest : Behaviour
{
    const int Helping = 15;

    public required WeaponManager weap;
    public required Template rocketTemplate, bombTempalte;

    public void AddRockets() => weap.AddSecondaryAmmo(rocketTemplate, Helping);

    public void AddBombs() => weap.AddAdditionalAmmo(bombTempalte, Helping);
}
