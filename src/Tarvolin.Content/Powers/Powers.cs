/*
 * Equips a plane with its boosters and items, and hands the parts to two managers that sit on one
 * shared object. The electric field is built first because both managers receive the same
 * instance. The nuclear blast is built under the managers' object, and the items manager takes
 * both its sphere and that sphere's parent.
 */
using Tarvolin.ActiveItemSystem;
using Tarvolin.BoostersSystem;
using Tarvolin.PlayerControllerSystem;

namespace Tarvolin.Content;

/// <summary>Fits a plane with the boosters and the active items: their managers and everything that they show.</summary>
public static class Powers
{
    public static void Build(PlayerController player, Camera camera)
    {
        // Held until the method returns, so all that is built below falls within the one
        // construction scope.
        using var construction = player.World.BeginConstruction();
        var rig = player.SceneObject.Child("Powers");
        // Without a booster parent, the shield and the auras hang from the rig instead.
        var airframe = player.BoosterParent?.SceneObject ?? rig;
        var electricSphere = TeslaField.Build(rig);
        player.DefenceSphere = Shield.Build(airframe).Transform;
        player.LaserBullet = Rounds.Laser;

        var managers = new SceneObject("Boosters and items");
        managers.Add(new BoostersManager
        {
            ElectricSphere = electricSphere,
            BWEffect = camera.SceneObject.Add(new BlackAndWhite { Enabled = false }),
            BoostController = TimeBar.Build(rig),
            Colors = [.. BoosterKeys.All.Select(key => new ColorDict(key, PickupModels.Booster(key).Color))],
            Auras = BoosterKeys.All.ToDictionary(key => key, key => Auras.Build(airframe, key)),
        });

        var blast = NuclearBlast.Build(managers);
        managers.Add(new ActiveItemsManager
        {
            ElectricSphere = electricSphere,
            AirSupport = AirStrike.Build(rig),
            AtomSphere = blast.SceneObject,
            AtomColliderSphere = blast.SphereTransform.SceneObject.Parent,
            UltRestore = Effects.FullRestore,
        });
    }
}
