namespace Tarvolin;

/// <summary>The steps of the guided tutorial. Their numbers are not the order in which they run.</summary>
public enum CurrentTutorialStep
{
    None,
    GameMoveLeftRight,
    GameMoveForwardBack,
    GameFire,
    GameOverheat,
    GameBombMissile,
    GameKill,
    GameFuel,
    GameFuelPick,
    GameHp,
    GameHpPick,
    UIShopOpen,
    UIMoneyShow,
    UIPlaneBuy,
    UIPlaneUpgradeBuy,
    UIPlaneSwitch,
    UIMainMenu,
    UIStartRaid,
    GameMoveBarel,
    GameMoveLoop,
    GameActiveItemUse,
    UIPreRaid,
}

/// <summary>An overlay that is up for the length of one step.</summary>
public sealed record TutorialDict(CurrentTutorialStep StepName, SceneObject GameObjectToShow);
