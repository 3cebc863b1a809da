namespace Tarvolin.Content;

/// <summary>The pages that show how far the player has come, and the stationery that they share.</summary>
static class ProgressPages
{
    /// <summary>What a pilot writes with, as against what is printed.</summary>
    public static readonly Color PenInk = Color.Hex(0x1F3F86);

    /// <summary>The faint lines of a printed form.</summary>
    public static readonly Color Ruling = Theme.FadedInk.WithAlpha(0.3f);

    public static void AddTo(PageBook book)
    {
        LogbookPage.AddTo(book);
        TrophyRoomPage.AddTo(book);
        DatabasePage.AddTo(book);
        CalendarPage.AddTo(book);
    }

    public static Sprite Drawing(string name) => new SvgSprite($"Progress/{name}");

    /// <summary>Tabs of card that stand out from a book's top edge; the chosen one is of a piece with the open page.</summary>
    public static (Tabs Marks, Image[] Faces) AddIndexTabs(
        this Widget parent, Place place, params (string Caption, Action OnChosen)[] tabs)
    {
        const float TuckedIn = 10;

        var strip = parent.AddGroup("IndexTabs", place);
        var marks = strip.SceneObject.Add(new Tabs());
        var faces = new Image[tabs.Length];
        foreach (var (index, (caption, onChosen)) in tabs.Index())
        {
            var share = Place.Column((float)index / tabs.Length, (index + 1f) / tabs.Length, 3);
            var face = faces[index] = strip.AddImage(caption, Stationery.Tab, share);
            marks.Marks.Add(face.AddImage("Chosen", Stationery.ChosenTab, Place.Fill(0, -4, 0, 0)).SceneObject);
            face.AddLabel("Caption", Theme.InkHeading.Sized(16).Centred, Place.Fill(6, 0, 6, TuckedIn), caption);
            face.Clickable((() => marks.Choose(index)) + onChosen);
        }

        marks.Choose(0);
        return (marks, faces);
    }

    /// <summary>A drawing of a top left corner, turned to fit each of the four.</summary>
    public static void AddCorners(this Widget parent, Sprite corner, float size, float overhang)
    {
        Func<float, float, float, float, Place>[] places = [Place.TopLeft, Place.BottomLeft, Place.BottomRight, Place.TopRight];
        foreach (var (quarter, place) in places.Index())
            parent.AddImage("Corner", corner, place(-overhang, -overhang, size, size)).Turned(90 * quarter);
    }

    /// <summary>Cuts the parent into equal columns, and has each one filled.</summary>
    public static void AddAcross(this Widget parent, int count, Action<Widget, int> addOne)
    {
        for (var i = 0; i < count; i++)
            addOne(parent.AddGroup($"{parent.SceneObject.Name}{i + 1}", Place.Column((float)i / count, (i + 1f) / count)), i);
    }
}
