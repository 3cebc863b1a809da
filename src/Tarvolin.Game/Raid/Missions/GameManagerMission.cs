using Tarvolin.PlayerControllerSystem;
using Tarvolin.TerrainSystem;

namespace Tarvolin;

/// <summary>What the missions share: a level flown once through, a finish with up to three stars, and no continue.</summary>
public abstract class GameManagerMission : GameManager
{
    /// <summary>The x that the plane is brought to when the player lets go of it; every level keeps that lane clear.</summary>
    public const float ClosingLane = 23;

    const float GlideSeconds = 2;

    /// <summary>The finish has been handled.</summary>
    public bool PassedLevel;

    protected GameManagerMission() => CurrentMissionType = MissionType.Mission;

    public override bool LoadsOnlyGuns => true;

    public override bool CarriesItems => false;

    public override bool MountsUpgradeWeapons => false;

    /// <summary>Whether a finish at this moment would earn the second star.</summary>
    public abstract bool KeepsSecondStar { get; }

    /// <summary>Whether the third star can still be earned in this run.</summary>
    public abstract bool ThirdStarInReach { get; }

    protected abstract bool EarnedThirdStar { get; }

    /// <summary>
    /// Which of the three tasks this run has done already, for the page of a failed mission. A task that asks for the
    /// finish is never done before it.
    /// </summary>
    public virtual bool[] TasksDoneSoFar() => [false, false, false];

    protected PlayerController Plane => Player ?? throw new InvalidOperationException("A mission needs a plane.");

    public sealed override void InitGame()
    {
        base.InitGame();
        if (TerrainPartMoverTutorial.Instance is not { } level)
        {
            Log.Write("TerrainPartMoverTutorial.Instance is null!", LogColors.Red, 12);
            return;
        }

        SetSkiesEmitting(false);
        level.StartNightMover();
        PassedLevel = Gained1 = Gained2 = Gained3 = false;
        BeginRun();
    }

    /// <summary>A glide, a camera move or a pending defeat of the last run must not reach into the next.</summary>
    public override void Reinit()
    {
        StopAllRoutines();
        Plane.SetCameraToPlayer();
        base.Reinit();
    }

    public override void MissionEndTrigger()
    {
        if (PassedLevel || CurrentState == GameState.Defeat)
            return;

        Log.Write("Got end of level");
        PassedLevel = true;
        CurrentState = GameState.Starting;
        CloseFlight();
        AwardStars();
    }

    public override void Defeat()
    {
        if (PassedLevel || CurrentState == GameState.Defeat)
            return;

        StopOnDefeatPage(Pages.DefeatWindowMission);
        Log.Write("Got lose on the level");
        Gained1 = Gained2 = Gained3 = false;
    }

    /// <summary>Sets up the mission's own state, for the first run and for every replay.</summary>
    protected abstract void BeginRun();

    /// <summary>The plane flies on into the clouds behind the win window.</summary>
    protected virtual void CloseFlight()
    {
        Skies?.SceneObject.SetActive(true);
        SetSkiesEmitting(true);
        StartGlide();

        // One that crossed the line with a dry tank would sink for ever.
        if (!Plane.Flying)
            Clock.SetScale(0);
    }

    protected void StartGlide()
    {
        StartRoutine(MovePlayerToCenter());
        StartRoutine(RotatePlayerZero());
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        GameUI.Instance?.MultiplierBase?.SceneObject.SetActive(false);
        GameUI.Instance?.ItemPanel?.SetActive(false);
        Log.Write("End of hiding elements!", LogColors.Blue, 18);
    }

    protected override void CalculateMultiplierCoefficient() { }

    protected override void ProcessDefeatAnalytics() { }

    void AwardStars()
    {
        var scene = World.Scenes.CurrentName;
        if (GameData.Manager.GetMissionDataByLevelName(scene) is null)
        {
            Log.Write($"We haven't found mission balance data by scene name:{scene}", LogColors.Red, 12);
            return;
        }

        (Gained1, Gained2, Gained3) = (true, KeepsSecondStar, EarnedThirdStar);
        ProcessGameEnd();
        InsistOnPage(Pages.WinWindow);
    }

    IEnumerator<Wait> MovePlayerToCenter()
    {
        var plane = Plane.Transform;
        var from = plane.Position.X;
        foreach (var t in Clock.Ramp(GlideSeconds))
        {
            plane.Position = plane.Position with { X = Maths.Mix(from, ClosingLane, t) };
            yield return Wait.EndOfFrame;
        }
    }

    IEnumerator<Wait> RotatePlayerZero()
    {
        var holder = Plane.PlaneParent;
        var from = holder.LocalRotation;
        foreach (var t in Clock.Ramp(GlideSeconds))
        {
            holder.LocalRotation = Maths.Mix(from, Quaternion.Identity, t);
            yield return Wait.EndOfFrame;
        }
    }
}
