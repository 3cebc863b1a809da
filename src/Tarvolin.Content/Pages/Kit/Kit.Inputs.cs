namespace Tarvolin.Content;

public static partial class Kit
{
    const float ScrollbarRoom = 18;

    /// <summary>
    /// A list that scrolls by drag, wheel and bar. Add rows to its <see cref="ScrollArea.Content"/> with
    /// <c>Place.TopStrip(0, height)</c>: the active ones are stacked, and the content keeps as tall as they are.
    /// </summary>
    public static ScrollArea AddScrollList(this Widget parent, string name, Place place, float spacing = 6)
    {
        var list = parent.AddGroup(name, place);
        var window = list.AddImage("Window", null, Place.Fill(0, 0, ScrollbarRoom, 0), Color.Clear).Solid();
        window.Clips = true;
        var content = window.AddGroup("Rows", Place.TopStrip(0, 0).PivotedAt(0.5f, 1))
            .With(new WidgetStack { Spacing = spacing });
        var area = window.SceneObject.Add(new ScrollArea { Content = content });

        var rightEdge = Place.Column(1, 1) with { Position = new(-6, 0), Size = new(12, 0) };
        var track = list.AddImage("Scrollbar", Plates.Track, rightEdge);
        var handle = track.Solid().AddImage("Handle", Plates.Bar, Place.Fill(2), Theme.Brass);
        track.SceneObject.Add(new Scrollbar { Area = area, Handle = handle });
        return area;
    }

    public static Slider AddSlider(this Widget parent, string name, Place place, float min = 0, float max = 1)
    {
        var area = parent.AddImage(name, null, place, Color.Clear).Solid();
        var alongTheMiddle = Place.Centre(0, 12) with { AnchorMin = new(0, 0.5f), AnchorMax = new(1, 0.5f) };
        var bar = area.AddBar("Bar", Theme.Amber, alongTheMiddle);
        var handle = area.AddImage("Handle", Plates.BrassPlate, Place.Centre(16, 28));
        return area.SceneObject.Add(new Slider { Min = min, Max = max, Value = min, Bar = bar, Handle = handle });
    }

    public static TextField AddTextField(this Widget parent, string name, Place place, string hint = "")
    {
        var field = parent.AddImage(name, Plates.Card, place).Solid();
        var inside = Place.Fill(14, 4, 14, 4);
        var pastTheCaret = Place.Fill(21, 4, 14, 4);
        return field.SceneObject.Add(new TextField
        {
            Hint = field.AddLabel("Hint", Theme.InkBody.Weighted(FontWeight.Italic).In(Theme.FadedInk), pastTheCaret, hint),
            Label = field.AddLabel("Text", Theme.InkBody, inside),
        });
    }
}
