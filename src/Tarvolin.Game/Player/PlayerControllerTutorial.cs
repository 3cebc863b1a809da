/*
 * Adapts the ordinary plane to the lesson by overriding single steps of it. Trainer and
 * TrainerModel feed the shared InstallPlane in place of the player's own choice. A fatal hit leads
 * from CheckForDeath through WaitForDefeat to the TutorialManager, and UnDefeat puts the same
 * plane back into play. Completed rolls, loops and the item press are reported to that manager
 * too.
 */
using Tarvolin.DataSystem;
using Tarvolin.InputManagerModule;
using Tarvolin.WeaponSystem;

namespace Tarvolin.PlayerControllerSystem;

/// <summary>The tutorial's plane. Its tank never runs dry, and it comes back whenever it is lost.</summary>
public sealed class PlayerControllerTutorial : PlayerController
{
    const float ReserveShare = 0.2f;
    const float ReviveDelay = 1;

    /// <summary>The machine that is lent for the lesson, whatever the player owns.</summary>
    public required HavingPlane Trainer;

    public required Template TrainerModel;

    /// <summary>
    /// True only when this hit brought the plane down; a plane already lost ignores further hits.
    /// </summary>
    public override bool OnHit(IBullet? bullet, bool canKill)
    {
        if (bullet is null || defeat || DataOf(bullet) is not { } shot)
            return false;

        TakeDamage(bullet, shot);
        return CheckForDeath();
    }

    public override void UnDefeat()
    {
        ModelParent.SceneObject.SetActive(true);
        Raid.Speed = currentSpeed;
        Raid.CurrentState = GameState.Playing;
        defeat = false;
        Loss = null;
    }

    /// <summary>The item in the slot is only a picture: nothing is used or spent.</summary>
    public void UseActiveItem()
    {
        Log.Write("USING ACTIVE ITEM! ITS VICTORY, COMRADS!", LogColors.Blue, 18);
        if (TutorialManager.Instance is not { CurrentStep: CurrentTutorialStep.GameActiveItemUse } tutorial)
            return;

        GameUI.Instance?.ClearItems();
        tutorial.MakeActiveItem();
    }

    protected override void OnFirstFrame()
    {
        // At zero cost a manoeuvre drains nothing and needs no minimum of fuel.
        BarrelCost = LoopCost = 0;
        InstallPlane();
        RememberStart();
        StartRoutine(InstallControlling());
    }

    protected override HavingPlane OwnedPlane() => Trainer;

    protected override Template ModelOf(PlaneData data) => TrainerModel;

    protected override IEnumerator<Wait> InstallControlling()
    {
        yield return Wait.EndOfFrame;

        BindFlightControls(InputManager.Required);
        InputManager.Required.ActiveItems[0].AddListener(UseActiveItem);
        // Runs a frame's end after InstallPlane, so the View that supplies the engine sound is
        // already set.
        InstallSound();
    }

    protected override bool CheckForDeath()
    {
        if (model.HpCurrent > 0)
            return false;

        SpawnExplosion();
        StartRoutine(WaitForDefeat());
        ModelParent.SceneObject.SetActive(false);
        return true;
    }

    protected override IEnumerator<Wait> WaitForDefeat()
    {
        Raid.Speed = 0;
        defeat = true;
        yield return Wait.Seconds(ReviveDelay);
        TutorialManager.Instance?.Defeat();
    }

    protected override void ProcessFuel()
    {
        BurnFuel();
        // Burning comes first, then the floor: a tank of 24 never ends this step below 4.8.
        model.FuelCurrent = Math.Max(model.FuelCurrent, ReserveShare * model.FuelMax);
    }

    /// <summary>
    /// Reached only when the loop runs its full length; one broken off by InstallAnimation isn't
    /// reported.
    /// </summary>
    protected override void ProcessEndOfLoop() => TutorialManager.Instance?.MakeSwipeVertical();

    protected override void ProcessEndOfBarrel() => TutorialManager.Instance?.MakeSwipeSide();
}
