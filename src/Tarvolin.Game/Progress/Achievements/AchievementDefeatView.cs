namespace Tarvolin.AchievementSystem;

/// <summary>A medal on the defeat window, with a pip for each level.</summary>
public sealed class AchievementDefeatView : Behaviour
{
    /// <summary>The share of the pop-in after which the medal is largest.</summary>
    const float Peak = 0.4f;
    const float StartScale = 0.2f, PeakScale = 1.5f;

    public required string Key;
    public required Widget Rect;
    public required Image MainImage;

    /// <summary>The lowest level first.</summary>
    public required IReadOnlyList<Image> LevelImages;
    public float NotGainedAlpha = 0.15f, GotAlpha = 0.6f;

    public void AnimateIcon(float x, float y, float time, int level)
    {
        for (var i = 0; i < LevelImages.Count; i++)
            LevelImages[i].Alpha = i < level ? GotAlpha : NotGainedAlpha;
        Rect.AnchoredPosition = new(x, y);
        SceneObject.SetActive(true);

        // A medal whose panel is hidden just now stands finished when the panel comes back.
        Pose(1);
        if (IsRunning)
            StartRoutine(PopIn(time));
    }

    IEnumerator<Wait> PopIn(float seconds)
    {
        foreach (var t in Ramp.Over(seconds))
        {
            Pose(t);
            yield return Wait.EndOfFrame;
        }
    }

    void Pose(float t)
    {
        MainImage.Alpha = Maths.Clamp01(t / Peak);
        var scale = t < Peak ? Maths.Lerp(StartScale, PeakScale, t / Peak) : Maths.Lerp(PeakScale, 1, (t - Peak) / (1 - Peak));
        Rect.Transform.LocalScale = new(scale);
    }
}
