/*
 * Fills the main menu's page and joins its widgets to a MainMenuUI, which answers the clicks and
 * switches the badges. Fill lays out the logo, mission card, top bar and tiles first, because
 * MainMenuUI takes their parts when it is created. Whatever needs that finished object comes
 * afterwards: the free money button's click and text, the show and back listeners, and the
 * developer buttons.
 */
namespace Tarvolin.Content;

/// <summary>The hub: the logo and the ways to every page, kept to the edges so that the flight behind them is seen.</summary>
static class MainMenuPage
{
    const float TileWidth = 114, TileHeight = 92;
    const float BarHeight = 48;

    /// <summary>On a very wide screen the menu keeps near the plane.</summary>
    const float WidestLayout = 1400;

    /// <summary>
    /// Buttons made before the MainMenuUI exists go through this inside a lambda, so the lookup
    /// waits for the click. Code after its creation uses the local variable instead.
    /// </summary>
    static MainMenuUI Menu => MainMenuUI.Required;

    /// <summary>
    /// The reward pop-up has to be built beforehand, as its item image is handed to the MainMenuUI
    /// here.
    /// </summary>
    public static void Fill(Page page, PremiumShopPopup rewardPopup)
    {
        var screen = page.Body.AddGroup("Screen", Place.Fill(Theme.Margin, 20, Theme.Margin, Theme.Margin));
        screen.MaxWidth = WidestLayout;
        screen.AddImage("Logo", Pictures.Logo, Place.TopLeft(-4, -6, 440, 158));

        var card = new MissionCard(screen, top: BarHeight + 14);
        // As wide as the mission card below it. The left pair ends at 112 + 176 = 288 and the
        // round buttons take 2 * 48 + 8 = 104 from the right, so a card narrower than 392 would
        // make them overlap.
        var bar = screen.AddGroup("Bar", Place.TopRight(0, 0, MissionCard.Width, BarHeight));
        var freeMoney = bar.AddImage("Free money", Plates.OliveButton, Place.Left(0, 0, 104, BarHeight));
        var money = bar.AddMoneyPlate(Place.Left(112, 0, 176, BarHeight));
        bar.AddRoundButton("Friends", Icons.Friends, RoundPlace(fromRight: 1), () => Menu.FaceBookPressed());
        var settings = bar.AddRoundButton("Settings", Icons.Gear, RoundPlace(fromRight: 0), () => Menu.SettingsPressed());

        AddTile(screen, 0, "Hangar", Icons.Hangar, () => Menu.HangarPressed());
        var logbook = AddTile(screen, 1, "Logbook", Icons.Book, () => Menu.LogbookPressed());
        var database = AddTile(screen, 2, "Database", Icons.Target, () => Menu.DatabasePressed());
        var daily = AddTile(screen, 3, "Daily gift", Icons.Calendar, () => Menu.ShowDailyReward());

        // NewLabels is filled in place rather than assigned, so MainMenuUI must create that
        // collection itself. The badges in it start hidden.
        var menu = page.Add(new MainMenuUI
        {
            MissionType = card.Kind,
            MissionName = card.Name,
            MissionDescription = card.Description,
            MissionPhoto = card.Photo,
            MissionPhotos = [.. MissionPictures.All],
            MissionMarks = card.Marks,
            NextMissionButton = card.Next.SceneObject,
            PreviousMissionButton = card.Previous.SceneObject,
            LockedGameObject = card.Lock.SceneObject,
            MissionLockedReason = card.LockReason,
            MissionPanel = card.Records.SceneObject,
            QuestPanel = card.Tasks.SceneObject,
            QuestStarDescriptions = card.TaskTexts,
            QuestStars = card.Stars,
            MissionStartButton = card.StartRaid.SceneObject,
            QuestStartButton = card.StartQuest.SceneObject,
            PlayAdsButton = freeMoney.SceneObject,
            PremiumPopupImage = rewardPopup.ItemImage,
            LittleMoneySprite = RewardPopupPage.LittleMoney,
            NewLabels =
            {
                [MenuBadge.Logbook] = BadgeOn(logbook, "New"),
                [MenuBadge.Database] = BadgeOn(database, "New"),
                [MenuBadge.Daily] = BadgeOn(daily, "Ready"),
                [MenuBadge.Options] = BadgeOn(settings, "!"),
                [MenuBadge.Mission] = card.News.Hidden().SceneObject,
            },
            NextMissionNews = BadgeOn(card.Next, "New"),
            PreviousMissionNews = BadgeOn(card.Previous, "New"),
        });
        // Made clickable only now, because the MainMenuUI had to receive this button before its
        // own ShowAds could be attached to it.
        freeMoney.Clickable(menu.ShowAds).AddImage("Icon", Icons.Video, Place.Left(12, 0, 26, 26), Theme.Cream);
        // The amount is read once, while the page is built, so a later change to MoneyAdding would
        // not alter this text.
        freeMoney.AddText($"+{menu.MoneyAdding}", Theme.Figure.Sized(19).In(Theme.Amber).Centred, Place.Fill(40, 4, 8, 4));

        page.Add(new MenuFigures
        {
            Money = money,
            BestScore = card.AddRecord(0, "Best score"),
            BestDistance = card.AddRecord(1, "Longest flight"),
            RaidCount = card.AddRecord(2, "Raids flown"),
        });
        page.OnShow(menu.OnStarted);
        // Page.OnBack adds the back sound after this listener, so the handler need not play it.
        page.OnBack(menu.OnBack);
        if (LaunchMode.Current.Dev)
            AddDeveloperButtons(screen, menu);
    }

    static void AddDeveloperButtons(Widget screen, MainMenuUI menu)
    {
        (string Caption, Action OnClick)[] buttons =
        [
            ("Give money", menu.GiveMoney), ("Plain video", menu.Ads1Pressed),
            ("Rewarded video", menu.Ads2Pressed), ("Scores", menu.LeaderboardPressed),
        ];
        // Index pairs each button with its position, which sets its height on the screen: the
        // first stands at 170, below the logo's end at 152, and the fourth at 170 + 3 * 42 = 296.
        foreach (var (row, (caption, onClick)) in buttons.Index())
            screen.AddButton(caption, Place.TopLeft(0, 170 + row * 42, 180, 36), onClick, ButtonLook.Olive.Sized(15));
    }

    /// <summary>
    /// Counts places from the bar's right end in steps of 48 + 8 = 56, so 0 touches the edge and 1
    /// starts 56 in from it.
    /// </summary>
    static Place RoundPlace(int fromRight) => Place.Right(fromRight * (BarHeight + 8), 0, BarHeight, BarHeight);

    /// <summary>
    /// Tiles run from the left in steps of 114 + 10 = 124, so index 3 starts at 372 and ends at
    /// 486. Two tiles with the same index would cover each other.
    /// </summary>
    static Image AddTile(Widget screen, int index, string caption, Sprite icon, Action onClick) =>
        screen.AddTileButton(caption, icon, Place.BottomLeft(index * (TileWidth + 10), 0, TileWidth, TileHeight), onClick);

    /// <summary>
    /// Returns the badge's scene object, not the widget, because MainMenuUI holds its badges in
    /// that form.
    /// </summary>
    static SceneObject BadgeOn(Widget button, string text) => button.AddBadge(text).Hidden().SceneObject;
}
