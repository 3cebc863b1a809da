namespace Tarvolin;

/// <summary>A ring that fills clockwise and then empties the same way round, for as long as it is shown.</summary>
public sealed class LoadingCircleHandler : Behaviour
{
    /// <summary>Seconds for one filling or one emptying.</summary>
    public float AnimationTime = 1;
    public required Image LoadingCircle;

    protected override void OnEnable() => StartRoutine(Circle());

    IEnumerator<Wait> Circle()
    {
        for (var emptying = false; ; emptying = !emptying)
        {
            LoadingCircle.FillReversed = emptying;
            foreach (var t in Ramp.Over(AnimationTime))
            {
                LoadingCircle.FillAmount = emptying ? 1 - t : t;
                yield return Wait.EndOfFrame;
            }
        }
    }
}
