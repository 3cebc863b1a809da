/*
 * Pairs each booster key with its traces and the on/off switch that carries out its effect.
 * UseBooster finds a row by key, and Run calls its Switch with true at the start and false at the
 * end. ClearAll calls Switch with false on every row, so the off half of a switch also runs for
 * boosters that were not on.
 */
using Tarvolin.PlayerControllerSystem;

namespace Tarvolin.BoostersSystem;

public sealed partial class BoostersManager
{
    static readonly Booster[] Boosters =
    [
        new(BoosterKeys.Defence, "Setting up SHIELD ON!", "Setting up SHIELD OFF!", (_, on) => SwitchShield(on))
        {
            TraceColor = LogColors.White,

            // The grace period after a continue uses the same sphere, and hides it when it ends.
            RenewedEveryFrame = true,
        },
        new(BoosterKeys.Invize, "Setting up INVIZE MODE!", "Setting up un-INVIZE MODE!", (_, on) => SwitchInvisibility(on)),
        new(BoosterKeys.LaserGun, "Setting up laser gun mode to TRUE!", "Setting up laser gun mode to FALSE!",
            (_, on) => Player?.LaserGunMode = on),
        new(BoosterKeys.Tesla, "Setting up multiplier to tesla 0f!", "Setting up multiplier to tesla 1f!",
            (manager, on) => manager.ElectricSphere?.SetActive(on)),
        new(BoosterKeys.Freeze, "Setting up FREEEZEE ON !", "Setting of FREEZE OFF !!!",
            (manager, on) => manager.SwitchFreeze(on)),
        new(BoosterKeys.FuelAdditive, "Setting up FuelAdditive ON !", "Setting of FuelAdditive OFF !!!",
            (_, on) => Player?.model.CanSpendFuel = !on),
    ];

    static PlayerController? Player => GameManager.Instance?.Player.IfAlive();

    static void SwitchShield(bool on)
    {
        Player?.ShieldEffect = on;
        Player?.DefenceSphere?.SceneObject.SetActive(on);
    }

    static void SwitchInvisibility(bool on)
    {
        // OnFrame ends this booster once SeePlayer reads true, so the flag has to be lowered as
        // part of switching on.
        GameManager.Instance?.SeePlayer = !on;
        if (on)
            Player?.View?.SetInvizable();
        else
            Player?.View?.SetUsual();
    }

    /// <summary>
    /// Switching off sets the scale to 1, not to some earlier value, and ClearAll does this
    /// whichever booster ran.
    /// </summary>
    void SwitchFreeze(bool on)
    {
        BWEffect?.Enabled = on;
        Clock.SetMutlipleScale(on ? 0 : 1);
    }

    /// <summary>
    /// Switch is handed the manager because the table is static while some effects sit on the
    /// instance.
    /// </summary>
    sealed record Booster(string Key, string StartTrace, string EndTrace, Action<BoostersManager, bool> Switch)
    {
        public LogColors TraceColor { get; init; } = LogColors.Blue;
        public bool RenewedEveryFrame { get; init; }
    }
}
