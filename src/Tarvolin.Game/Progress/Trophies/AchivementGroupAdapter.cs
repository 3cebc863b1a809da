namespace Tarvolin;

/// <summary>One tray of the trophy room: a button that carries a pile of cards.</summary>
public sealed class AchivementGroupAdapter : Behaviour
{
    public required Image BgImage;
    public required Sprite HavingSprite, NotHavingSprite;
    public required Label CardText;
    public required string GroupName;
    public Color HavingTextColor, NotHavingTextColor;

    /// <summary>The tray's parent, and so the place where it rests.</summary>
    public required Widget StartSocket;

    /// <summary>From the rest to where the tray waits while a group is spread.</summary>
    public Vector2 WayAside;

    /// <summary>Holds the cards while they are not spread.</summary>
    public required Widget Pile;
    public float PileScale = 1;

    /// <summary>In balance order.</summary>
    public readonly List<CardUI> Cards = [];

    public Widget Rect => BgImage;

    public void Init(bool have)
    {
        BgImage.Sprite = have ? HavingSprite : NotHavingSprite;
        CardText.Color = have ? HavingTextColor : NotHavingTextColor;
    }

    public void Clicked() => AchievementsUI.Required.ClickOn(GroupName);

    internal void MoveAside(float share) => Rect.AnchoredPosition = WayAside * share;

    /// <summary>What has been won lies on top.</summary>
    internal void PileUp()
    {
        foreach (var card in Cards.AsEnumerable().Reverse().OrderBy(card => card.IsGained))
        {
            card.Transform.SetParent(Pile.Transform, keepWorldPlacement: false);
            card.Transform.MoveToLast();
            card.Pose(Vector2.Zero, PileScale, tiltShare: 1);
        }
    }

    internal void DestroyCards()
    {
        Cards.ForEach(card => card.SceneObject.DestroyNow());
        Cards.Clear();
    }
}
