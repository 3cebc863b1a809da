using Tarvolin.UISystem;

namespace Tarvolin.AchievementSystem;

/// <summary>Slides a panel into view for each achievement that is gained, one after another.</summary>
public sealed class AchievementUI : Singleton<AchievementUI>
{
    const float SlideSeconds = 0.3f;
    const float StaySeconds = 2;
    const float GapSeconds = 0.5f;

    readonly Queue<AchievementPopUpData> textsToShow = [];
    Routine? sequence;

    public required Widget PopUp;
    public required Label PopUpText, PriceText;
    public required Image Icon;

    /// <summary>The panel's anchored height out of view and in view.</summary>
    public float TopPosition = 55, MinPosition = -46;

    /// <summary>By achievement key; the trophy room uses the same table.</summary>
    public required IReadOnlyList<SpriteDictionary> Medals;
    public AudioClip? Fanfare;

    public void ShowPopUp(string text, string rewardCount, string name)
    {
        textsToShow.Enqueue(new(text, $"+{rewardCount}$", name));
        ProcessQueue();
    }

    /// <summary>Bound to the HUD's show event: the panel starts out of sight, unless a medal is already waiting.</summary>
    public void OnStarted()
    {
        PopUp.SceneObject.SetActive(false);
        ProcessQueue();
    }

    /// <summary>The run is over, and its medals would be stale news in the next.</summary>
    protected override void OnDisable() => textsToShow.Clear();

    void ProcessQueue()
    {
        if (IsRunning && sequence is not { IsDone: false })
            sequence = StartRoutine(ShowAll());
    }

    IEnumerator<Wait> ShowAll()
    {
        while (textsToShow.TryDequeue(out var next))
        {
            Show(next);
            yield return Wait.For(Slide(TopPosition, MinPosition));
            yield return Wait.Seconds(StaySeconds);
            yield return Wait.For(Slide(MinPosition, TopPosition));
            PopUp.SceneObject.SetActive(false);
            yield return Wait.Seconds(GapSeconds);
        }
    }

    void Show(AchievementPopUpData popUp)
    {
        Icon.Sprite = Medals.SpriteOf(popUp.Name);
        Icon.Enabled = Icon.Sprite is not null;
        PopUpText.Text = popUp.Description;
        PriceText.Text = popUp.Price;
        PopUp.SceneObject.SetActive(true);
        InterfaceSound.Play(Fanfare);
    }

    IEnumerator<Wait> Slide(float from, float to)
    {
        foreach (var t in Ramp.Over(SlideSeconds))
        {
            PopUp.AnchoredPosition = PopUp.AnchoredPosition with { Y = Maths.Lerp(from, to, t) };
            yield return Wait.EndOfFrame;
        }
    }

    sealed record AchievementPopUpData(string Description, string Price, string Name);
}
