using Tarvolin.PlayerControllerSystem;

namespace Tarvolin.Content;

/// <summary>The camera behind the plane. Each thing that moves it has a joint of its own, so that they add up.</summary>
public sealed class ChaseCamera
{
    // What the clips move, as paths from the flight's root.
    internal const string RigPath = "CameraRig";
    internal const string DollyPath = RigPath + "/Camera/Dolly";
    internal const string CranePath = DollyPath + "/Crane";

    /// <summary>The rig trails a sliding plane by its sideways speed divided by this.</summary>
    const float Grip = 4.5f;

    /// <summary>A longish lens from well above spreads out what lies ahead, instead of heaping it on the horizon.</summary>
    const float FieldOfView = 49;

    // Position and pitch: close and steep at the slowest flight, far and flat at the fastest.
    static readonly (Vector3 At, float Pitch) Slow = (new(0, 11.7f, -23.5f), 13.6f);
    static readonly (Vector3 At, float Pitch) Cruise = (new(0, 11, -25), 12.4f);
    static readonly (Vector3 At, float Pitch) Fast = (new(0, 10.2f, -28), 10.6f);

    static readonly AnimationClip Jolt = Shake("Jolt", seconds: 0.4f, degrees: 0.55f);
    static readonly AnimationClip Quake = Shake("Quake", seconds: 1.8f, degrees: 1.7f);

    public ChaseCamera(SceneObject flight, PlayerController plane)
    {
        var rig = flight.Child(RigPath);
        plane.CamerasFakeChildren = rig.Add(new FakeChildren
        {
            Target = plane.Transform,
            Object = rig.Transform,
            Rot = false,
            LerpCoef = Grip,
            HaveToDespawnAfter = false,
        });
        plane.CameraBaseSocket = Socket(rig, "SlowSocket", Slow);
        plane.CameraMaxSocket = Socket(rig, "FastSocket", Fast);
        plane.CameraTransform = Socket(rig, "Camera", Cruise);
        plane.CameraMaxAngle = 4;

        var mount = plane.CameraTransform.SceneObject.Child("Dolly").Child("Crane").Child("Mount");
        var head = mount.Child("Head");
        Lens = head.Add(new Camera { FieldOfView = FieldOfView });
        Looks = head.Add(NewLooks(Lens));
        plane.anim = [Shaker(mount, PlayerController.ShakeBigTrigger, Quake), Shaker(head, PlayerController.ShakeTrigger, Jolt)];

        var ahead = rig.Child("SpeedLines", new(0, 3, 30));
        plane.SpeedLines = ahead.Add(new ParticleSystem(FlightParticles.SpeedLines) { Emitting = false });
        plane.LinesMin = Color.White.WithAlpha(0);
        plane.SpeedLinesTo = 18;
    }

    public Camera Lens { get; }

    /// <summary>A scene may add looks of its own.</summary>
    public ComponentDictionary Looks { get; }

    static Transform Socket(SceneObject rig, string name, (Vector3 At, float Pitch) pose) =>
        rig.Child(name, pose.At, new(pose.Pitch, 0, 0)).Transform;

    static Animator Shaker(SceneObject joint, string trigger, AnimationClip clip) =>
        joint.Add(new Animator { Triggers = { [trigger] = clip } });

    static ComponentDictionary NewLooks(Camera lens) => new()
    {
        PostProc = lens,
        Pairs =
        [
            new(GameManager.HighQualityEffect, new ScreenEffects { Bloom = 0.5f }),
            new(GameManager.LowQualityEffect, new ScreenEffects()),
        ],
    };

    static AnimationClip Shake(string name, float seconds, float degrees) => new AnimationClip(name, seconds).Turn("", t =>
    {
        var time = t * seconds;
        var tremor = new Vector3(MathF.Sin(time * 61), 0.6f * MathF.Sin(time * 47 + 1), MathF.Sin(time * 37 + 2));
        return tremor * degrees * (1 - t) * (1 - t);
    });
}
