using static Tarvolin.CurrentTutorialStep;

namespace Tarvolin;

// What the rest of the game tells the tutorial. A deed counts only in the step that asks for it.
public sealed partial class TutorialManager
{
    const float StickWorkPerSecond = 5;
    const float StickWorkPerStep = 4;

    float toMoveAxisX = StickWorkPerStep;
    float toMoveAxisY = 10;
    bool deedDone;
    bool reachedOverheat, reachedCooldown;

    // Pickups and the menu's buttons count whenever they come.
    bool gotFuel, gotHp, closedFuel, closedHpInfo;
    bool openedShop, showedMoney, boughtPlane, boughtUpgrade, switchedPlane, openedMenu, openedPreraid;
    bool lookingAtNewPlane;

    public void MoveHorizontal(float value) => toMoveAxisX -= StickWork(GameMoveLeftRight, value);

    public void MoveVertical(float value) => toMoveAxisY -= StickWork(GameMoveForwardBack, value);

    public void MakeSwipeSide() => Report(GameMoveBarel);

    public void MakeSwipeVertical() => Report(GameMoveLoop);

    public void FireStarted() => Report(GameFire);

    public void LaunchedAdditional() => Report(GameBombMissile);

    public void KillEnemy() => Report(GameKill);

    public void MakeActiveItem() => Report(GameActiveItemUse);

    public void GotOverheat()
    {
        if (CurrentStep == GameOverheat)
            (reachedOverheat, reachedCooldown) = (true, false);
    }

    public void GotColldown() => reachedCooldown |= CurrentStep == GameOverheat;

    public void GotFuel() => gotFuel = true;

    public void GotRepair() => gotHp = true;

    public void CloseFuelInfo() => closedFuel = true;

    public void CloseHpInfo() => closedHpInfo = true;

    void Report(CurrentTutorialStep step) => deedDone |= CurrentStep == step;

    // A stick held through the intro would pass the first step before anyone had seen it.
    float StickWork(CurrentTutorialStep step, float deflection) =>
        CurrentStep == step && GameManager.Instance is { InPlay: true }
            ? StickWorkPerSecond * MathF.Abs(deflection) * Clock.GetDelta()
            : 0;
}
