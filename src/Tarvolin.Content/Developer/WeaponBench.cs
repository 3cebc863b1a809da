/*
 * Builds the scene for trying weapons. Build fills the pool, adds the input manager and the
 * launcher crate, then arms a parked plane through AddRack and connects the panel to it.
 * WeaponManagerTest and WeaponTest both work on that same rack, so their buttons change the same
 * stock of rockets and bombs. Mount is the single place where a weapon is made and given its type.
 */
using Tarvolin.InputManagerModule;
using Tarvolin.PoolManagerModule;
using Tarvolin.WeaponSystem;

namespace Tarvolin.Content;

/// <summary>A rack on a parked plane at the left, and a bare launcher at the right.</summary>
static class WeaponBench
{
    public static void Build()
    {
        var root = Bench.AddView(new(0, 10, -30));
        Armoury.AddTo(root.Child("Pool").Add(new PoolManager()));
        // Tilt is forced off here, whatever the stored preference says, because this bench is
        // worked by keys.
        root.Add(new InputManager { ForcedGyroscopeInput = false });
        root.AddCrate("Launcher", new(14, 0, 0))
            .Add(new BulletTest { Bullet = Rounds.Bullet12mm, Rocket = Rounds.Rocket20, Bomb = Rounds.Bomb20 });

        var rack = AddRack(Fleet.All[0].Template.Instantiate(root.Transform));
        // The remark ends at 338 + 120 = 458, just above the launcher button, which begins at 470.
        var panel = Bench.AddPanel(root, "Weapons", 530);
        var bench = root.Add(new WeaponManagerTest
        {
            manager = rack,
            rocketTemplate = Rounds.Rocket20,
            bombTemplate = Rounds.Bomb20,
            Overheating = panel.AddImage("Heat", Plates.Disc, Place.TopRight(18, 16, 28, 28)),
            RocketCount = panel.AddFigureRow("Rockets", Place.TopStrip(54, 34, margin: 18)),
            BombCount = panel.AddFigureRow("Bombs", Place.TopStrip(88, 34, margin: 18)),
        });
        var store = root.Add(new WeaponTest { weap = rack, rocketTemplate = Rounds.Rocket20, bombTempalte = Rounds.Bomb20 });
        panel.AddAction("10 rockets", 138, bench.AddRockets);
        panel.AddAction("10 bombs", 186, bench.AddBombs);
        panel.AddAction("15 rockets", 234, store.AddRockets);
        panel.AddAction("15 bombs", 282, store.AddBombs);
        panel.AddRemark("The plane fires by Space, Shift and Alt. "
            + "The crate launches a bullet by Ctrl, a rocket by Space and a bomb by Alt.", 338, 120);
    }

    /// <summary>
    /// The plane's template must carry a WeaponManager with its sockets already filled in. AddRange
    /// runs through the sockets at once, so one gun or rail is mounted per socket here, and an
    /// empty socket list leaves that group without weapons.
    /// </summary>
    static WeaponManager AddRack(SceneObject plane)
    {
        var rack = plane.Get<WeaponManager>()!;
        rack.PrimaryWeapons.AddRange(rack.PrimaryWeaponsSockets.Select(socket => Mount("Gun7mm", socket, WeaponType.Primary)));
        rack.SecondaryWeapons.AddRange(
            rack.SecondaryWeaponsSockets.Select(socket => Mount("MissileRail2", socket, WeaponType.Secondary)));
        rack.AdditionalWeapon = Mount("BombRail6x20dmg", rack.AdditionalWeaponSocket, WeaponType.Additional);
        return rack;
    }

    /// <summary>
    /// The name must match an entry in Armoury.Weapons exactly, or First throws. The type is set on
    /// the new instance, so the same weapon could be mounted in another role.
    /// </summary>
    static WeaponModule Mount(string name, Transform? socket, WeaponType type)
    {
        var module = Armoury.Weapons.First(weapon => weapon.Name == name).Instantiate(socket).Get<WeaponModule>()!;
        module.WeapType = type;
        return module;
    }
}
