namespace Tarvolin.WeaponSystem;

public sealed partial class WeaponModule
{
    /// <summary>Seconds after the last shot before cooling starts.</summary>
    const float OverheatDelta = 0.3f;

    /// <summary>Seconds of continuous fire that overheat it; 0 is never.</summary>
    public float OverheatTime = 12;

    /// <summary>A fully heated weapon cools in one over this many seconds.</summary>
    public float OverheatRechargeCoef = 3;

    float overheatCurrent;
    bool waitingOverheatRecharge;

    /// <summary>From 0, cold, to exactly 1, overheated.</summary>
    public float Overheating => OverheatTime == 0 ? 0 : overheatCurrent / OverheatTime;

    void ManageHeat()
    {
        var heating = fireStarted && !waitingOverheatRecharge && (CurrentCapacity > 0 || MaxCapacity <= 1);
        if (!heating)
            Cool();
        else if (overheatCurrent >= OverheatTime)
            Overheat();
    }

    void Overheat()
    {
        waitingOverheatRecharge = true;
        overheatCurrent = OverheatTime;
        TutorialManager.Running?.GotOverheat();
    }

    void Cool()
    {
        if (Clock.GetTime() >= lastFireTime + OverheatDelta)
            overheatCurrent -= Clock.GetDelta() * OverheatRechargeCoef * OverheatTime;
        if (overheatCurrent >= 0)
            return;

        overheatCurrent = 0;
        waitingOverheatRecharge = false;
        TutorialManager.Running?.GotColldown();
    }
}
