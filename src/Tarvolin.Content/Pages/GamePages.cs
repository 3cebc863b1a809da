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
        book.Bind();
    }

    /// <summary>Screens first, then the pop-ups that open over them.</summary>
    static void AddMenuPages(PageBook book)
    {
        FleetPage.AddTo(book);
        HangarPage.AddTo(book);
    }

    static void AddRaidPages(PageBook book)
    {
    }
}
