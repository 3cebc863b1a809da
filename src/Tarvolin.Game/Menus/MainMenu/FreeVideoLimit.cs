using Tarvolin.DataSystem;

namespace Tarvolin;

/// <summary>How often a video pays: so many until a new day begins, and a pause after each.</summary>
public sealed record FreeVideoLimit(int MaxAdsPerDay, int MinMinutesDeltaAds)
{
    public static void Count(SaveData save, DateTime now)
    {
        save.LastAdsWatched = SaveDates.Write(now);
        save.CurrentDayCounter++;
    }

    /// <summary>Also keeps the save's day stamp: days begin to count only once the limit has been met.</summary>
    public bool Allows(SaveData save, DateTime now)
    {
        var isNewDay = now.Date - SaveDates.Read(save.LastAdsCompleteDay) >= TimeSpan.FromDays(1);
        if (isNewDay)
            save.CurrentDayCounter = 0;

        var usedUp = save.CurrentDayCounter >= MaxAdsPerDay;
        if (isNewDay || usedUp)
            save.LastAdsCompleteDay = SaveDates.Write(now.Date);

        var pausing = now - SaveDates.Read(save.LastAdsWatched) < TimeSpan.FromMinutes(MinMinutesDeltaAds);
        return !usedUp && !pausing;
    }
}
