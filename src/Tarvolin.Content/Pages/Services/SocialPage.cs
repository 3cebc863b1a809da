/*
 * Builds the social screen: a licence with the player's name and picture, and two cards made by
 * AddOffer. The name, the picture and each card's reward label go to one FBMenuUI, whose OnStarted
 * runs at each showing. The back, share and invite actions are written before that component
 * exists, so they look it up through FBMenuUI.Required when clicked.
 */
namespace Tarvolin.Content;

/// <summary>The social page: the player's licence on the left, sharing and inviting on the right.</summary>
static class SocialPage
{
    const float ColumnWidth = 440;

    public static void AddTo(PageBook book)
    {
        var page = book.Screen(Pages.FBMenu, MusicThemes.Menu);
        var desk = page.AddDesk("Friends", () => FBMenuUI.Required.OnBackButton()).Top.AddGroup("Middle", Place.Centre(912, 500));

        var licence = desk.AddImage("Licence", Plates.Paper, Place.TopLeft(8, 0, 408, 420)).Turned(1.5f);
        licence.AddText("Pilot's licence", Theme.InkHeading.Centred, Place.TopStrip(24, 32));
        licence.AddRule(62, 32, Theme.FadedInk.WithAlpha(0.5f));
        var avatar = licence.AddPhoto("Avatar", Place.TopLeft(40, 82, 212, 212), tilt: -3);
        var name = licence.AddLabel("UserName", Theme.InkTitle.Centred, Place.TopStrip(306, 44, 28));
        licence.AddText("This profile is kept on this computer only.", Theme.InkBody.Sized(16).In(Theme.FadedInk).Centred,
            Place.TopStrip(358, 26, 24));
        licence.AddStamp("Local", Place.TopRight(28, 222, 112, 42));
        licence.AddImage("Wings", Icons.Wings, Place.TopRight(22, 128, 124, 36));

        // The cards are made inside this initializer, where ui is not yet assigned and their
        // actions cannot use it. The log-out button comes after it and can.
        var ui = page.Add(new FBMenuUI
        {
            UserName = name,
            UserAvatar = avatar,
            NoAvatar = Pictures.Nothing,
            ShareOffer = AddOffer(desk, 0, "Spread the word", "Copy a line about the game, to paste wherever you like.",
                new SvgSprite("Services/Poster"), "Share", () => FBMenuUI.Required.Share()),
            InviteOffer = AddOffer(desk, 258, "Raise a squadron", "Name your friends, and copy an invitation to send them.",
                new SvgSprite("Services/Envelope"), "Invite", () => FBMenuUI.Required.Invite()),
        });
        desk.AddButton("Log out", Place.BottomLeft(102, 0, 220, 52), ui.Logout);
        page.OnShow(ui.OnStarted);
    }

    /// <summary>A card with one thing to do. The result is the label of its one-time reward.</summary>
    static Label AddOffer(Widget desk, float top, string heading, string text, Sprite picture, string action, Action onClick)
    {
        // Each card is 242 high and the second starts at 258, which leaves a gap of 16 and ends at
        // 500, the height of the desk. The heading also serves as the card's object name.
        var card = desk.AddImage(heading, Plates.Navy, Place.TopRight(0, top, ColumnWidth, 242));
        card.AddText(heading, Theme.Heading, Place.TopLeft(32, 26, 376, 32));
        card.AddImage("Picture", picture, Place.TopLeft(24, 72, 136, 136));
        card.AddText(text, Theme.Body.Sized(18).FromTop, Place.TopLeft(176, 74, 236, 76));
        card.AddButton(action, Place.BottomLeft(176, 30, 144, 52), onClick, ButtonLook.Olive);
        // The button ends at 176 + 144 = 320, so the reward fits between it and the card's edge at
        // 440. A longer button would run into it.
        return card.AddLabel("Reward", Theme.Figure.Sized(24).In(Theme.Amber).Centred, Place.BottomLeft(326, 30, 92, 52));
    }
}
