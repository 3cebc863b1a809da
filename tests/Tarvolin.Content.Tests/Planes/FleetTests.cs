/*
 * Checks the planes on sale against their upgrades, rails and weapons. One test flies each plane
 * fully upgraded in a raid; the others only compare balance data with the Fleet, Rails and
 * UpgradeKind lists. UpgradesOf joins a plane to its upgrade records by name.
 */
using Tarvolin.DataSystem;
using Tarvolin.Testing;

namespace Tarvolin.Content.Tests;

public class FleetTests
{
    public static TheoryData<string> PlaneNames => [.. Fleet.All.Select(plane => plane.Name)];

    [Theory]
    [MemberData(nameof(PlaneNames))]
    public void A_fully_upgraded_plane_flies_with_every_gun_and_loaded_rails(string name)
    {
        using var game = TestGame.Start();
        var plane = game.Balance.Planes.Single(it => it.Name == name);
        game.OwnPlane(name, [.. plane.AvailableUpgrades]);
        game.StartRaid(landscape: false);

        var rack = game.Player.WeaponManager!;
        Assert.Equal(rack.PrimaryWeaponsSockets.Count, rack.PrimaryWeapons.Count);
        Assert.True(rack.GetSecondaryAmmoCount() > 0);
        Assert.True(rack.GetAdditionalAmmoCount() > 0);
    }

    /// <summary>
    /// The lists of upgrades are sorted but not stripped of repeats, so an upgrade sold for two
    /// planes appears twice and fails, as does one sold for none.
    /// </summary>
    [Fact]
    public void Every_upgrade_is_sold_for_one_plane_and_shown_on_its_drawing()
    {
        using var game = TestGame.Start();

        Assert.Equal(Fleet.All.Select(it => it.Name), game.Balance.Planes.Select(it => it.Name));

        // The torpedo mission lends its launcher; nobody sells it.
        Assert.Equal(
            game.Balance.Upgrades.Select(it => it.Name).Except(["TorpedoLauncher"]).Order(),
            game.Balance.Planes.SelectMany(it => it.AvailableUpgrades).Order());
        Assert.Equal([Rails.TorpedoRail], Rails.All.Select(it => it.Name).Except(game.Balance.Upgrades.Select(it => it.Name)));
        foreach (var plane in game.Balance.Planes)
        {
            // Two upgrades of one type would share an overlay, and the one not bought would wipe it.
            var types = UpgradesOf(game, plane).ConvertAll(it => it.Type);
            // Intersect returns distinct values, so the counts agree only when no type repeats and
            // each is in UpgradeKind: two upgrades of one type would give 2 against 1.
            Assert.Equal(types.Count, types.Intersect(UpgradeKind.All.Select(kind => kind.Type)).Count());
        }
    }

    [Fact]
    public void No_choice_of_upgrades_leaves_a_throttle_that_works_backwards()
    {
        using var game = TestGame.Start();
        foreach (var plane in game.Balance.Planes)
        {
            // The worst case over all choices: only upgrades that narrow the gap count. A gap of
            // 20 with upgrades of +5, -8 and -4 gives 20 - 12 = 8.
            int Narrowest(Func<PlaneCharacteristics, int> gap) =>
                gap(plane.Characteristics) + UpgradesOf(game, plane).Sum(it => Math.Min(0, gap(it.UpgradeEffect)));

            Assert.True(Narrowest(it => it.Speed - it.MinSpeed) > 0, plane.Name);
            Assert.True(Narrowest(it => it.MaxSpeed - it.Speed) > 0, plane.Name);
        }
    }

    static List<UpgradeData> UpgradesOf(TestGame game, PlaneData plane) =>
        game.Balance.Upgrades.FindAll(it => plane.AvailableUpgrades.Contains(it.Name));
}
