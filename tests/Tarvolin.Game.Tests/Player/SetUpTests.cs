/*
 * Checks that the plane which enters a raid matches the balance data, its upgrades and the
 * mission's rules. Tests look up or edit that data first, give the player the plane and its
 * upgrades, and then start the raid, since the model they inspect belongs to the raid's player.
 * Expected values are worked out from the same data rather than written down, so a change of
 * balance does not break them.
 */
using Tarvolin.Content;
using Tarvolin.DataSystem;
using Tarvolin.Testing;
using Tarvolin.WeaponSystem;

namespace Tarvolin.Game.Tests;

public class SetUpTests
{
    [Fact]
    public void Every_plane_flies_with_its_upgrades_and_comes_back_the_same_in_every_life()
    {
        foreach (var design in Fleet.All)
        {
            using var game = TestGame.Start();
            var data = game.Data.GetPlaneData(design.Name)!;
            var upgrades = data.AvailableUpgrades.ConvertAll(name => game.Data.GetUpgradeData(name)!);
            game.OwnPlane(design.Name, [.. data.AvailableUpgrades]);
            game.StartRaid(landscape: false);
            // Inactive objects are counted too, so parts that a new life adds or loses show up
            // even when hidden.
            var objects = game.Player.SceneObject.AllInChildren<Transform>(includeInactive: true).Count;

            // The first pass checks the plane as it set out, the second after it has been
            // continued once; model and rack are fetched anew each time.
            for (var life = 0; life < 2; life++)
            {
                var (model, rack) = (game.Player.model, game.Player.WeaponManager!);
                // The factor applies to the plane and its upgrades together and the fraction is
                // dropped: 100 + 25 gives 187.5, hence 187.
                Assert.Equal((int)(1.5f * (data.Characteristics.Hp + upgrades.Sum(it => it.UpgradeEffect.Hp))), model.HpMax);
                Assert.Equal(data.Characteristics.Speed + upgrades.Sum(it => it.UpgradeEffect.Speed), model.BaseSpeed);
                Assert.Equal(data.DefaultDifficultyCoefficient + upgrades.Sum(it => it.DifficultyCoefficient),
                    game.Raid.DefaultDifficultyCoef, 0.001);
                Assert.Equal(data.PrimaryWeapons.Count, rack.PrimaryWeapons.Count);
                // Secondary racks add up, while of the additional ones the last counts: racks of 6
                // and 8 rounds give 14 here but 8 on the next line. Without any rack both are 0.
                Assert.Equal(RoundsOf(WeaponType.Secondary).Sum(), rack.GetSecondaryAmmoCount());
                Assert.Equal(RoundsOf(WeaponType.Additional).LastOrDefault(), rack.GetAdditionalAmmoCount());
                Assert.Equal(objects, game.Player.SceneObject.AllInChildren<Transform>(includeInactive: true).Count);
                game.Raid.MakeBaseContinueActions();
                game.Run(3);
            }

            // The order of the plane's upgrade list is kept, which decides which additional rack
            // comes last.
            IEnumerable<int> RoundsOf(WeaponType type) =>
                upgrades.Where(it => DataManager.WeaponOf(it.Name) == type).Select(it => it.UpgradeEffect.Bombs.Count);
        }
    }

    [Fact]
    public void Hit_points_that_an_upgrade_adds_stop_at_the_end_of_an_int()
    {
        using var game = TestGame.Start();
        var plane = game.Balance.Planes[0];
        plane.Characteristics.Hp = int.MaxValue;
        // Plain int addition of the two would wrap round to -2, and the plane would start without
        // hit points.
        game.Data.GetUpgradeData(plane.AvailableUpgrades[0])!.UpgradeEffect.Hp = int.MaxValue;
        game.OwnPlane(plane.Name, plane.AvailableUpgrades[0]);
        game.MeetEverything();
        game.StartRaid(landscape: false);
        game.Run(3);

        Assert.True(game.Raid.InPlay);
        Assert.Equal((int.MaxValue, int.MaxValue), (game.Player.model.HpMax, game.Player.model.HpCurrent));
    }

    [Theory]
    [InlineData(MissionNames.FuelQuest, true)]
    [InlineData(MissionNames.NightQuest, false)]
    public void A_bomb_rack_arms_no_mission_but_still_slows_the_plane_in_the_unarmed_one(string mission, bool slows)
    {
        const string rack = "BombRail6x20dmg-2sp-1spMax";
        using var game = TestGame.Start();
        var plane = game.Data.GetPlaneData(Fleet.All[0].Name)!;
        var effect = game.Data.GetUpgradeData(rack)!.UpgradeEffect;
        game.OwnPlane(plane.Name, rack);
        game.MeetEverything();
        game.EnterMission(mission);
        game.RunUntil(() => game.Raid.InPlay);

        // The rack's effect on speed stays in one mission and is left out in the other, although
        // neither gives it any ammunition.
        Assert.Equal(plane.Characteristics.Speed + (slows ? effect.Speed : 0), game.Player.model.BaseSpeed);
        Assert.Equal(0, game.Player.WeaponManager!.GetAdditionalAmmoCount());
    }
}
