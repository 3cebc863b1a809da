namespace Tarvolin.PlayerControllerSystem;

public partial class PlayerController
{
    public const string LeftBarrelTrigger = "LeftBarrel";
    public const string RightBarrelTrigger = "RightBarrel";
    public const string LoopTrigger = "Loop";
    public const string IdleTrigger = "Idle";

    /// <summary>A roll is refused while the stick is held further than this to the other side.</summary>
    const float OpposingStick = 0.4f;

    /// <summary>With more enemies about than this, a manoeuvre runs in slow motion.</summary>
    const int Crowd = 4;

    const float SlowMotion = 0.3f;
    const float SlowMotionFade = 0.2f;

    /// <summary>Game seconds in which the heading and the camera's grip change for a manoeuvre, and change back.</summary>
    const float SettleTime = 0.3f;

    /// <summary>Seconds before the end of a roll at which the plane starts turning back to its old heading.</summary>
    const float HeadingReturnLead = 0.4f;

    /// <summary>How many times more tightly the camera clings to the plane during a manoeuvre.</summary>
    const float ManoeuvreGrip = 14;

    public Animator PlaneAnimator = null!;

    public bool MakingBarrel;

    /// <summary>Share of the tank.</summary>
    public float BarrelCost = 0.3f;

    public float BarrelTime = 0.7f;
    public float BarrelSideSpeedMultiplier = 2;

    public bool MakingLoop;

    /// <summary>Share of the tank.</summary>
    public float LoopCost = 0.3f;

    public float LoopTime = 0.7f;

    /// <summary>Factor on the world's speed over the progress of a roll or a loop.</summary>
    public Curve LoopSpeedCurve = Curve.Constant(1);

    protected bool makingBarrelLeft;
    protected float startAngle;

    /// <summary>Progress of the running manoeuvre, 0 to 1.</summary>
    protected float currentLoopTime;

    protected float lerpCoefStart = 4;
    protected Routine? BarrelCor, LoopCor, FuelEndCor;

    public bool InManoeuvre => MakingBarrel || MakingLoop;

    protected virtual void MakeLeftBarrel() => StartBarrel(left: true);

    protected virtual void MakeRightBarrel() => StartBarrel(left: false);

    protected virtual void MakeTopLoop()
    {
        if (!CanStartManoeuvre(LoopCost))
            return;

        WeaponManager?.EndPrimaryFire();
        MakingLoop = true;
        LoopCor = StartManoeuvre(LoopTrigger);
    }

    protected virtual void ProcessEndOfLoop() { }

    protected virtual void ProcessEndOfBarrel() { }

    /// <summary>Counts the manoeuvre's progress and drains its cost evenly over it.</summary>
    protected virtual IEnumerator<Wait> AnimateFuelEnd()
    {
        var (duration, cost) = MakingLoop ? (LoopTime, LoopCost) : (BarrelTime, BarrelCost);
        for (var left = duration; left > 0; left -= Clock.GetDelta())
        {
            currentLoopTime = 1 - left / duration;
            yield return Wait.EndOfFrame;
            model.FuelCurrent -= cost / duration * model.FuelMax * Math.Min(left, Clock.GetDelta());
        }
    }

    /// <summary>Breaks off any manoeuvre and levels the plane's animation.</summary>
    protected void InstallAnimation()
    {
        Log.Write("Reseting animations!", LogColors.Blue, 18);
        PlaneAnimator.SetTrigger(IdleTrigger);
        BarrelCor?.Stop();
        LoopCor?.Stop();
        FuelEndCor?.Stop();
        if (InManoeuvre)
            StartRoutine(AnimateCameraUnfollow());

        MakingBarrel = MakingLoop = false;
    }

    bool CanStartManoeuvre(float cost) => Flying && !InManoeuvre && model.FuelCurrent >= cost * model.FuelMax;

    void StartBarrel(bool left)
    {
        if (stickDirection.X * (left ? 1 : -1) > OpposingStick || !CanStartManoeuvre(BarrelCost))
            return;

        // The flags come first: every routine of the roll reads them, the straightening from its first step.
        startAngle = Heading;
        MakingBarrel = true;
        makingBarrelLeft = left;
        StartRoutine(AnimatePlaneTurnBarrel());
        BarrelCor = StartManoeuvre(left ? LeftBarrelTrigger : RightBarrelTrigger);
    }

    Routine StartManoeuvre(string trigger)
    {
        StartRoutine(AnimateCameraFollow());
        PlaneAnimator.SetTrigger(trigger);
        PlayEffect(MakingLoop ? LoopClip : BarrelClip);
        FuelEndCor = StartRoutine(AnimateFuelEnd());
        return StartRoutine(EndBarrel());
    }

    void FlyManoeuvre()
    {
        FollowThrottle();
        Raid.Speed = currentSpeed * SpeedScaler * LoopSpeedCurve.Evaluate(currentLoopTime);
        if (MakingBarrel)
            MoveSideways(FullSideSpeed * BarrelSideSpeedMultiplier * (makingBarrelLeft ? -1 : 1));
        else
            Slide();
    }

    /// <summary>Sees a roll or a loop through. Its length is game time, so a pause neither ends nor shortens it.</summary>
    IEnumerator<Wait> EndBarrel()
    {
        var enemies = Raid.GetEnemiesCount();
        Log.Write($"Current count:{enemies}", LogColors.Yellow, 12);
        var crowded = enemies > Crowd;
        if (crowded)
            yield return Wait.For(BeginFade());

        if (MakingBarrel)
        {
            var lead = HeadingReturnLead * (crowded ? SlowMotion : 1);
            yield return Clock.Seconds(BarrelTime - lead);
            StartRoutine(AnimateEndOfPlaneTurnBarrel());
            yield return Clock.Seconds(lead);
            ProcessEndOfBarrel();
        }
        else
        {
            yield return Clock.Seconds(LoopTime);
            ProcessEndOfLoop();
        }

        MakingBarrel = MakingLoop = false;
        StartRoutine(AnimateCameraUnfollow());
        if (crowded)
            StartRoutine(EndFade());
        else
            stickDirection.X = makingBarrelLeft ? -1 : 1;
    }

    static IEnumerator<Wait> BeginFade() => FadeClock(SlowMotion);

    static IEnumerator<Wait> EndFade() => FadeClock(1);

    /// <summary>Gives way at once to a pause or a defeat: whoever stopped the clock starts it again.</summary>
    static IEnumerator<Wait> FadeClock(float scale)
    {
        var from = Clock.GetScale();
        foreach (var t in Ramp.Over(SlowMotionFade))
        {
            if (Raid.CurrentState == GameState.Defeat || Clock.IsStopped)
                yield break;

            Clock.SetScale(Maths.Mix(from, scale, t));
            yield return Wait.EndOfFrame;
        }
    }

    IEnumerator<Wait> AnimatePlaneTurnBarrel() => AnimateHeading(startAngle, 0);

    IEnumerator<Wait> AnimateEndOfPlaneTurnBarrel() => AnimateHeading(0, startAngle);

    IEnumerator<Wait> AnimateHeading(float from, float to)
    {
        // The turn begins where the plane points, and takes one step at the end of each frame, its first included.
        yield return Wait.EndOfFrame;
        foreach (var t in Clock.Ramp(SettleTime))
        {
            // A roll that was broken off leaves the heading to the ordinary steering.
            if (!MakingBarrel)
                yield break;

            PlaneParent.LocalEuler = PlaneParent.LocalEuler with { Y = Maths.Mix(from, to, t) };
            yield return Wait.EndOfFrame;
        }
    }

    IEnumerator<Wait> AnimateCameraFollow() => AnimateCameraGrip(1, ManoeuvreGrip);

    IEnumerator<Wait> AnimateCameraUnfollow() => AnimateCameraGrip(ManoeuvreGrip, 1);

    IEnumerator<Wait> AnimateCameraGrip(float from, float to)
    {
        foreach (var t in Clock.Ramp(SettleTime))
        {
            CamerasFakeChildren.LerpCoef = lerpCoefStart * Maths.Mix(from, to, t);
            yield return Wait.EndOfFrame;
        }
    }
}
