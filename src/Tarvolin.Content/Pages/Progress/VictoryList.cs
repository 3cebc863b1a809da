/*
 * Builds the air, sea and land sections of the logbook, each a clickable heading and a list of
 * enemy kinds that starts hidden. The three public methods supply a title, an emblem and their
 * kinds, and Add does the building, calling AddLine once per kind. The returned LogbookSection
 * carries the total, arrow, line group and count labels, so its holder can open the section and
 * fill in the numbers.
 */
using static Tarvolin.Content.ProgressPages;
using static Tarvolin.SaveEnemyType;

namespace Tarvolin.Content;

/// <summary>The three folding sections of the logbook's right leaf.</summary>
static class VictoryList
{
    const float HeadingHeight = 148;
    const float LineHeight = 44;

    public static LogbookSection AddAir(Widget list, Action onClick) => Add(list, "In the air", Fighter, onClick,
        (Baloon, "Balloons"), (Zeppeling, "Airships"), (Fighter, "Fighters"), (Bomber, "Heavy bombers"),
        (Stormplane, "Storm planes"));

    public static LogbookSection AddNaval(Widget list, Action onClick) => Add(list, "At sea", Gunboat, onClick,
        (Boat, "Patrol boats"), (Minelayer, "Minelayers"), (Gunboat, "Gunboats"), (Dreadnought, "Dreadnoughts"));

    public static LogbookSection AddLand(Widget list, Action onClick) => Add(list, "On land", Tank, onClick,
        (Firepoint, "Fire points"), (Artillery, "Anti-aircraft guns"), (Carrier, "Half-tracks"), (Tank, "Tanks"),
        (ArmorTrain, "Armoured trains"), (FuelCharger, "Fuel lorries"));

    static LogbookSection Add(
        Widget list, string title, SaveEnemyType emblem, Action onClick, params (SaveEnemyType Kind, string Name)[] kinds)
    {
        // The chain ends on the box inside the group, so the box is the click target and the
        // emblem and text become its children.
        var heading = list.AddGroup("Heading", Place.TopStrip(0, HeadingHeight))
            .AddImage(title, Stationery.Box, Place.Fill(0, 6, 0, 4))
            .Clickable(onClick);
        heading.AddImage("Emblem", EnemyCatalogue.Get(emblem).Portrait, Place.Column(0, 0.52f, 8));
        var text = heading.AddGroup("Text", Place.Column(0.54f, 1));
        text.AddLabel("Title", Theme.InkHeading, Place.TopStrip(26, 28), title);

        // Five kinds give 5 * 44 + 8 = 228 units. The offset is 0, as for the heading, so the
        // stacking of the two is not settled here.
        var lines = list.AddGroup($"{title} lines", Place.TopStrip(0, kinds.Length * LineHeight + 8)).Hidden();
        return new()
        {
            Total = text.AddLabel("Total", Theme.InkFigure.Sized(46).In(PenInk), Place.Fill(0, 54, 46, 24), "0"),
            Arrow = heading.AddImage("Arrow", Icons.Back, Place.Right(14, 0, 24, 24), Theme.StampRed).Turned(180),
            Group = lines.SceneObject,
            Lines = [.. kinds.Select((line, index) => (line.Kind, AddLine(lines, line.Kind, line.Name, index)))],
        };
    }

    static Label AddLine(Widget lines, SaveEnemyType kind, string name, int index)
    {
        var line = lines.AddGroup(name, Place.TopStrip(index * LineHeight, LineHeight));
        line.AddImage("Rule", null, Place.BottomStrip(0, 1), Ruling);
        line.AddImage("Margin", null, Place.Right(100, 0, 1, LineHeight), Theme.StampRed.WithAlpha(0.4f));
        line.AddImage("Picture", EnemyCatalogue.Get(kind).Portrait, Place.Left(6, 0, 68, LineHeight - 4));
        // Stops 104 units from the right, clear of the margin rule at 100 and the count, which
        // spans 12 to 94.
        line.AddLabel("Name", Theme.InkBody, Place.Fill(86, 0, 104, 0), name);
        return line.AddLabel("Count", Theme.InkFigure.Sized(23).In(PenInk).RightAligned, Place.Right(12, 0, 82, LineHeight), "0");
    }
}
