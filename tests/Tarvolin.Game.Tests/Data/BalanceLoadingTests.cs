using Tarvolin.DataSystem;
using Tarvolin.Testing;

namespace Tarvolin.Game.Tests;

public class BalanceLoadingTests
{
    const string Persisted = "DataStorage/BalanceData.json";

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    public void The_persisted_copy_is_kept_unless_the_shipped_one_is_newer(int versionsAhead, bool kept)
    {
        using var game = new TestGame();
        game.Folder.Write(Persisted, TestBalance.Marked(versionsAhead));
        game.Boot();

        Assert.Equal(kept, TestBalance.IsMarked(game.Balance));
        Assert.Equal(kept, TestBalance.IsMarked(RecordJson.Parse<BalanceData>(game.Folder.Read(Persisted))!));
    }

    [Fact]
    public void A_balance_that_the_game_cannot_run_on_is_neither_loaded_nor_installed()
    {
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
        ];
        using var game = TestGame.Start();
        foreach (var json in unplayable)
        {
            game.Folder.Write(Persisted, json);
            game.Data.ReadBalanceData();
            game.Data.UpdateBalance(json);

            Assert.False(TestBalance.IsMarked(game.Balance));
            Assert.NotEmpty(game.Balance.Planes);
        }
    }

    [Fact]
    public void A_balance_published_during_play_arrives_with_the_next_check()
    {
        using var game = TestGame.Start();
        game.Folder.Write("cloud/BalanceVersion.txt", " 9999\n");
        game.Folder.Write("cloud/BalanceData.txt", TestBalance.Marked(1));

        game.Run(game.Balance.GlobalBalanceRepeat + 1);

        Assert.True(TestBalance.IsMarked(game.Balance));
    }
}
