using Tarvolin.AchievementSystem;

namespace Tarvolin.Content;

/// <summary>The panel that announces a medal in flight. It is no page, so it never takes the back key or a click.</summary>
public static class AchievementPopup
{
    const float OutOfView = 70, InView = -140;

    public static void AddTo(PageBook book)
    {
        var holder = book.Canvas.AddGroup("Achievement", Place.Fill());
        var panel = holder.AddImage("PopUp", Plates.Glass, Place.Top(0, 0, 420, 72)).Hidden();
        panel.AddText("Medal earned", Theme.Caption.Sized(14), Place.TopLeft(84, 10, 230, 20));
        holder.With(new AchievementUI
        {
            PopUp = panel,
            TopPosition = OutOfView,
            MinPosition = InView,
            Icon = panel.AddImage("Medal", Pictures.Nothing, Place.Left(8, -2, 69, 92)),
            PopUpText = panel.AddLabel("Text", Theme.Body.Weighted(FontWeight.Medium), Place.TopLeft(84, 32, 236, 30)),
            PriceText = panel.AddLabel("Reward", Theme.Figure.Sized(24).In(Theme.Amber).RightAligned, Place.Right(16, 0, 84, 36)),
            Medals = Medals.All,
            Fanfare = Sounds.Achievement,
        });
    }
}
