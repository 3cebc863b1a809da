namespace Tarvolin.Content;

/// <summary>Every page of the game, from the back to the front. They live on the persistent core.</summary>
public static class GamePages
{
    public static void AddTo(SceneObject core)
    {
        var book = new PageBook(core);
        book.Overlay(Pages.Blank);
        AddMenuPages(book);
        AddRaidPages(book);
        ServicePages.AddTo(book);
        CheatPage.AddTo(book);
        book.Bind();
        NotSavingNotice.AddTo(core);
    }

    /// <summary>Screens first, then the pop-ups that open over them.</summary>
    static void AddMenuPages(PageBook book)
    {
        var mainMenu = book.Screen(Pages.MainMenu, MusicThemes.Menu);
        LoadoutPage.AddTo(book);
        SettingsPage.AddTo(book);
        FleetPage.AddTo(book);
        HangarPage.AddTo(book);
        SocialPage.AddTo(book);
        ProgressPages.AddTo(book);
        MainMenuPage.Fill(mainMenu, RewardPopupPage.AddTo(book));
    }

    static void AddRaidPages(PageBook book)
    {
        HudPage.AddTo(book);
        PausePage.AddTo(book);
        InfoPages.AddTo(book);
        DefeatPage.AddTo(book);
        WinPage.AddTo(book);
        CountdownPage.AddTo(book);
        LoadingPage.AddTo(book);
    }
}
