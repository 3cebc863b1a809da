using Tarvolin.PoolManagerModule;

namespace Tarvolin.Content;

/// <summary>The catalogue of weapons and rounds, and the stock of projectiles and effects that every raid needs.</summary>
public static class Armoury
{
    /// <summary>The weapons that balance data can name.</summary>
    public static IEnumerable<Template> Weapons => Guns.All.Concat(Rails.All);

    /// <summary>The rounds that balance data can name.</summary>
    public static IEnumerable<Template> Rounds => Content.Rounds.Stock.Select(stock => stock.Template);

    /// <summary>The counts cover a busy raid; should one fall short the pool grows, and no shot goes missing.</summary>
    public static void AddTo(PoolManager pool)
    {
        pool.SceneObject.Add(new GroundDrift());
        (Template Template, int Count)[] stock =
        [
            .. Content.Rounds.Stock, .. EnemyRounds.Stock, .. Effects.Stock,
            (MultiplierPopup.Template, 10), (TeslaField.Ray, 8), (AirStrike.Missile, 6),
        ];
        foreach (var (template, count) in stock)
            pool.Register(template, count, canGrow: true);
    }
}
