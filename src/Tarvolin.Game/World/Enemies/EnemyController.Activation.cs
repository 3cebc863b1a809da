using Tarvolin.SFXManagerModule;
using Tarvolin.UISystem;

namespace Tarvolin.EnemyControllerSystem;

public sealed partial class EnemyController
{
    const float PollSeconds = 0.2f;

    /// <summary>Its engine or machinery, heard from the moment it starts to move.</summary>
    public AudioClip? WorkingClip;

    SFXPlayer? sfxPlayer;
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

        var moving = StartRoutine(ActivateMoving());
        var attack = StartRoutine(ActivateAttack());

        (movingCor, attackCor) = (null, null);
        if (Model is { DistanceToActivateMoving: 0, DistanceToActivateAttack: 0 })
        {
            Log.Write($"Enemy {SceneObject.Name} may be proccessed wrong. Check it's start attack/move distances");
            (movingCor, attackCor) = (moving, attack);
        }
    }

    IEnumerator<Wait> ActivateMoving()
    {
        while (IsBeyond(Model.DistanceToActivateMoving))
            yield return Wait.Seconds(PollSeconds);

        JoinTheRaid();
        yield return Wait.EndOfFrame;

        InstallLogicMoving();
        if (WorkingClip is not null)
            sfxPlayer = SFXManager.Instance?.PlayFollowingSound(WorkingClip, Transform);
    }

    IEnumerator<Wait> ActivateAttack()
    {
        while (IsBeyond(Model.DistanceToActivateAttack))
            yield return Wait.Seconds(PollSeconds);

        if (Model.DistanceToActivateAttack > 0)
            CheckForShowingInfo();
        JoinTheRaid();
        enabledControl = true;
        yield return Wait.EndOfFrame;

        InstallLogicAttacking();
    }

    bool IsBeyond(float activationDistance) => activationDistance > 0 && Transform.Position.Z > activationDistance;

    void JoinTheRaid()
    {
        var raid = GameManager.Instance;
        raid?.AddEnemy(this);
        if (!counted)
            raid?.AddGeneratedEnemy(Model.EnemyType);
        counted = true;

        playerTransf = raid?.Player?.Transform ?? Player ?? World.FindWithTag(Tags.Player)?.Transform;
    }

    void CheckForShowingInfo()
    {
        if (!FirstSight.TryShow(Pages.EnemyInfoUI, wikiName))
            Log.Write("We already saw this enemy!", LogColors.Grey);
    }

    void StopWorkingSound()
    {
        sfxPlayer.IfAlive()?.Disable();
        sfxPlayer = null;
    }
}
