using Tarvolin.WeaponSystem;

namespace Tarvolin.PlayerControllerSystem;

/// <summary>Puts weapons into the sockets of the player's plane, whether they come with it or with an upgrade.</summary>
static class PlayerWeapons
{
    /// <returns>The weapon's module, or null when the template holds none.</returns>
    public static WeaponModule? Mount(Template weapon, Transform socket, WeaponType type)
    {
        if (weapon.Instantiate(socket).Get<WeaponModule>() is not { } module)
            return null;

        module.WeapType = type;
        module.MakeGunPlayers();
        return module;
    }
}
