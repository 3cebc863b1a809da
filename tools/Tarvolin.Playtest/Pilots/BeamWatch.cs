using Tarvolin.EnemyControllerSystem;

namespace Tarvolin.Playtest;

/// <summary>Watches the search-lights swing, and works out where each beam will be when the plane gets there.</summary>
sealed class BeamWatch
{
    const float Seen = 1200;

    Dictionary<EnemyController, Beam> beams = [];

    public void Observe(List<Sighting<EnemyController>> enemies)
    {
        var earlier = beams;
        beams = [];
        foreach (var (enemy, _, _) in enemies)
        {
            if (enemy.SceneObject.GetInChildren<RayController>() is null)
                continue;

            var sweep = enemy.Model.WeapInfos[0];
            var angle = Angles.Signed(sweep.FiringSocket.Euler.Z);
            var before = earlier.GetValueOrDefault(enemy)?.Angle ?? angle;
            beams[enemy] = new(sweep, angle, Math.Sign(angle - before));
        }
    }

    public void Mark(Chart chart, float speed)
    {
        foreach (var beam in beams.Values)
        {
            var lamp = beam.Sweep.FiringSocket.Position;
            var arrival = Math.Max(0, lamp.Z) / Math.Max(speed, 20);

            // A turn costs speed, so the plane may be late; the longer the wait, the more so.
            foreach (var lateness in (ReadOnlySpan<float>)[-0.15f, 0.2f + 0.12f * arrival])
            {
                var x = lamp.X + lamp.Y * MathF.Tan(beam.AngleAfter(arrival + lateness) * Angles.ToRadians);
                chart.Mark(x, 15, lamp.Z - 10, lamp.Z + 10, Seen);
            }
        }
    }

    sealed record Beam(WeaponInfo Sweep, float Angle, int Direction)
    {
        public float AngleAfter(float seconds)
        {
            var arc = Sweep.WaveAngleMax;
            return Maths.PingPong(Angle + Direction * Sweep.TurnMaxSpeed * seconds + 20.5f * arc, arc) - arc / 2;
        }
    }
}
