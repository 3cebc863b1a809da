using Tarvolin.Content;
using Tarvolin.EnemyControllerSystem;
using Tarvolin.PlayerControllerSystem;
using Tarvolin.WeaponSystem;

namespace Tarvolin.Playtest;

/// <summary>Weighs what lies ahead, danger against gain, and plans the way.</summary>
sealed class Navigator(Skill skill, Lookout lookout)
{
    const float Deadly = 5000, Uneasy = 45, OffCentreCost = 0.003f;
    const float SurveyStep = 3.5f, LargestBody = 45, SlowestSpeed = 20;
    const float Clearance = 5, Comfort = 11;

    /// <summary>Anything whose centre is above this may be flown into.</summary>
    const float FlightBand = -6;

    public static readonly LayerMask Solid = LayerMask.Of(Layers.Terrain, Layers.Enemy, Layers.Mine);

    readonly Chart chart = new(skill.Foresight);
    readonly Dictionary<(int, int), float> ground = [];

    /// <summary>A mission's own aims and dangers, marked on top of the usual ones.</summary>
    public Action<Chart>? Orders { get; set; }

    /// <summary>Lines up with enemies, for the guns.</summary>
    public bool Hunts { get; set; } = true;

    /// <summary>Forgets the ground surveyed so far, which a replay or a continue may have changed.</summary>
    public void Forget() => ground.Clear();

    public float[] Plan(PlayerController plane, GameManager raid)
    {
        var speed = Math.Max(raid.Speed, SlowestSpeed);
        chart.Fill(point => CostOfGround(point, raid.distPassed) + CostOfBodies(point));
        foreach (var pickup in lookout.Pickups)
            chart.Mark(pickup.Position.X, 6, pickup.Position.Z - 7, pickup.Position.Z, -Worth(pickup.Subject, plane));

        foreach (var enemy in lookout.Enemies)
            MarkEnemy(enemy, speed);

        MarkShots(speed);

        Orders?.Invoke(chart);
        return chart.Route(plane.Transform.Position.X);
    }

    static float Worth(Pickup pickup, PlayerController plane) => pickup switch
    {
        FuelController => 150 + 700 * (1 - plane.model.FuelShare),
        RepairController => 500 * (1 - plane.model.HealthShare),
        HealthController => 500,
        AmmoController => 60,
        _ => 150,
    };

    /// <summary>The ground never moves, so each spot of it is surveyed once.</summary>
    float CostOfGround(Vector3 point, float flown)
    {
        var spot = ((int)point.X, (int)((flown + point.Z) / SurveyStep));
        if (!ground.TryGetValue(spot, out var cost))
            ground[spot] = cost = Math.Abs(point.X) * OffCentreCost + CostNear(LayerMask.Of(Layers.Terrain), point);

        return cost;
    }

    float CostOfBodies(Vector3 point)
    {
        foreach (var enemy in lookout.Enemies)
        {
            if (Vector3.Distance(enemy.Position, point) < LargestBody)
                return CostNear(LayerMask.Of(Layers.Enemy), point);
        }

        return 0;
    }

    /// <summary>Both spheres reach as far down as a banked wing does.</summary>
    float CostNear(LayerMask layers, Vector3 point)
    {
        if (!lookout.Finds(layers, point with { Y = Comfort - Clearance }, Comfort))
            return 0;

        return lookout.Finds(layers, point with { Y = 1.5f }, Clearance) ? Deadly : Uneasy;
    }

    void MarkEnemy(Sighting<EnemyController> enemy, float speed)
    {
        if (enemy.Arrival < 0 || enemy.Subject.EnemyName == EnemySearchLight.Name)
            return;

        var meetingZ = skill.Expert ? enemy.Arrival * speed : enemy.Position.Z;
        var meetingX = skill.Expert ? enemy.After(enemy.Arrival).X : enemy.Position.X;
        var airborne = enemy.Position.Y > FlightBand;
        if (airborne)
            chart.Mark(meetingX, 17, meetingZ - 20, meetingZ + 14, Deadly / 4);

        if (!Hunts)
            return;

        // In line with it while it is in range of the guns, and out of its way in time.
        chart.Mark(enemy.After(0.8f).X, 6, meetingZ - 210, meetingZ - (airborne ? 60 : 30), -7 * skill.Aggression);
    }

    void MarkShots(float speed)
    {
        foreach (var shot in lookout.Shots)
        {
            if (shot.Subject is Mine)
            {
                chart.Mark(shot.Position.X, 12, shot.Position.Z - 10, shot.Position.Z + 10, Deadly / 20);
            }
            else if (skill.Expert && shot.Arrival > 0 && shot.After(shot.Arrival) is { Y: > -4 and < 4 } crossing)
            {
                var z = shot.Arrival * speed;
                chart.Mark(crossing.X, 7.5f, z - 5, z + 5, 4 * (shot.Subject.GetData()?.BulletDamage ?? 0));
            }
        }
    }
}
