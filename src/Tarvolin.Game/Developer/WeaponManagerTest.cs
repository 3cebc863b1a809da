/*
 * Ties the input's signals to the weapon manager on the first frame, then reads its state back to
 * the screen on each frame. AddRockets and AddBombs top up the two kinds of ammunition by ten a
 * call.
 */
using Tarvolin.InputManagerModule;
using Tarvolin.WeaponSystem;

namespace Tarvolin;

/// <summary>A bench that fires a rack with the game's controls, and shows its heat and its rounds.</summary>
public sealed class WeaponManagerTest : Behaviour
{
    const int Helping = 10;

    public required WeaponManager manager;
    public required Template rocketTemplate, bombTemplate;
    public required Image Overheating;
    public required Label RocketCount, BombCount;
    public Color zeroValue = Color.Green, maxValue = Color.Red;

    public void AddRockets() => manager.AddSecondaryAmmo(rocketTemplate, Helping);

    public void AddBombs() => manager.AddAdditionalAmmo(bombTemplate, Helping);

    protected override void OnFirstFrame()
    {
        var input = InputManager.Required;
        input.Button1.AddListener(manager.StartPrimaryFire);
        // Primary fire runs from press to release, so it needs this second signal; the other two
        // are only started.
        input.Button1Up.AddListener(manager.EndPrimaryFire);
        input.Button2.AddListener(manager.StartSecondaryFire);
        input.Button3.AddListener(manager.StartAdditionalFire);
    }

    protected override void OnFrame()
    {
        // A heat of 0 shows zeroValue and a heat of 1 shows maxValue, with a mix in between.
        Overheating.Color = Color.Lerp(zeroValue, maxValue, manager.GetPrimaryOverheating());
        RocketCount.SetNumber(manager.GetSecondaryAmmoCount());
        BombCount.SetNumber(manager.GetAdditionalAmmoCount());
    }
}
