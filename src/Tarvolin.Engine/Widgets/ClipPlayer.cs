namespace Tarvolin.Engine;

/// <summary>Plays one <see cref="PageClip"/> at a time on the widget that it sits on.</summary>
public sealed class ClipPlayer : Behaviour
{
    PageClip? clip;
    float time;
    float speed;

    /// <summary>Played from its start whenever the object is switched on.</summary>
    public PageClip? OnEnabled;

    public bool IsPlaying => clip is not null;

    public void Play(PageClip next, float playbackSpeed = 1)
    {
        (clip, time, speed) = (next, 0, playbackSpeed);
        Show(next, 0);
    }

    /// <summary>Stops, and leaves the widget in the clip's last pose.</summary>
    public void JumpToEnd(PageClip finished)
    {
        Stop();
        Show(finished, 1);
    }

    public void Stop() => clip = null;

    protected override void OnEnable()
    {
        if (OnEnabled is not null)
            Play(OnEnabled);
    }

    protected override void OnFrame()
    {
        if (clip is null)
            return;

        time += World.Time.Delta * speed;
        if (time < clip.Length)
            Show(clip, time / clip.Length);
        else
            JumpToEnd(clip);
    }

    void Show(PageClip shown, float share)
    {
        if (Get<Widget>() is { } widget)
            shown.Pose(widget, share);
    }
}
