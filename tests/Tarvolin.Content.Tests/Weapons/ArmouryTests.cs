/*
 * Holds the game's data records to the templates they describe. Each weapon and round is
 * instantiated switched off and its own figures are compared with the record of the same name,
 * while each booster needs a record with a description and each item one with a price above zero.
 */
using Tarvolin.ActiveItemSystem;
using Tarvolin.BoostersSystem;
using Tarvolin.Testing;
using Tarvolin.WeaponSystem;

namespace Tarvolin.Content.Tests;

public class ArmouryTests
{
    [Fact]
    public void The_hangar_quotes_the_rates_and_damage_that_the_weapons_really_have()
    {
        using var game = TestGame.Start();

        Assert.All(Armoury.Weapons, template =>
        {
            var module = template.Instantiate(active: false).Get<WeaponModule>()!;
            var record = game.Data.GetWeaponData(template.Name)!;
            // A weapon without a bullet template puts the record's own bullet name on both sides,
            // so for that weapon the fire rate alone decides.
            Assert.Equal((module.FireRate, module.BulletTemplate?.Name ?? record.BulletName),
                (record.FireRate, record.BulletName));
        });
        Assert.All(Armoury.Rounds, template =>
        {
            var data = template.Instantiate(active: false).Get<IBullet>()!.GetData()!;
            var record = game.Data.GetBulletData(template.Name)!;
            Assert.Equal((data.BulletDamage, data.Speed, data.ExplosionRadius),
                (record.Damage, record.Speed, record.ExplosionRadius));
        });
    }

    [Fact]
    public void Every_booster_and_item_has_its_record()
    {
        using var game = TestGame.Start();

        Assert.All(BoosterKeys.All, key => Assert.NotEmpty(game.Data.GetBoosterData(key)!.BoosterDescriptionWiki));
        Assert.All(ItemKeys.All, key => Assert.True(game.Data.GetShopItem(key)?.Price > 0));
    }
}
