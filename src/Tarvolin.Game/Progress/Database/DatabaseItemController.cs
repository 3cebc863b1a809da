namespace Tarvolin;

/// <summary>One row of the database's index.</summary>
public sealed class DatabaseItemController : Behaviour
{
    /// <summary>The entry's display name, which is also its key among the seen flags.</summary>
    public string ItemKey = "";
    public required SceneObject AlarmIcon;
    public required SceneObject SelectedBorder;
    public required Label Texter;
    public required Image Thumbnail;

    /// <summary>The entry has not been looked at yet.</summary>
    public bool IsAlarmed
    {
        get => AlarmIcon.ActiveSelf;
        set => AlarmIcon.SetActive(value);
    }

    public bool IsSelected
    {
        get => SelectedBorder.ActiveSelf;
        set => SelectedBorder.SetActive(value);
    }

    public void InitItem(string key, Sprite? picture)
    {
        SceneObject.Name = Texter.Text = ItemKey = key;
        Thumbnail.Sprite = picture;
        Thumbnail.Enabled = picture is not null;
    }

    /// <summary>Bound to the row's button.</summary>
    public void OnSelect()
    {
        var database = DatabasePopupUI.Required;
        database.DeselectAll();
        (IsSelected, IsAlarmed) = (true, false);
        database.ShowPage(ItemKey);
    }
}
