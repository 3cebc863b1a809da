/*
 * Steers the mount first and tests the cone afterwards, so the trigger answers to the heading of
 * the same tick. With prediction on, Begin starts a routine that measures the player's movement in
 * half-second samples, and AimPoint stretches the latest sample over the bullet's flight time.
 */
namespace Tarvolin.EnemyControllerSystem;

/// <summary>A turret or a fixed gun: fires while the player is visible and inside its cone, and may lead the target.</summary>
public sealed class AIShootAuto(WeaponInfo info) : WeaponAI(info)
{
    const float SampleSeconds = 0.5f;

    /// <summary>How far the player moved over the ground during the last sample.</summary>
    Vector3 calculatedOffset;

    static bool IsPlayerVisible => GameManager.Instance?.IsPlayerAvailable() ?? true;

    public override void Tick()
    {
        if (Enemy.Player is not { } player)
            return;

        // Dropping out only empties this behaviour's slot in the enemy's list, so the rest of this
        // tick still runs.
        DropOutWhenPassed(Info.FiringSocket, player);
        DropOutWhenPassed(Body, player);
        if (Info.Aiming && (IsPlayerVisible || CurrentlyFiring))
        {
            if (Info.DoubleAiming)
                DoubleAim(AimPoint(player.Position));
            else
                Aim(AimPoint(player.Position));
        }
        CheckForFiring(player.Position);
    }

    protected override void Begin()
    {
        if (Info.Prediction && Enemy.Player is { } player)
            Run(CheckPlayerOffset(player));
        OpenFireIfAiming(nameof(AIShootAuto));
    }

    IEnumerator<Wait> CheckPlayerOffset(Transform player)
    {
        while (player.IsAlive())
        {
            var start = player.Position;
            for (var remaining = SampleSeconds; remaining > 0;)
            {
                yield return Wait.EndOfFrame;
                remaining -= Clock.GetDeltaMultiple();
                // Carries the starting point back with the ground, so that a player holding its
                // place still shows forward movement: at speed 40, half a second gives about 20
                // along z.
                start.Z -= GameManager.Required.Speed * Clock.GetDeltaMultiple();
            }
            calculatedOffset = player.Position - start;
        }
    }

    Vector3 AimPoint(Vector3 player)
    {
        if (!Info.Prediction)
            return player;

        // At distance 100, bullet speed 160 and game speed 40 the flight takes 0.5 s, so one whole
        // sample is added; at distance 50, half of it.
        var flightTime = Vector3.Distance(Info.FiringSocket.Position, player) / (Info.BulletSpeed + GameManager.Required.Speed);
        return player + calculatedOffset with { Y = 0 } * (flightTime / SampleSeconds);
    }

    void Aim(Vector3 point)
    {
        var socket = Info.FiringSocket;
        TurnTowards(socket, point, Info.TurnMaxSpeed);
        var euler = socket.LocalEuler;
        socket.LocalEuler = new(LimitedPitch(euler.X), LimitedYaw(euler.Y), euler.Z);
    }

    void DoubleAim(Vector3 point)
    {
        var mount = Info.TurningPart;
        // Brought to the mount's own height, the target turns it sideways only; the barrel does
        // the tilting.
        TurnTowards(mount, point with { Y = mount.Position.Y }, Info.TurnMaxSpeed);
        mount.LocalEuler = new(0, LimitedYaw(mount.LocalEuler.Y), 0);
        TiltTowards(point, Info.TurnMaxSpeed / 2);
    }

    void CheckForFiring(Vector3 player)
    {
        if (!IsPlayerVisible || Clock.GetDeltaMultiple() == 0)
        {
            SetFiring(false);
            return;
        }

        var angle = Angles.Between(Info.FiringSocket.Forward, (player - Info.FiringSocket.Position) with { Y = 0 });
        // Calls the weapon only on a change; an angle equal to the limit changes nothing.
        if (CurrentlyFiring ? angle > Info.AngleToFire : angle < Info.AngleToFire)
            SetFiring(!CurrentlyFiring);
    }
}
