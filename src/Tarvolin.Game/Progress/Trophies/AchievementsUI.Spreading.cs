namespace Tarvolin;

// A pile spreading into a row that scrolls, and the row gathering again.
public sealed partial class AchievementsUI
{
    const float MoveSeconds = 0.5f;
    const float RowMargins = 40;

    /// <summary>The share of its tilt that a card keeps in the row, where it has to be read.</summary>
    const float TiltKept = 0.1f;

    /// <summary>Its content holds the spread cards.</summary>
    public required ScrollArea Shelf;
    public float WidhtForEachCard = 234;

    /// <summary>Raised as the cards start to move, either way.</summary>
    public readonly Signal Shuffled = new();

    Widget CardsRect => Shelf.Content;

    IEnumerator<Wait> Spread(AchivementGroupAdapter group)
    {
        SetContentWidth(group.Cards.Count * WidhtForEachCard + RowMargins);
        foreach (var card in group.Pile.Transform.Children.ToArray())
            card.SetParent(CardsRect.Transform, keepWorldPlacement: false);

        yield return Wait.For(Move(group, from: 0, to: 1));
        openedGroup = group;
    }

    IEnumerator<Wait> Gather(AchivementGroupAdapter group)
    {
        var scrolled = Shelf.Offset;
        SetContentWidth(0);
        yield return Wait.For(Move(group, from: 1, to: 0, scrolled));
        group.PileUp();
        openedGroup = null;
    }

    /// <summary>From the pile at 0 to the row at 1. The move starts halfway, so that a click is answered at once.</summary>
    IEnumerator<Wait> Move(AchivementGroupAdapter group, float from, float to, float scrolled = 0)
    {
        proccessingAnimation = true;
        Shuffled.Invoke();
        foreach (var t in Ramp.Over(MoveSeconds))
        {
            var spread = Maths.Mix(from, to, 1 - (1 - t) * (1 - t) / 2);
            MoveGroupers(spread);
            PoseCards(group, spread, scrolled);
            yield return Wait.EndOfFrame;
        }

        proccessingAnimation = false;
    }

    void PoseCards(AchivementGroupAdapter group, float spread, float scrolled)
    {
        var shelf = CardsRect.Box;
        var pileInPixels = group.Pile.ScreenPosition - group.Rect.ScreenPosition + group.StartSocket.ScreenPosition;
        var pile = shelf.ToLocal(pileInPixels) - shelf.Size / 2;
        var rowWidth = group.Cards.Count * WidhtForEachCard;
        var rowStart = Math.Max(RowMargins, Shelf.WindowLength - rowWidth) / 2 - scrolled - shelf.Size.X / 2;
        for (var i = 0; i < group.Cards.Count; i++)
        {
            var card = group.Cards[i];
            var inRow = new Vector2(rowStart + (i + 0.5f) * WidhtForEachCard, 0);
            card.Pose(Maths.Mix(pile, inRow, spread), Maths.Mix(group.PileScale, 1, spread), Maths.Mix(1, TiltKept, spread));
        }
    }

    void MoveGroupers(float aside)
    {
        foreach (var grouper in Groupers)
            grouper.MoveAside(aside);
    }

    void SetContentWidth(float width)
    {
        CardsRect.Size.X = Math.Max(width, 1);
        Shelf.Offset = 0;
    }
}
