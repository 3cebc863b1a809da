using Tarvolin.DataSystem;
using Tarvolin.UISystem;

namespace Tarvolin;

/// <summary>One entry of the encyclopaedia: a page that stops the raid at a first sight, or a panel of the database.</summary>
public abstract class InfoPage : Behaviour
{
    /// <summary>The entry that a database panel shows; null on the raid's pages, which take theirs from the save.</summary>
    protected abstract string? DatabaseKey { get; }

    protected abstract string PageName { get; }

    public void OnLoaded()
    {
        // In the menu nothing would ever start the clock and the sound again.
        if (DatabaseKey is null && GameManager.Instance is not null)
            RaidFlow.Hold();

        var key = DatabaseKey ?? GameData.Save.ShowEnemyWiki;
        if (!TryFill(key))
            Log.Write($"There is no enemy data in balance by name:{key}", LogColors.Red, 18);
    }

    public void HideInfo()
    {
        UIManager.Required.HidePage(PageName);
        RaidFlow.Resume();
    }

    /// <summary>False when the balance data has no such entry.</summary>
    protected abstract bool TryFill(string key);

    protected static void ShowPicture(Image image, Sprite? picture)
    {
        image.Sprite = picture;
        image.Enabled = picture is not null;
    }
}
