using Tarvolin.TerrainSystem;

namespace Tarvolin;

public sealed partial class GameManagerTorpedo
{
    const float ApproachSeconds = 3;
    const float SettleSeconds = 5;

    /// <summary>Follows the torpedo.</summary>
    public required SceneObject CutsceneCamera;

    /// <summary>Where that camera settles after the blast. While its object is off, a launch plays no sequence.</summary>
    public Transform? CameraSocketTo;

    /// <summary>The plane's camera, whose pose the sequence starts from.</summary>
    public Transform? RealtimeCamera;

    public override void LaunchedTorpedo(Transform torpedo, Transform? cameraSocket)
    {
        if (CameraSocketTo is { SceneObject.ActiveInHierarchy: true } lookout)
            StartRoutine(AnimateCameraTransition(torpedo, cameraSocket ?? torpedo, lookout));
    }

    void UseCutsceneCamera(bool on)
    {
        CutsceneCamera.SetActive(on);
        Plane.CameraTransform.SceneObject.SetActive(!on);
    }

    IEnumerator<Wait> AnimateCameraTransition(Transform torpedo, Transform socket, Transform lookout)
    {
        TakeOverPlane();
        var camera = CutsceneCamera.Transform;
        var start = RealtimeCamera ?? Plane.CameraTransform;
        (camera.Position, camera.Rotation) = (start.Position, start.Rotation);
        camera.MarkJump();
        UseCutsceneCamera(true);

        for (var seconds = 0f; torpedo.SceneObject.ActiveInHierarchy; seconds += Clock.GetDelta())
        {
            CloseIn(camera, socket, Math.Min(1, seconds / ApproachSeconds));
            yield return Wait.EndOfFrame;
        }

        // From here on the camera belongs to the ground, and has to scroll with it for as long as the run lasts.
        for (var seconds = 0f; ; seconds += Clock.GetDelta())
        {
            camera.Position += Scroll.Step;
            CloseIn(camera, lookout, Math.Min(1, seconds / SettleSeconds));
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>The plane makes for the finish at full throttle, however slow a loop had left it.</summary>
    void TakeOverPlane()
    {
        Plane.Untouchable = true;
        Plane.WeaponManager?.EndPrimaryFire();
        Plane.MakeCameraShakingBig();
        TerrainPartMoverTutorial.Instance?.ProccessTerrains = false;
        CurrentState = GameState.Starting;
        Speed = Plane.model.MaxSpeed * Plane.SpeedScaler;
        StartGlide();
    }

    static void CloseIn(Transform camera, Transform goal, float share)
    {
        camera.Position = Vector3.Lerp(camera.Position, goal.Position, share);
        camera.Rotation = Quaternion.Lerp(camera.Rotation, goal.Rotation, share);
    }
}
