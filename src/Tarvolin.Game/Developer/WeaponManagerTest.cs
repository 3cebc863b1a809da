using Tarvolin.InputManagerModule;

namespace Tarvolin;

/// <summary>A bench that fires a rack with the game's controls, and shows its heat and its rounds.</summary>
public sealed class WeaponManagerTest : WeaponTest
{
    public required Image Overheating;
    public required Label RocketCount, BombCount;
    public Color zeroValue = Color.Green, maxValue = Color.Red;

    protected override int Helping => 10;

    protected override void OnFirstFrame()
    {
        var input = InputManager.Required;
        input.Button1.AddListener(Rack.StartPrimaryFire);
        input.Button1Up.AddListener(Rack.EndPrimaryFire);
        input.Button2.AddListener(Rack.StartSecondaryFire);
        input.Button3.AddListener(Rack.StartAdditionalFire);
    }

    protected override void OnFrame()
    {
        Overheating.Color = Color.Lerp(zeroValue, maxValue, Rack.GetPrimaryOverheating());
        RocketCount.SetNumber(Rack.GetSecondaryAmmoCount());
        BombCount.SetNumber(Rack.GetAdditionalAmmoCount());
    }
}
