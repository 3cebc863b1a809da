namespace Tarvolin;

/// <summary>The game's own advertisement: a few seconds of film about a plane from the hangar.</summary>
public sealed class NewsreelScreen : ServiceScreen<NewsreelScreen>
{
    public float Duration = 5;
    public required IReadOnlyList<Newsreel> Reels;
    public required Image Picture;
    public required Label Headline;
    public required Label Caption;
    public required Label Countdown;
    public required Image CountdownFill;

    /// <summary>Sources of its own, since the game's sound is silenced while it plays.</summary>
    public required AudioSource Soundtrack, Projector;

    /// <summary>Moves the film; it is given the seconds played.</summary>
    public required Action<float> Project;

    Action<bool>? onEnded;
    float played;
    int shown;

    /// <summary><paramref name="ended"/> is told whether the film was watched to its end.</summary>
    public void Play(Action<bool> ended)
    {
        onEnded = ended;
        played = 0;
        Show();
        Thread(NextReel());
        ShowProgress();
    }

    public override void Close() => End(watched: false);

    protected override void OnFrame()
    {
        if (onEnded is null)
            return;

        played += World.Time.Delta;
        ShowProgress();
        if (played >= Duration)
            End(watched: true);
    }

    /// <summary>Takes turns among the planes that the player can still wish for, or among all of them.</summary>
    Newsreel NextReel()
    {
        IReadOnlyList<Newsreel> unowned = [.. Reels.Where(reel => GameData.Manager.GetSavedPlaneData(reel.PlaneName) is null)];
        var reels = unowned.Count > 0 ? unowned : Reels;
        return reels[shown++ % reels.Count];
    }

    void Thread(Newsreel reel)
    {
        Picture.Sprite = reel.Picture;
        Headline.Text = reel.Headline;
        Caption.Text = reel.Caption;
        Soundtrack.Volume = Projector.Volume = GameData.Save.SoundVolume;
        Soundtrack.Play();
        Projector.Play();
    }

    void ShowProgress()
    {
        Countdown.SetNumber(Math.Max(1, (int)MathF.Ceiling(Duration - played)));
        CountdownFill.FillAmount = 1 - played / Duration;
        Project(played);
    }

    void End(bool watched)
    {
        var ended = onEnded;
        onEnded = null;
        Soundtrack.Stop();
        Projector.Stop();
        base.Close();
        ended?.Invoke(watched);
    }
}

/// <summary>The film about one plane.</summary>
public sealed record Newsreel(string PlaneName, string Headline, string Caption, Sprite Picture);
