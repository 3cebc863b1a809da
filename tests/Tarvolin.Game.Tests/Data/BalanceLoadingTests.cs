/*
 * Checks which balance the game ends up running on when a copy lies in its folder or another one
 * is served from the cloud files. Each test builds its JSON with TestBalance.Marked, writes it
 * where the game looks, and then boots the game, has it read again or runs it past its periodic
 * check. TestBalance.IsMarked afterwards tells whether the written balance or a different one is
 * in use. The order counts: a text has to be in place before the step that reads it.
 */
using Tarvolin.DataSystem;
using Tarvolin.Testing;

namespace Tarvolin.Game.Tests;

public class BalanceLoadingTests
{
    /// <summary>
    /// The path is relative to the game's folder. Tests write here to plant an installed copy and
    /// read here to see what loading has left on disk.
    /// </summary>
    const string Persisted = "DataStorage/BalanceData.json";

    /// <summary>
    /// A tie goes to the persisted copy: 0 versions ahead keeps it just as 1 does, and at -1 the
    /// shipped balance takes over.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    public void The_persisted_copy_is_kept_unless_the_shipped_one_is_newer(int versionsAhead, bool kept)
    {
        // The game is created but not booted yet, because the persisted copy has to exist before
        // Boot reads it.
        using var game = new TestGame();
        game.Folder.Write(Persisted, TestBalance.Marked(versionsAhead));
        game.Boot();

        Assert.Equal(kept, TestBalance.IsMarked(game.Balance));
        // Memory and disk have to agree. In the -1 case the mark must be gone from the file too,
        // so the older copy is replaced there and not merely passed over.
        Assert.Equal(kept, TestBalance.IsMarked(RecordJson.Parse<BalanceData>(game.Folder.Read(Persisted))!));
    }

    [Fact]
    public void A_balance_that_the_game_cannot_run_on_is_neither_loaded_nor_installed()
    {
        // Apart from the empty text and the one cut off after 200 characters, each entry spoils
        // one aspect of a marked balance: an empty list, an unknown name, or a number that is out
        // of range or not finite. Being 5 versions ahead keeps age from being the reason for a
        // refusal; the entry marked with 0 sets an extreme version itself.
        string[] unplayable =
        [
            "",
            TestBalance.Marked(5)[..200],
            TestBalance.Marked(5, balance => balance.Planes.Clear()),
            TestBalance.Marked(5, balance => balance.Missions.Clear()),
            TestBalance.Marked(5, balance => balance.Missions[1].MissionSceneName = "Nowhere"),
            TestBalance.Marked(5, balance => balance.Missions[1].Tasks = []),
            TestBalance.Marked(5, balance => balance.Planes[0].PrefabName = "Nothing"),
            TestBalance.Marked(5, balance => balance.DailyRewards[0].RewardCount = int.MaxValue),
            TestBalance.Marked(5, balance => balance.Planes[1].Price = int.MinValue),
            TestBalance.Marked(5, balance => balance.Upgrades[0].Price = -1),
            TestBalance.Marked(5, balance => balance.ShopItems[0].Price = int.MaxValue),
            TestBalance.Marked(5, balance => balance.Missions[1].Tasks[0].TaskReward = -100),
            TestBalance.Marked(5, balance => balance.Achievements[0].RewardSize[0] = 2_000_000_000),
            TestBalance.Marked(5, balance => balance.Enemies[0].MaxMoney = int.MaxValue),
            TestBalance.Marked(5, balance => (balance.Enemies[0].MinMoney, balance.Enemies[0].MaxMoney) = (9, 4)),
            TestBalance.Marked(5, balance => balance.Enemies[0].MoneyChance = float.NaN),
            TestBalance.Marked(5, balance => balance.LoginReward = -250),
            TestBalance.Marked(0, balance => balance.BalanceVersion = int.MaxValue),
            TestBalance.Marked(5, balance => balance.Planes[0].Characteristics.Hp = int.MaxValue),
            TestBalance.Marked(5, balance => balance.Planes[0].Characteristics.Hp = 0),
            TestBalance.Marked(5, balance => balance.Planes[0].Characteristics.Speed = int.MinValue),
            TestBalance.Marked(5, balance => balance.Planes[0].Characteristics.FuelCapacity = 0),
            TestBalance.Marked(5, balance => balance.Upgrades[0].UpgradeEffect.Hp = int.MaxValue),
            TestBalance.Marked(5, balance => balance.Upgrades[0].UpgradeEffect.TurnAngle = int.MinValue),
            TestBalance.Marked(5, balance => balance.Upgrades[0].DifficultyCoefficient = float.PositiveInfinity),
            TestBalance.Marked(5, balance => balance.Weapons[0].FireRate = 0),
            TestBalance.Marked(5, balance => balance.Weapons[0].FireRate = int.MaxValue),
            TestBalance.Marked(5, balance => balance.Weapons[0].OverheatTime = float.NaN),
            TestBalance.Marked(5, balance => balance.Bullets[0].Speed = float.NaN),
            TestBalance.Marked(5, balance => balance.Bullets[0].Damage = -1),
            TestBalance.Marked(5, balance => balance.Enemies[0].WeaponsRateOfFire[0] = int.MaxValue),
            TestBalance.Marked(5, balance => balance.Enemies[0].Characteristics.Hp = int.MinValue),
            TestBalance.Marked(5, LightensBumbleToNothing),
        ];
        // One running game serves all entries, so a refused entry must leave the balance untouched
        // for the next one. An entry that got through would be reported by the assertions of its
        // own round.
        using var game = TestGame.Start();
        foreach (var json in unplayable)
        {
            // Each text takes both routes into the game: from the persisted file through
            // ReadBalanceData, and as a string handed to UpdateBalance.
            game.Folder.Write(Persisted, json);
            game.Data.ReadBalanceData();
            game.Data.UpdateBalance(json);

            Assert.False(TestBalance.IsMarked(game.Balance));
            // A missing mark does not by itself show that a usable balance is left, so the planes
            // are checked as well.
            Assert.NotEmpty(game.Balance.Planes);
        }
    }

    [Fact]
    public void A_served_balance_whose_plane_could_not_fly_is_refused_and_the_raid_flies_on_the_one_in_use()
    {
        using var game = TestGame.Start();
        // The files are written after the start, so it is the periodic check during play that has
        // to meet them, not the boot.
        game.Folder.Write("cloud/BalanceVersion.txt", "9999");
        game.Folder.Write("cloud/BalanceData.txt", TestBalance.Marked(1, balance =>
        {
            // Plane and upgrade are both raised to the limit. Added as unchecked ints they would
            // give -2, a plane that is dead at take-off.
            balance.Planes[0].Characteristics.Hp = int.MaxValue;
            balance.Upgrades.Find(upgrade => upgrade.Name == "Armor0")!.UpgradeEffect.Hp = int.MaxValue;
        }));
        // One second more than the repeat interval makes sure that a check has come round.
        game.Run(game.Balance.GlobalBalanceRepeat + 1);
        // The raid uses the very plane and upgrade that were inflated, so a served balance that
        // slipped through would show in the player's health.
        game.OwnPlane(game.Balance.Planes[0].Name, "Armor0");
        game.MeetEverything();
        game.StartRaid(landscape: false);
        game.Run(5);

        Assert.False(TestBalance.IsMarked(game.Balance));
        Assert.False(TestBalance.IsMarked(RecordJson.Parse<BalanceData>(game.Folder.Read(Persisted))!));
        Assert.True(game.Raid.InPlay);
        // The range rules out zero and a wrapped negative value as well as the huge served one.
        Assert.InRange(game.Player.model.HpCurrent, 1, 1000);
    }

    [Fact]
    public void A_balance_published_during_play_arrives_with_the_next_check()
    {
        using var game = TestGame.Start();
        // The blank and the line break around the number are deliberate: the version has to be
        // understood in spite of them.
        game.Folder.Write("cloud/BalanceVersion.txt", " 9999\n");
        game.Folder.Write("cloud/BalanceData.txt", TestBalance.Marked(1));

        game.Run(game.Balance.GlobalBalanceRepeat + 1);

        Assert.True(TestBalance.IsMarked(game.Balance));
    }

    /// <summary>An upgrade that takes away more armour than the first plane has.</summary>
    static void LightensBumbleToNothing(BalanceData balance)
    {
        var plane = balance.Planes[0];
        // The upgrade must be one that the first plane can carry, otherwise its effect would never
        // be added to that plane's armour.
        var upgrade = balance.Upgrades.Find(upgrade => plane.AvailableUpgrades.Contains(upgrade.Name))!;
        // The sum comes to exactly 0, for example 40 + -40, which is the smallest reduction that
        // leaves no armour at all.
        upgrade.UpgradeEffect.Hp = -plane.Characteristics.Hp;
    }
}
