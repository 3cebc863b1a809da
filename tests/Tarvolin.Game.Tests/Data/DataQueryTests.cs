/*
 * Checks what DataManager does to the save when items are bought and used, database pages are
 * asked for and raids are counted. Each test first overwrites the parts of the balance or save it
 * depends on, then calls DataManager and reads the result back from the save. Statistics exist
 * twice, once for the whole save and once for each plane, so several tests compare the two sets.
 */
using Tarvolin.DataSystem;
using Tarvolin.Testing;

namespace Tarvolin.Game.Tests;

public sealed class DataQueryTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no test sees the save or balance
    /// that another one has changed; Dispose ends the game that belongs to the instance.
    /// </summary>
    readonly TestGame game = TestGame.Start();

    DataManager Data => game.Data;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Items_are_bought_singly_stacked_and_used_from_whichever_stack_has_one()
    {
        // The pack of three comes first in the list, yet GetShopItem has to return the entry with
        // a count of 1.
        game.Balance.ShopItems =
            [new() { ItemSystemName = "Bomb", ItemCount = 3 }, new() { ItemSystemName = "Bomb", ItemCount = 1 }];
        Assert.Equal(1, Data.GetShopItem("Bomb")!.ItemCount);

        Data.AddBoughtItem("Bomb", 1);
        Data.AddBoughtItem("Bomb", 1);
        // An empty stack in front makes UseItem look further than the first stack of that name.
        game.Save.HavingItems.Insert(0, new() { ItemName = "Bomb" });

        // The calls run from left to right: the stack of two falls to 1, then to 0, and the third
        // call finds nothing to use.
        Assert.Equal([true, true, false], [Data.UseItem("Bomb"), Data.UseItem("Bomb"), Data.UseItem("Bomb")]);
        // Two entries remain, the inserted one and a single stack for both purchases. A used-up
        // stack stays in the list with a count of 0.
        Assert.Equal([0, 0], game.Save.HavingItems.Select(stack => stack.ItemCount));
    }

    [Fact]
    public void Every_database_page_gets_one_entry_when_the_first_is_asked_for()
    {
        game.Save.ShowEnemyArray = [];
        // The repeated Boat must give only one entry, and the enemy without a wiki name must give
        // none.
        game.Balance.Enemies = [new() { WikiName = "Boat" }, new() { WikiName = "Boat" }, new()];
        game.Balance.Boosters = [new() { BoosterNameWiki = "Shield" }];
        game.Balance.Items = [new() { ItemNameWiki = "Bomb" }];

        // Asking for one page fills in the others too, in the order enemies, boosters, items, and
        // the new entry counts as not yet shown.
        Assert.False(Data.GetShowEnemy("Shield")!.ShowedEnemyInfo);
        Assert.Equal(["Boat", "Shield", "Bomb"], game.Save.ShowEnemyArray.Select(entry => entry.EnemySystemName));
    }

    [Fact]
    public void Statistics_count_only_with_a_plane_and_bests_never_fall()
    {
        game.Save.HavingPlanes.Clear();
        // Without a plane the shot is not counted anywhere, not even in the overall statistics.
        Data.AddFiredBullet();
        Assert.Equal(0, game.Save.Statistic.TotalFired);

        game.OwnPlane("Bumble");
        // Index 4 lies beyond the list, which was emptied before this plane was added. The figures
        // still have to land on the plane at index 0.
        game.Save.SelectedPlaneIndex = 4;
        (game.Save.Statistic.BestDistance, game.Save.Statistic.BestScore) = (1000, 500);
        // The overall best of 1000 withstands 800, while the plane, which has no best yet, takes
        // the 800. The scores 500 and 300 behave alike.
        Data.AddPassedDistance(800);
        Data.SetBestScore(300);
        // Both kills raise the total to 2, but only one of these two type numbers adds to the
        // gunboats and to the naval sum.
        Data.AddKilledBullet(7);
        Data.AddKilledBullet(15);

        var plane = game.Save.HavingPlanes[0].Statistic;
        Assert.Equal((1000, 800), (Data.GetBestDistanceGlobal(), Data.GetBestDistanceLocal()));
        Assert.Equal((500, 300), (Data.GetBestScoreGlobal(), Data.GetBestScoreLocal()));
        Assert.Equal((2, 1, 1), (plane.KilledEnemiesCount, plane.KilledTypes.Gunboats, plane.KilledTypes.GetNaval()));
    }

    [Fact]
    public void Counters_at_their_ceiling_stay_there()
    {
        game.OwnPlane("Bumble");
        var sets = (Statistic[])[game.Save.Statistic, game.Save.HavingPlanes[0].Statistic];
        foreach (var set in sets)
        {
            // One more on top of int.MaxValue would wrap to a negative number in unchecked
            // arithmetic, so each counter has to stop at the ceiling.
            set.TotalFired = set.TotalHited = set.TotalDistance = set.RaidCount = set.RaidTotalTime = int.MaxValue;
            // Two kinds are filled at once because their plain int sum would be -2, and GetNaval
            // has to stay at the ceiling too.
            set.KilledEnemiesCount = set.KilledTypes.Gunboats = set.KilledTypes.Boats = int.MaxValue;
            set.PickedFuels = set.PickedHealths = set.PickedLifes = int.MaxValue;
        }

        Data.AddFiredBullet();
        Data.AddHitedBullet();
        Data.AddPassedDistance(800);
        Data.AddRaidCount();
        Data.AddRaidTime(60);
        Data.AddKilledBullet(SaveEnemyType.Gunboat);
        Data.AddFuelCharges(3);
        Data.AddHealthCharges(3);
        Data.AddLifeCharges(3);

        var global = game.Save.Statistic;
        Assert.All(sets, set => Assert.Equal(
            [int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue],
            [set.TotalFired, set.TotalHited, set.TotalDistance, set.RaidCount, set.RaidTotalTime, set.KilledEnemiesCount,
                set.KilledTypes.Gunboats, set.KilledTypes.GetNaval()]));
        Assert.Equal([int.MaxValue, int.MaxValue, int.MaxValue], [global.PickedFuels, global.PickedHealths, global.PickedLifes]);
        // Hits and shots are equal at the ceiling, so the accuracy has to come out as exactly 1.
        Assert.Equal(1, Data.GetGlobalAccuracy());
    }

    [Fact]
    public void Counting_a_shot_allocates_nothing()
    {
        game.OwnPlane("Bumble");
        // This first call stays outside the measurement, since one-time work such as compiling the
        // method may allocate.
        Data.AddFiredBullet();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Data.AddFiredBullet();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
