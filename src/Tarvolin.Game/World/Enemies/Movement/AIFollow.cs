using Tarvolin.PlayerControllerSystem;

namespace Tarvolin.EnemyControllerSystem;

/// <summary>Flies its path until it has a clear view of the player, then doubles its speed and steers at the plane.</summary>
public sealed class AIFollow : EnemyAI
{
    const float MaxYawOffset = 40;
    const float YawRate = 30;
    const float MaxRoll = 25;
    const float RollRate = 16;
    const float EyeAhead = 4;

    /// <summary>The shares of the way to a wanted attitude that it covers in a second, on its path and in the chase.</summary>
    const float PathAgility = 3, ChaseAgility = 0.6f;

    readonly List<RayHit> sighted = [];

    Route route = new([], loop: false);
    float yawOffset;
    float roll;
    bool startedActivity;

    public override void Tick()
    {
        var delta = Clock.GetFixedDeltaMultiple();
        if (!startedActivity)
        {
            if (route.Next is { } socket)
                Body.Rotation = Quaternion.Slerp(Body.Rotation, socket.Rotation, PathAgility * delta);
            if (SeesPlayer())
                StartChase();
        }
        else if (Enemy.Player is { } player)
        {
            Chase(player, delta);
        }
    }

    protected override void Begin()
    {
        if (Enemy.Player is { } player)
            Log.Write($"Player name:{player.SceneObject.Name}");

        route = new(Model.MoveSockets, Model.PatrolLoop);
        if (route.Next is not null)
            Run(Approach());
    }

    IEnumerator<Wait> Approach()
    {
        while (route.Advance(Body, Model.CurrentSpeed * Clock.GetDeltaMultiple()))
            yield return Wait.EndOfFrame;
        Enemy.RemoveMovingAI();
    }

    /// <summary>Looks along its own line towards the plane, a little ahead of it; another enemy in the way hides it.</summary>
    bool SeesPlayer()
    {
        if (Enemy.Player is not { } player)
            return false;

        var ahead = Body.Forward * EyeAhead;
        Enemy.World.Physics.RaycastAll(Body.Position + ahead, player.Position - Body.Position + ahead, float.PositiveInfinity,
            Layers.Sight, sighted);
        foreach (var hit in sighted)
        {
            if (hit.Collider.GetInParents<EnemyController>() != Enemy)
                return hit.Collider.GetInParents<PlayerController>() is not null;
        }

        return false;
    }

    void StartChase()
    {
        startedActivity = true;
        StopAll();
        Model.CurrentSpeed *= 2;
    }

    void Chase(Transform player, float delta)
    {
        var steering = Math.Clamp(2 * (player.Position - Body.Position).Normalized().X, -1, 1);
        yawOffset = Maths.MoveTowards(yawOffset, -steering * MaxYawOffset, YawRate * delta);
        roll = Maths.MoveTowards(roll, steering * MaxRoll, RollRate * delta);

        // The roll is read as a signed angle, or a bank to one side would be reached by way of a whole turn.
        var (euler, share) = (Body.LocalEuler, ChaseAgility * delta);
        var yaw = Maths.Mix(euler.Y, YawTowardsPlayer + yawOffset, share);
        Body.LocalEuler = new(0, yaw, Maths.Mix(Angles.Signed(euler.Z), roll, share));
        Body.Position += Body.Forward with { Y = 0 } * Model.CurrentSpeed * delta;
    }
}
