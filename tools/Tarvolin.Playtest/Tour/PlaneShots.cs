/*
 * Shows each plane of the fleet from the front, from behind, and five seconds into a raid with all
 * its available upgrades.
 */
using Tarvolin.Content;

namespace Tarvolin.Playtest;

/// <summary>Every plane, close up and fully armed in a raid, and the pickups' shapes.</summary>
sealed class PlaneShots : IShots
{
    public void Take(Photographer tour)
    {
        foreach (var plane in Fleet.All)
        {
            var name = $"plane-{plane.Name.ToLowerInvariant()}";
            tour.Model($"{name}-front", plane.Looks, from: new(-0.7f, 0.3f, 1));
            tour.Model($"{name}-back", plane.Looks, from: new(-0.6f, 0.6f, -1));
            tour.Game($"{name}-armed", game =>
            {
                // Single throws unless the balance holds exactly one plane of this name, so the
                // fleet and the balance must agree.
                game.OwnPlane(plane.Name, [.. game.Balance.Planes.Single(it => it.Name == plane.Name).AvailableUpgrades]);
                game.Load(SceneNames.Raid);
                game.Run(5);
            });
        }
    }
}
