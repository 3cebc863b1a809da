/*
 * Wakes an enemy in two independent stages, movement and attack, as it nears. StartActivation
 * launches one polling routine for each; when its distance is reached, the routine joins the raid,
 * waits out the frame and installs its behaviours. The attack stage also sets enabledControl, from
 * which point ordinary hits count.
 */
using Tarvolin.SFXManagerModule;

namespace Tarvolin.EnemyControllerSystem;

public sealed partial class EnemyController
{
    const float PollSeconds = 0.2f;

    /// <summary>Its engine or machinery, heard from the moment it starts to move.</summary>
    public AudioClip? WorkingClip;

    SoundLease workingSound;
    Routine? movingCor;
    Routine? attackCor;
    bool counted;

    void StartActivation()
    {
        if (Model.DistanceToActivateMoving <= 0)
            Log.Write($"Enemy :{SceneObject.Name} has move activation distance == 0. Fix it or not it's your deal",
                LogColors.Grey);
        if (Model.DistanceToActivateAttack <= 0)
            Log.Write($"Enemy :{SceneObject.Name} has attack actiovation distance == 0. Fix it or not it's your deal",
                LogColors.Grey);

        var moving = StartRoutine(CheckForEnablingMoving());
        var attack = StartRoutine(CheckForEnablingShoting());
        if (Model.DistanceToActivateAttack > 0)
            StartRoutine(FirstSight.Watch(Pages.EnemyInfoUI, wikiName, Transform, wakesAt: Model.DistanceToActivateAttack));

        (movingCor, attackCor) = (null, null);
        // The handles are kept only when both distances are exactly 0, so that OnHit can stop
        // these routines; otherwise both stay null and a hit leaves the polling alone.
        if (Model is { DistanceToActivateMoving: 0, DistanceToActivateAttack: 0 })
        {
            Log.Write($"Enemy {SceneObject.Name} may be proccessed wrong. Check it's start attack/move distances");
            (movingCor, attackCor) = (moving, attack);
        }
    }

    IEnumerator<Wait> CheckForEnablingMoving()
    {
        while (IsBeyond(Model.DistanceToActivateMoving))
            yield return Wait.Seconds(PollSeconds);

        yield return Wait.For(InstallLogicDelayedMoving());
    }

    IEnumerator<Wait> CheckForEnablingShoting()
    {
        while (IsBeyond(Model.DistanceToActivateAttack))
            yield return Wait.Seconds(PollSeconds);

        // Set before the behaviours exist; IsAttacking also needs a filled list, so it doesn't
        // turn true on this alone.
        enabledControl = true;
        yield return Wait.For(InstallLogicDelayedShoting());
    }

    IEnumerator<Wait> InstallLogicDelayedMoving()
    {
        JoinTheRaid();
        yield return Wait.EndOfFrame;

        InstallLogicMoving();
        if (WorkingClip is not null)
            workingSound = new(SFXManager.Instance?.PlayFollowingSound(WorkingClip, Transform));
    }

    IEnumerator<Wait> InstallLogicDelayedShoting()
    {
        JoinTheRaid();
        yield return Wait.EndOfFrame;

        InstallLogicAttacking();
    }

    /// <summary>
    /// A distance of 0 or less wakes the enemy at once; with 300, it waits at z 420 and wakes at
    /// the first poll that finds it at 300 or nearer.
    /// </summary>
    bool IsBeyond(float activationDistance) => activationDistance > 0 && Transform.Position.Z > activationDistance;

    void JoinTheRaid()
    {
        var raid = GameManager.Instance;
        raid?.AddEnemy(this);
        // Both stages come through here, so the flag keeps the enemy from being counted twice.
        if (!counted)
            raid?.AddGeneratedEnemy(Model.EnemyType);
        counted = true;

        playerTransf = raid?.Player?.Transform ?? Player ?? World.FindWithTag(Tags.Player)?.Transform;
    }
}
