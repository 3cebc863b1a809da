namespace Tarvolin.Engine;

/// <summary>Plays one clip at a time on its object's tree, on engine time, and changes clip on named triggers.</summary>
public sealed class Animator : Behaviour
{
    /// <summary>Played when nothing else is; with none, the objects simply stand where they were built.</summary>
    public AnimationClip? Rest;

    /// <summary>The clip that each trigger starts; a trigger without a clip returns to the rest state.</summary>
    public readonly Dictionary<string, AnimationClip?> Triggers = [];

    public float Speed = 1;

    readonly List<(Transform Target, RestPose Pose)> bound = [];
    string? pendingTrigger;

    /// <summary>The clip whose pose is showing, playing or held.</summary>
    public AnimationClip? Current { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Time { get; private set; }

    /// <summary>Poses are ready before any other late step looks at them.</summary>
    public override int Order => int.MinValue;

    /// <summary>Takes effect at the animator's next step; of several set in one frame the last one wins.</summary>
    public void SetTrigger(string trigger)
    {
        if (Triggers.ContainsKey(trigger))
            pendingTrigger = trigger;
    }

    /// <summary>Shows the clip's pose at once and plays on from there; no clip means no animation at all.</summary>
    public void Play(AnimationClip? clip, float time = 0)
    {
        Release();
        Current = clip;
        IsPlaying = clip is not null;
        Time = time;
        if (clip is null)
            return;

        foreach (var track in clip.Tracks)
        {
            var target = Resolve(track.Path);
            bound.Add((target, RestPose.Of(target)));
        }

        Pose(clip);
    }

    /// <summary>Freezes the current pose.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        if (Current is null)
            Play(Rest);
    }

    protected override void OnDisable()
    {
        pendingTrigger = null;
        Play(null);
    }

    protected override void OnLateFrame()
    {
        if (pendingTrigger is { } trigger)
        {
            pendingTrigger = null;
            Play(Triggers[trigger] ?? Rest);
        }

        if (IsPlaying && Current is { } clip)
            Advance(clip, World.Time.Delta * Speed);
    }

    void Advance(AnimationClip clip, float seconds)
    {
        var from = Time / clip.Length;
        Time += seconds;
        var to = Time / clip.Length;
        var finished = to >= 1;
        if (finished && clip.End == ClipEnd.Loop)
            Time %= clip.Length;

        Pose(clip);
        clip.RaiseEvents(SceneObject, from, finished ? float.PositiveInfinity : to);

        // An event may have started another clip or switched the object off.
        if (finished && Current == clip)
            Finish(clip);
    }

    void Finish(AnimationClip clip)
    {
        if (clip.End == ClipEnd.Loop)
            clip.RaiseEvents(SceneObject, 0, Time / clip.Length);
        else if (clip.End == ClipEnd.Hold)
            Stop();
        else
            Play(Rest);
    }

    void Pose(AnimationClip clip)
    {
        var progress = Math.Clamp(Time / clip.Length, 0, 1);
        for (var i = 0; i < bound.Count; i++)
            clip.Tracks[i].Apply(bound[i].Target, bound[i].Pose, progress);
    }

    void Release()
    {
        for (var i = 0; i < bound.Count; i++)
        {
            if (Current is { } clip && clip.Tracks[i].MovesTarget)
                bound[i].Pose.Restore(bound[i].Target);
        }

        bound.Clear();
    }

    Transform Resolve(string path)
    {
        var target = Transform;
        foreach (var step in path.AsSpan().Split('/'))
        {
            var name = path.AsSpan(step);
            if (!name.IsEmpty)
                target = ChildNamed(target, name) ?? throw new InvalidOperationException($"{SceneObject} has no {path}.");
        }

        return target;
    }

    static Transform? ChildNamed(Transform parent, ReadOnlySpan<char> name)
    {
        foreach (var child in parent.Children)
        {
            if (name.SequenceEqual(child.SceneObject.Name))
                return child;
        }

        return null;
    }
}
