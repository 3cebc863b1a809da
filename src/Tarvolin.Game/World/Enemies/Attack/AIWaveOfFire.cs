/*
 * Builds the spray from two motions: a routine started in Begin swings the turning part to and
 * fro, while Tick pulls the barrel towards the player and holds the trigger down unless time
 * stands still.
 */
namespace Tarvolin.EnemyControllerSystem;

/// <summary>Sprays from side to side across the player's way, whether it can see the plane or not.</summary>
public sealed class AIWaveOfFire(WeaponInfo info) : WeaponAI(info)
{
    public const float SweepShareOfTurnSpeed = 0.3f;

    public override void Tick()
    {
        if (Enemy.Player is not { } player)
            return;

        DropOutWhenPassed(Body, player);
        SetFiring(Clock.GetFixedDeltaMultiple() != 0);
        if (Info.DoubleAiming)
            TiltTowards(player.Position, Info.TurnMaxSpeed);
        else
            Aim(player.Position);
    }

    protected override void Begin()
    {
        Run(AnimateSideRotaton(Info.TurningPart));
        OpenFireIfAiming($"{(int)Info.WeapType} {Info.WeapIndex}{nameof(AIWaveOfFire)}");
    }

    void Aim(Vector3 point)
    {
        var socket = Info.FiringSocket;
        TurnTowards(socket, point, Info.TurnMaxSpeed);
        socket.LocalEuler = new(LimitedPitch(socket.LocalEuler.X), socket.LocalEuler.Y, 0);
    }

    /// <summary>The arc is measured in the world, so that it faces the player whichever way the enemy heads.</summary>
    IEnumerator<Wait> AnimateSideRotaton(Transform mount)
    {
        var halfArc = Info.WaveAngleMax / 2;
        var direction = Enemy.World.Random.Value > 0.5f ? -1 : 1;
        // With an arc of 60 and direction 1 the sweep starts at 150 and runs to 210, centred on
        // the 180 that faces the player.
        mount.Euler = mount.Euler with { Y = YawTowardsPlayer - direction * halfArc };
        while (true)
        {
            for (var remaining = Info.WaveAngleMax; remaining > 0;)
            {
                var step = Info.TurnMaxSpeed * SweepShareOfTurnSpeed * Clock.GetDeltaMultiple();
                mount.Euler += Vector3.UnitY * direction * step;
                // A leg ends past the far edge or after a full arc of turning, whichever comes
                // first, so a body that turns under the mount can't hold it to one side.
                remaining = direction * (mount.Euler.Y - YawTowardsPlayer) > halfArc ? 0 : remaining - step;
                yield return Wait.EndOfFrame;
            }

            yield return Wait.EndOfFrame;
            direction = -direction;
        }
    }
}
