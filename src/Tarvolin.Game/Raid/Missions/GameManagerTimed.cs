namespace Tarvolin;

/// <summary>A mission against the clock. The run goes on when the time is up: only the second star is lost.</summary>
public abstract class GameManagerTimed : GameManagerMission
{
    /// <summary>The HUD's own timer, unless the scene names another label.</summary>
    public Label? TimeLeftText;

    /// <summary>Seconds on the game clock.</summary>
    public float TimeToPass = 50;

    public Color InTimeColor = Color.White, OutOfTimeColor = new(1, 0, 0);

    float leftTime;

    public override bool KeepsSecondStar => leftTime > 0;

    protected virtual bool ShowsTimer => true;

    protected override void BeginRun()
    {
        leftTime = TimeToPass;
        MakeSawPlayer();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        TimeLeftText ??= GameUI.Instance?.MissionTimer;
        leftTime = TimeToPass;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // It starts when the player can see to steer, and stands in a pause, in a countdown and once the plane is lost.
        if (InPlay && !IntroEnding)
            leftTime = Math.Max(0, leftTime - Clock.GetDelta());

        if (TimeLeftText is { } label)
            ShowTime(label);
    }

    void ShowTime(Label label)
    {
        Span<char> text = stackalloc char[8];
        var (minutes, seconds) = Math.DivRem((int)leftTime, 60);
        text.TryWrite($"{minutes}:{seconds:00}", out var length);
        label.Write(text[..length]);
        label.Color = leftTime > 0 ? InTimeColor : OutOfTimeColor;
        label.SceneObject.SetActive(ShowsTimer);
    }
}
