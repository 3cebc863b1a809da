/*
 * Moves a patrolling enemy through one routine, which follows the path, then flies on or brakes as
 * the enemy's flags say, and at last asks the enemy to remove the behaviour. The phases share
 * currentSpeed, so each begins at the speed the last one reached.
 */
namespace Tarvolin.EnemyControllerSystem;

/// <summary>Gathers speed along its path; at the end it turns back, coasts to a stop, flies straight on or halts.</summary>
public sealed class AIPatrol : EnemyAI
{
    const float SecondsToChangeSpeed = 2;
    const float TurnSharePerFrame = 0.05f;

    float currentSpeed;

    protected override void Begin()
    {
        foreach (var socket in Model.MoveSockets)
        {
            if (!socket.IsAlive())
                Log.Write($"There is empty move socket in :{Enemy.SceneObject.Name} CHECK IT!", LogColors.Red);
        }

        Enemy.View?.SetMoving(true);
        Run(Patrol());
    }

    IEnumerator<Wait> Patrol()
    {
        var route = new Route(Model.MoveSockets, Model.PatrolLoop);
        while (route.Advance(Body, Accelerate()))
        {
            // The turn is a share per frame, not per second, so without the time check it would go
            // on while no time passes.
            if (Clock.GetDeltaMultiple() > 0 && route.Next is { } socket)
                Body.Rotation = Quaternion.Slerp(Body.Rotation, socket.Rotation, TurnSharePerFrame);
            yield return Wait.EndOfFrame;
        }

        while (!Enemy.SmoothStopAfterPatrol && Enemy.DontDestroyOnDeath)
        {
            Body.Position += Body.Forward * Accelerate();
            yield return Wait.EndOfFrame;
        }

        // Fixed once from the speed at the path's end, so any speed takes two seconds to lose: 30
        // brakes by 15 a second.
        var braking = currentSpeed / SecondsToChangeSpeed;
        while (Enemy.SmoothStopAfterPatrol && currentSpeed > 0)
        {
            currentSpeed = MathF.Max(0, currentSpeed - braking * Clock.GetDeltaMultiple());
            Body.Position += Body.Forward * currentSpeed * Clock.GetDeltaMultiple();
            yield return Wait.EndOfFrame;
        }
        Enemy.RemoveMovingAI();
    }

    /// <summary>Gives the distance covered in this frame.</summary>
    float Accelerate()
    {
        var delta = Clock.GetDeltaMultiple();
        // From rest, full speed takes two seconds: with a maximum of 40, a step of 0.1 seconds
        // adds 2.
        currentSpeed = MathF.Min(Model.MaxSpeed, currentSpeed + Model.MaxSpeed * delta / SecondsToChangeSpeed);
        return currentSpeed * delta;
    }
}
