/*
 * Asks a limit of three videos a day, an hour apart, whether a made-up time allows another, with
 * Count recording each video in the save.
 */
using Tarvolin.DataSystem;

namespace Tarvolin.Game.Tests;

public class FreeVideoLimitTests
{
    static readonly FreeVideoLimit Limit = new(MaxAdsPerDay: 3, MinMinutesDeltaAds: 60);
    static readonly DateTime Morning = new(2030, 3, 14, 8, 0, 0);

    [Fact]
    public void A_player_who_always_watches_gets_three_videos_a_day_an_hour_apart()
    {
        var save = new SaveData();
        List<int> watchedAtMinutes = [];
        // Thirty hours from 8:00, tried every ten minutes, reach 14:00 on the next day.
        for (var minute = 0; minute < 30 * 60; minute += 10)
        {
            if (!Limit.Allows(save, Morning.AddMinutes(minute)))
                continue;

            FreeVideoLimit.Count(save, Morning.AddMinutes(minute));
            watchedAtMinutes.Add(minute);
        }

        // Sixteen hours after 8:00 the date changes and the day's count starts afresh.
        const int Midnight = 16 * 60;
        Assert.Equal([0, 60, 120, Midnight, Midnight + 60, Midnight + 120], watchedAtMinutes);
    }

    [Fact]
    public void Turning_the_clock_back_earns_nothing_and_a_garbled_date_locks_nobody_out()
    {
        var save = new SaveData();
        FreeVideoLimit.Count(save, Morning);
        // Two days back is a different date as well, yet it must not open a new day's allowance.
        Assert.False(Limit.Allows(save, Morning.AddDays(-2)));

        Assert.True(Limit.Allows(new SaveData { LastAdsWatched = "??", LastAdsCompleteDay = "??" }, Morning));
    }
}
