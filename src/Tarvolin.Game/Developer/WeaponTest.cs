using Tarvolin.WeaponSystem;

namespace Tarvolin;

/// <summary>A bench that hands a rack more ammunition.</summary>
public class WeaponTest : Behaviour
{
    public required WeaponManager Rack;
    public required Template rocketTemplate, bombTemplate;

    protected virtual int Helping => 15;

    public void AddRockets() => Rack.AddSecondaryAmmo(rocketTemplate, Helping);

    public void AddBombs() => Rack.AddAdditionalAmmo(bombTemplate, Helping);
}
