using Tarvolin.EnemyControllerSystem;

namespace Tarvolin.Content;

public sealed partial class EnemyDesign
{
    /// <summary>Rises and falls round flight height.</summary>
    public EnemyDesign Bobs(float height, float seconds) => Fitted(enemy =>
    {
        enemy.Model.VerticalLoop = true;
        (enemy.Model.VerticalLoopFrom, enemy.Model.VerticalLoopTo) = (-height / 2, height / 2);
        enemy.Model.VerticalLoopTime = seconds;
    });

    public EnemyDesign Patrols(float speed, AudioClip engine, PathEnd atEnd) => Moves(AINames.Patrol, speed, engine, atEnd);

    /// <summary>Keeps to its path until it sees the plane. Its speed is the balance record's.</summary>
    public EnemyDesign Chases(float glideSpeed, AudioClip engine) => Moves(AINames.Follow, glideSpeed, engine, PathEnd.TurnsBack);

    /// <summary>A gentle roll and pitch, on the swell or in the air, which is only for the eye.</summary>
    public EnemyDesign Sways(float degrees, float seconds)
    {
        var sway = new AnimationClip("Sway", seconds * 2, ClipEnd.Loop)
            .Turn("", t => new Vector3(0.3f * float.SinPi(2 * t), 0, float.SinPi(4 * t)) * degrees);
        return Fitted(enemy => AddAnimator(PartOf(enemy.SceneObject, Body), new() { Rest = sway }));
    }

    EnemyDesign Moves(string behaviour, float speed, AudioClip engine, PathEnd atEnd) => Fitted(enemy =>
    {
        enemy.AILogicMoveNames = [behaviour];
        enemy.Model.MaxSpeed = speed;
        enemy.Model.PatrolLoop = atEnd == PathEnd.TurnsBack;
        enemy.SmoothStopAfterPatrol = atEnd == PathEnd.Stops;
        enemy.WorkingClip = engine;
    });

    static Animator AddAnimator(SceneObject owner, Animator animator)
    {
        owner.Add(animator);
        owner.Add(new AnimatorOnGameClock { Freezes = true });
        return animator;
    }
}
