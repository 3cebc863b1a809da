namespace Tarvolin.Content;

/// <summary>The screens of the local online services, which open in front of all the game's own pages.</summary>
static class ServicePages
{
    public static void AddTo(PageBook book)
    {
        LeaderboardPage.AddTo(book);
        SocialDialogPage.AddTo(book);
        NewsreelPage.AddTo(book);
    }

    /// <summary>The small print by which a service says that it has reached nobody.</summary>
    public static void AddLocalNote(this Widget parent, string text, Place place) =>
        parent.AddText(text, Theme.Note.Centred, place);
}
