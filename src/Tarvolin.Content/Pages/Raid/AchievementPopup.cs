using Tarvolin.AchievementSystem;

namespace Tarvolin.Content;

/// <summary>The panel that announces a medal in flight. It is part of the HUD, and goes when the HUD does.</summary>
public static class AchievementPopup
{
    // It comes to rest under the score, clear of the way ahead.
    const float OutOfView = 70, InView = -152;

    /// <summary>The panel's name, for the hints that make way for it.</summary>
    public const string Name = "PopUp";

    public static void AddTo(Page hud)
    {
        var panel = hud.Content.AddImage(Name, Plates.Glass, Place.TopRight(18, 0, 404, 72)).Hidden();
        panel.AddText("Medal earned", Theme.Caption.Sized(14), Place.TopLeft(84, 10, 230, 20));
        var popups = hud.Add(new AchievementUI
        {
            PopUp = panel,
            TopPosition = OutOfView,
            MinPosition = InView,
            Icon = panel.AddImage("Medal", Pictures.Nothing, Place.Left(8, -2, 69, 92)),
            PopUpText = panel.AddLabel("Text", Theme.Body.Weighted(FontWeight.Medium), Place.TopLeft(84, 32, 224, 30)),
            PriceText = panel.AddLabel("Reward", Theme.Figure.Sized(24).In(Theme.Amber).RightAligned, Place.Right(14, 0, 80, 36)),
            Medals = Medals.All,
            Fanfare = Sounds.Achievement,
        });
        hud.OnShow(popups.OnStarted);
    }
}
