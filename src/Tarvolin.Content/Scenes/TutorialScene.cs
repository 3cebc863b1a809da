/*
 * Starts the tutorial in one of two forms, chosen by touch mode and the saved control type. The
 * guided form builds a full raid set around a tutorial plane, then gives the tutorial manager its
 * target, supplies and overlays. The other form adds only help pages, with no plane or sea.
 */
using Tarvolin.DataSystem;
using Tarvolin.PlayerControllerSystem;

namespace Tarvolin.Content;

/// <summary>A first flight over safe water, with an instructor; or, for those who fly by mouse, two pages of help.</summary>
static class TutorialScene
{
    const float TargetDistance = 85;
    const float PickupDistance = 230;

    /// <summary>The target overtakes the plane from above, and settles ahead of it.</summary>
    static readonly AnimationClip Overtake = new AnimationClip(nameof(Overtake), 3, ClipEnd.Hold)
        .Move("Station", t => new Vector3(-30, 22, -TargetDistance - 40) * MathF.Pow(1 - t, 2));

    public static void Build()
    {
        var root = new SceneObject("Tutorial");
        root.Add(new DontDestroy());
        // Help pages need a saved control type other than 0 and no touch. If there is no data
        // manager the value is null, which leads to the guided flight.
        if (!LaunchMode.Current.Touch && DataManager.Instance?.saveData.ControlType is not (null or 0))
            HelpPages.AddTo(root);
        else
            AddGuidedFlight(root.Add(new TutorialManager()));
    }

    static void AddGuidedFlight(TutorialManager tutorial)
    {
        var trainer = Fleet.All[0];
        var plane = new PlayerControllerTutorial
        {
            Trainer = new() { PlaneName = trainer.Name, HavingUpgrades = ["MissileRail2", "BombRail6x20dmg-2sp-1spMax"] },
            TrainerModel = trainer.Trainer,
        };
        var set = new RaidSet(new GameManager { CurrentMissionType = MissionType.None }, plane);
        set.Manager.partMover = Landscapes.AddLoop(TrainingWaters.All).SceneObject;

        tutorial.EnemyToKill = AddTarget();
        tutorial.FuelBarrelsSocket = new SceneObject("Supplies").Child("Socket", new(0, 0, PickupDistance)).Transform;
        tutorial.BarrelPrefab = Pickups.Fuel;
        tutorial.RepairPrefab = Pickups.Repair;
        TutorialOverlays.AddTo(tutorial);
    }

    static SceneObject AddTarget()
    {
        var target = new SceneObject("Target");
        // The clip finds this child by the name "Station", so the two must match. Its offset
        // starts at -125 along z, which puts the target at 85 - 125 = -40, behind the plane, and
        // shrinks to nothing at 85 ahead.
        EnemyFighter.Target.Template.Instantiate(target.Child("Station", new(0, 0, TargetDistance)).Transform);
        target.Add(new Animator { Rest = Overtake });
        // Handed over inactive, so the target stays out of the scene until it is switched on.
        target.SetActive(false);
        return target;
    }
}
