/*
 * Fits the pilot to the kind of raid through settings that other code reads: HoldsFire silences
 * Fight, while Hunts and Orders change how Navigator weighs the way. TakeOrders has to run after
 * the look, whose sightings it uses, and before Plan, which invokes the stored Orders on the
 * freshly filled chart.
 */
using Tarvolin.PlayerControllerSystem;

namespace Tarvolin.Playtest;

sealed partial class Pilot
{
    const float Essential = 900;

    readonly BeamWatch beams = new();

    void TakeOrders(GameManager raid, PlayerController plane)
    {
        switch (raid)
        {
            case GameManagerNight night:
                Spy(night);
                break;
            case GameManagerTorpedo { HasTorpedo: true }:
                StalkGunboat(plane);
                break;
            case GameManagerFuel:
                GatherFuel();
                break;
        }
    }

    void KeepThePeace() => (HoldsFire, Navigator.Hunts) = (true, false);

    void GatherFuel()
    {
        KeepThePeace();
        Navigator.Orders = chart =>
        {
            // This reward of 300 comes on top of what Plan already gives each pickup by its worth.
            foreach (var (_, at, _) in Lookout.Pickups)
                chart.Mark(at.X, 7, at.Z - 14, at.Z, -Essential / 3);
        };
    }

    void Spy(GameManagerNight mission)
    {
        const float ShutterDistance = 90;

        KeepThePeace();
        // Observe gets each beam's direction by comparing its angle with the previous look, so it
        // must run once per look and before Plan calls the orders that mark the beams.
        beams.Observe(Lookout.Enemies);
        Navigator.Orders = chart =>
        {
            beams.Mark(chart, mission.Speed);
            // Rewards being in line from 90 to 50 units short of the target, just where the key
            // below gets tapped.
            foreach (var at in Lookout.Objectives.Select(target => target.Transform.Position))
                chart.Mark(at.X, 22, at.Z - ShutterDistance, at.Z - 50, -Essential / 10);
        };
        if (mission.HasTargetInView && Lookout.Objectives.Exists(target => target.Transform.Position.Z < ShutterDistance))
            Keys.Tap(Key.LeftAlt);
    }

    /// <summary>Lines up with where the ship will be, flies straight, and launches; an expert does so from a loop.</summary>
    void StalkGunboat(PlayerController plane)
    {
        const float LaunchDistance = 370, TorpedoSpeed = 110;

        var ship = Lookout.Enemies.Find(seen => seen.Subject.Model.EnemyType == SaveEnemyType.Gunboat);
        // Sighting is a struct, so Find returns a default with a null Subject when no gunboat is
        // in view.
        if (ship.Subject is null)
        {
            Navigator.Orders = null;
            return;
        }

        // A ship 330 ahead gives 3 seconds of torpedo travel, so the aim is its x after 3 seconds.
        var aim = ship.After(ship.Position.Z / TorpedoSpeed).X;
        Navigator.Orders = chart => chart.Mark(aim, 40, 0, ship.Position.Z - 60, -Essential / 10);
        var linedUp = Math.Abs(plane.Transform.Position.X - aim) < 10 && Math.Abs(plane.LastXDifference) < 0.1f;
        // An expert's X comes first; a later look that finds the plane looping then launches.
        if (plane.MakingLoop)
            Keys.Tap(Key.LeftAlt);
        else if (linedUp && ship.Position.Z < LaunchDistance)
            Keys.Tap(skill is { Expert: true } ? Key.X : Key.LeftAlt);
    }
}
