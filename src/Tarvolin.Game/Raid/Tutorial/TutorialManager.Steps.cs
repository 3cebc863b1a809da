/*
 * Moves the tutorial from one step to the next. Until the tutorial has passed, OnFrame tests
 * IsStepDone and calls Advance when it is true, otherwise RespawnPickups. Advance clears the old
 * step's hints, picks the successor from After, lets the two Prepare methods set up the HUD or
 * menu, then shows the new hint and overlays. CurrentStep is the shared state: the reports,
 * overlays, hints and pickups are all selected by it.
 */
using Tarvolin.ActiveItemSystem;
using Tarvolin.EnemyControllerSystem;
using Tarvolin.PoolManagerModule;
using Tarvolin.UISystem;
using static Tarvolin.CurrentTutorialStep;

namespace Tarvolin;

public sealed partial class TutorialManager
{
    /// <summary>Game seconds between two pickups.</summary>
    const float PickupGap = 8;

    /// <summary>Game seconds after the repairs lesson opens before its first spanner comes, so that it can be read.</summary>
    const float RepairLead = 3;

    public Transform? FuelBarrelsSocket;
    public Template? BarrelPrefab;
    public Template? RepairPrefab;

    /// <summary>Hidden until its step.</summary>
    public SceneObject? EnemyToKill;

    /// <summary>
    /// Shared by barrels and spanners. Negative infinity stays so when PickupGap is added, so the
    /// first barrel comes without a wait.
    /// </summary>
    float lastBarrelSpawnTime = float.NegativeInfinity;

    /// <summary>
    /// The named flags are not cleared between steps, so a barrel picked up early passes
    /// GameFuelPick at once. Steps without an arm rest on deedDone, which Report sets only during
    /// the matching step.
    /// </summary>
    bool IsStepDone => CurrentStep switch
    {
        GameMoveLeftRight => toMoveAxisX <= 0,
        GameMoveForwardBack => toMoveAxisY <= 0,
        GameOverheat => reachedOverheat && reachedCooldown,
        GameFuel => closedFuel,
        GameFuelPick => gotFuel,
        GameHp => closedHpInfo,
        GameHpPick => gotHp,
        UIShopOpen => openedShop,
        UIMoneyShow => showedMoney,
        UIPlaneBuy => boughtPlane,
        UIPlaneUpgradeBuy => boughtUpgrade,
        UIPlaneSwitch => switchedPlane,
        UIMainMenu => openedMenu,
        UIPreRaid => openedPreraid,
        _ => deedDone,
    };

    static CurrentTutorialStep After(CurrentTutorialStep step) => step switch
    {
        GameMoveLeftRight => GameMoveForwardBack,
        GameMoveForwardBack => GameMoveBarel,
        GameMoveBarel => GameMoveLoop,
        GameMoveLoop => GameFire,
        GameFire => GameOverheat,
        GameOverheat => GameBombMissile,
        GameBombMissile => GameKill,
        GameKill or GameFuel => GameFuelPick,
        GameFuelPick or GameHp => GameHpPick,
        GameHpPick => GameActiveItemUse,
        UIShopOpen or UIMoneyShow => UIPlaneBuy,
        UIPlaneBuy => UIPlaneUpgradeBuy,
        UIPlaneUpgradeBuy => UIPlaneSwitch,
        UIPlaneSwitch or UIMainMenu => UIPreRaid,
        UIPreRaid => UIStartRaid,
        _ => None,
    };

    void Advance()
    {
        // Must run before CurrentStep changes, because HideHelpHud finds the overlays to hide
        // through the current step.
        HideAllHelpers();
        HideHelpHud();
        deedDone = false;
        if (CurrentStep == GameActiveItemUse)
        {
            // With None and a cleared deedDone, IsStepDone stays false during the fade, so
            // WaitForMenu is started only once; that routine then sets UIShopOpen itself.
            CurrentStep = None;
            StartRoutine(WaitForMenu());
            return;
        }

        CurrentStep = After(CurrentStep);
        PrepareFlightStep(GameUI.Instance);
        PrepareMenuStep();
        HintFor(CurrentStep)?.SetActive(true);
        ShowHelpHud();
    }

    /// <summary>
    /// The first step has no arm because Begin shows LeftRightHelper.
    /// </summary>
    SceneObject? HintFor(CurrentTutorialStep step) => step switch
    {
        GameMoveForwardBack => UpDownHelper,
        GameMoveBarel => RightLeftBarrelHelper,
        GameMoveLoop => BotTopLoopHelper,
        GameFire => FireButtonHelper,
        GameOverheat => OverheatHelper,
        GameBombMissile => MissileBombHelper,
        GameActiveItemUse => ActiveItemHelper,
        UIPlaneSwitch => SwitchHelper,
        _ => null,
    };

    void PrepareFlightStep(GameUI? hud)
    {
        switch (CurrentStep)
        {
            case GameMoveForwardBack:
                // Stick work drains 5 a second at full deflection, so 4 takes about 0.8 seconds.
                toMoveAxisY = StickWorkPerStep;
                break;
            case GameFire:
                hud?.Button1.SceneObject.SetActive(true);
                break;
            case GameOverheat:
                hud?.GetOverheat().SetActive(true);
                break;
            case GameBombMissile:
                hud?.Button2.SceneObject.SetActive(true);
                hud?.Button3.SceneObject.SetActive(true);
                break;
            case GameKill:
                EnemyToKill?.SetActive(true);
                EnemyToKill?.GetInChildren<EnemyController>()?.Init();
                break;
            case GameFuelPick:
                hud?.GetFuel().SetActive(true);
                break;
            case GameHpPick:
                // Backdates the last spawn so that only RepairLead remains: entered at 100, it
                // stores 95, and the first spanner comes just after 103.
                lastBarrelSpawnTime = Clock.GetTime() - PickupGap + RepairLead;
                // Sets health to 0.6 of the maximum, whatever it was: 100 gives 60.
                Dent(GameManager.Instance?.Player?.model);
                hud?.GetHealth().SetActive(true);
                break;
            case GameActiveItemUse:
                hud?.ItemPanel?.SetActive(true);
                hud?.ShowItem(0, ItemKeys.AirSupport, 1);
                break;
        }
    }

    void PrepareMenuStep()
    {
        MoneyCount?.SetNumber(GameData.Save.money, "$ ");
        switch (CurrentStep)
        {
            case UIPlaneSwitch:
                ShowCarouselHints(true);
                Analytics.Send(AnalyticsEvents.Tutorial, AnalyticsEvents.TutorialStep, ShopUI.Required.TutorialPanel.Name);
                break;
            case UIPreRaid:
                ShowCarouselHints(false);
                UIManager.Required.ShowPageImmediate(Pages.MainMenu);
                break;
            case UIStartRaid:
                // OpenePreRaid only sets a flag; the page itself is opened here, when the next
                // frame advances the step.
                UIManager.Required.ShowPageImmediate(Pages.PreRaidUI);
                break;
        }
    }

    static void ShowCarouselHints(bool shown)
    {
        var hangar = ShopUI.Required;
        foreach (var hint in (SceneObject[])[hangar.TutorialPanel, hangar.TutorialPanel2, hangar.TutorialPanel3])
            hint.SetActive(shown);
    }

    void RespawnPickups()
    {
        var pickup = CurrentStep switch
        {
            GameFuelPick => BarrelPrefab,
            GameHpPick or GameActiveItemUse => RepairPrefab,
            _ => null,
        };
        // Without a prefab or socket nothing spawns, and the timer is left as it was.
        if (pickup is null || FuelBarrelsSocket is null || Clock.GetTime() <= lastBarrelSpawnTime + PickupGap)
            return;

        lastBarrelSpawnTime = Clock.GetTime();
        PoolManager.Required.Spawn(pickup, FuelBarrelsSocket.Position);
    }
}
