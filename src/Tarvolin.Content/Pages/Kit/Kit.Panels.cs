namespace Tarvolin.Content;

public static partial class Kit
{
    /// <summary>A panel in the middle of its parent, with a brass title plate across its top edge and wings above that.</summary>
    public static Image AddTitledPanel(this Widget parent, string title, float width, float height)
    {
        var panel = parent.AddImage("Panel", Plates.Navy, Place.Centre(0, -30, width, height));
        panel.AddImage("Wings", Icons.Wings, Place.Top(0, -84, 260, 74));
        var plate =
            panel.AddImage("TitlePlate", Plates.BrassPlate, Place.Top(0, -20, Math.Min(width - 72, 120 + 20 * title.Length), 54));
        plate.AddLabel("Title", Theme.InkTitle.Sized(27).Centred, Place.Fill(16, 2, 16, 2), title);
        return panel;
    }
}
