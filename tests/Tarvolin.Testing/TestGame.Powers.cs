using Tarvolin.ActiveItemSystem;
using Tarvolin.BoostersSystem;
using Tarvolin.Content;
using Tarvolin.DataSystem;
using Tarvolin.EnemyControllerSystem;

namespace Tarvolin.Testing;

public sealed partial class TestGame
{
    public BoostersManager Boosters => World.Services.Get<BoostersManager>();

    public ActiveItemsManager Items => World.Services.Get<ActiveItemsManager>();

    /// <summary>Buys so many of each item and puts them into the slots in order, for the next raid.</summary>
    public void Equip(int count, params string[] items)
    {
        Save.EquippedItems = [.. items];
        Save.HavingItemsPlace = items.Length;
        foreach (var item in items)
            Data.AddBoughtItem(item, count);
    }

    /// <summary>Hangs one torpedo under the plane, as the torpedo mission does.</summary>
    public void MountTorpedo()
    {
        var load = new UpgradeData { UpgradeEffect = { Bombs = [Rounds.Torpedo.Name] } };
        Data.AddAdditionalWeapon(Player.WeaponManager!, load, Rails.TorpedoRail);
        Step(2);
    }

    /// <summary>Puts an enemy in the plane's way: an aircraft at its height, anything else down on the sea.</summary>
    public EnemyController Confront(SaveEnemyType kind, float ahead, float aside = 0) => SpawnEnemy(
        kind.ToString(), Player.Transform.Position + new Vector3(aside, kind < SaveEnemyType.Boat ? 0 : -11.5f, ahead));
}
