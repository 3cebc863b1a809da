using Tarvolin.Content;

namespace Tarvolin.Playtest;

/// <summary>Every enemy from close by.</summary>
sealed class EnemyShots : IShots
{
    public void Take(Photographer tour)
    {
        foreach (var kind in EnemyCatalogue.All)
            tour.Model($"enemy-{kind.Name.ToLowerInvariant()}", kind.Portrait.Subject, from: new(-0.9f, 0.4f, -0.8f), height: 0);
        tour.Portraits("enemy-portraits", [.. EnemyCatalogue.All.Select(kind => kind.Portrait)]);
    }
}
