using Tarvolin.DataSystem;

namespace Tarvolin;

/// <summary>A pickup with an entry in the database, whose page opens the first time one of its kind comes into view.</summary>
public abstract class DescribedPickup(string key) : Pickup
{
    /// <summary>Its key in the booster catalogue.</summary>
    public string SystemName = key;

    /// <summary>Its key in the database.</summary>
    public string wikiName = key;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!InstalledInPool || DataManager.Instance is not { } data)
            return;

        Log.Write("Checking for showing info! Its necessary!", LogColors.Blue, 18);
        wikiName = data.GetBoosterData(SystemName)?.BoosterNameWiki ?? wikiName;
        StartRoutine(FirstSight.Watch(Pages.ItemInfoUI, wikiName, Transform, wakesAt: 0));
    }
}
