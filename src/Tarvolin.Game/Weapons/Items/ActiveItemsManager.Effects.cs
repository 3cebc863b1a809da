/*
 * Carries out an item's effect once Consume has chosen it. UseItem maps the name to an object to
 * show or to a direct refill; the bomb and the air support start from their own OnEnable, so
 * showing them is the whole launch. Restore looks up the amount before it refills the plane, with
 * a pooled effect as decoration.
 */
using Tarvolin.DataSystem;
using Tarvolin.PlayerControllerSystem;
using Tarvolin.PoolManagerModule;

namespace Tarvolin.ActiveItemSystem;

public sealed partial class ActiveItemsManager
{
    public SceneObject? ElectricSphere;

    /// <summary>These two start when they are shown, and hide themselves when they are done.</summary>
    public SceneObject? AirSupport;
    public SceneObject? AtomSphere;
    public SceneObject? AtomColliderSphere;

    /// <summary>The effect that the full restore shows on the plane.</summary>
    public Template? UltRestore;

    public void UseItem(string name)
    {
        Log.Write($"Using item:{name}!", LogColors.Green, 12);
        var player = GameManager.Instance?.Player.IfAlive();
        // With player null, the bomb and the air support match no case and pass silently, whereas
        // the restore is let through so that Restore can log it.
        switch (name)
        {
            case ItemKeys.NuclearBomb when player is not null:
                AtomSphere?.SetActive(true);
                break;
            case ItemKeys.AirSupport when player is not null:
                AirSupport?.SetActive(true);
                break;
            case ItemKeys.UltRestoring:
                Restore(player);
                break;
            case "ElectricSphere":
                Log.Write("Electric sphere isn't active item! Fix it", LogColors.Red, 12);
                break;
        }
    }

    public void HideAllItems()
    {
        ElectricSphere?.SetActive(false);
        AirSupport?.SetActive(false);
        AtomSphere?.SetActive(false);
        AtomColliderSphere?.SetActive(false);
    }

    void Restore(PlayerController? player)
    {
        if (player is null)
            Log.Write("There is no GameManager.Instance or it's player link, fix it!", LogColors.Red, 12);
        else if (DataManager.Instance?.GetActiveItemData(ItemKeys.UltRestoring) is not { } record)
            Log.Write($"There is no active item data found in balance file by name:{ItemKeys.UltRestoring}", LogColors.Red, 12);
        else
        {
            ShowRestore(player);
            // One ItemValue serves all three: a value of 50 is passed as 50 to health, to fuel and
            // to ammo.
            player.ChargeHealth(record.ItemValue);
            player.ChargeFuel(record.ItemValue);
            player.AddAmmo(record.ItemValue);
        }
    }

    /// <summary>
    /// A missing piece here is only logged, and Restore goes on to refill the plane either way.
    /// </summary>
    void ShowRestore(PlayerController player)
    {
        if (UltRestore is null)
            Log.Write("utlimate restore effect isn't set up!", LogColors.Yellow, 12);
        else if (PoolManager.Instance?.Spawn(UltRestore, player.Transform.Position, player.Transform.Rotation) is not { } effect)
            Log.Write("UltimateRestore VFX spawned as null, Fix it!", LogColors.Yellow, 12);
        else if (effect.Get<FakeChildren>() is { } follower)
            follower.Init(player.PlaneParent, effect);
        else
            Log.Write("There is no fakce children on component of EffectPickUp on FuelController!", LogColors.Yellow, 16);
    }
}
