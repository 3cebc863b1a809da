namespace Tarvolin.Engine;

/// <summary>A motion written in code as functions of its progress, 0 to 1; built once and shared between animators.</summary>
/// <remarks>A path names a descendant of the animator's object ("Turret/Barrel"); the empty path is that object itself.</remarks>
public sealed class AnimationClip(string name, float length, ClipEnd end = ClipEnd.Rest)
{
    readonly List<Track> tracks = [];
    readonly List<(float Progress, Action<SceneObject> Raise)> events = [];

    /// <summary>Poses one object, given where it stood before the clip began.</summary>
    internal readonly record struct Track(string Path, Action<Transform, RestPose, float> Apply, bool MovesTarget = true);

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public ClipEnd End => end;

    internal List<Track> Tracks => tracks;

    /// <summary>Shifts an object from its rest position, in its parent's space.</summary>
    public AnimationClip Move(string path, Func<float, Vector3> offset) =>
        With(new(path, (target, rest, t) => target.LocalPosition = rest.Position + offset(t)));

    /// <summary>Turns an object from its rest rotation about its own axes, in degrees.</summary>
    public AnimationClip Turn(string path, Func<float, Vector3> euler) =>
        With(new(path, (target, rest, t) => target.LocalRotation = rest.Rotation * Angles.FromEuler(euler(t))));

    /// <summary>Multiplies an object's rest scale.</summary>
    public AnimationClip Scale(string path, Func<float, Vector3> factor) =>
        With(new(path, (target, rest, t) => target.LocalScale = rest.Scale * factor(t)));

    /// <summary>Sets anything else from the progress; what it sets is not put back afterwards.</summary>
    public AnimationClip Drive(string path, Action<SceneObject, float> apply) =>
        With(new(path, (target, _, t) => apply(target.SceneObject, t), MovesTarget: false));

    /// <summary>Calls back with the animator's object each time the clip passes this progress.</summary>
    public AnimationClip At(float progress, Action<SceneObject> raise)
    {
        events.Add((progress, raise));
        return this;
    }

    /// <summary>Raises the events from one progress up to, but not including, another.</summary>
    internal void RaiseEvents(SceneObject owner, float from, float to)
    {
        foreach (var (progress, raise) in events)
        {
            if (progress >= from && progress < to)
                raise(owner);
        }
    }

    AnimationClip With(Track track)
    {
        tracks.Add(track);
        return this;
    }
}
