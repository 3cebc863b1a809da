using Tarvolin.TerrainSystem;

namespace Tarvolin;

public sealed partial class GameManagerTorpedo
{
    const float ApproachSeconds = 3;
    const float SettleSeconds = 5;

    static readonly LayerMask Land = LayerMask.Of(Layers.Terrain);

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

        for (var seconds = 0f; torpedo.SceneObject.ActiveInHierarchy && !IsRunningOutOfSea(torpedo); seconds += Clock.GetDelta())
        {
            CloseIn(camera, socket, Math.Min(1, seconds / ApproachSeconds));
            yield return Wait.EndOfFrame;
        }

        // From here on the camera belongs to the ground, and has to scroll with it for as long as the run lasts. Short of
        // land it stays out on the water and watches the torpedo run on, so that it never passes into a cliff.
        while (torpedo.SceneObject.ActiveInHierarchy)
        {
            camera.Position += Scroll.Step;
            yield return Wait.EndOfFrame;
        }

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

    /// <summary>
    /// Whether land lies just ahead of the torpedo, or the level's far edge, beyond which there is neither sea bed nor
    /// shore to look at.
    /// </summary>
    bool IsRunningOutOfSea(Transform torpedo)
    {
        const float LandAhead = 40, EdgeAhead = 600;

        var ahead = torpedo.Forward with { Y = 0 };
        if (World.Physics.Raycast(torpedo.Position, Vector3.Normalize(ahead), LandAhead, Land, out _))
            return true;

        return TerrainPartMoverTutorial.Instance?.HavingParts is [.., var last]
            && last.NextTerrainSocket.Position.Z - torpedo.Position.Z < EdgeAhead;
    }

    static void CloseIn(Transform camera, Transform goal, float share)
    {
        camera.Position = Maths.Mix(camera.Position, goal.Position, share);
        camera.Rotation = Maths.Mix(camera.Rotation, goal.Rotation, share);
    }
}
