using Tarvolin.Desktop;

namespace Tarvolin.Playtest.Tests;

/// <summary>Sets every label on a screen as the window would, and notes those that a player could not read.</summary>
sealed class Proofreader : IDisposable
{
    /// <summary>Pixels on a screen 720 high, where a canvas unit is one pixel. Sizes go in steps of half a pixel.</summary>
    const float SmallestText = 14, Rounding = 0.25f;

    readonly Typeface[] typefaces = [.. Enum.GetValues<FontWeight>().Select(weight => new Typeface(weight))];
    readonly TextSetter setter = new();
    readonly Dictionary<string, string> firstSeenOn = [];

    public IEnumerable<string> Complaints => firstSeenOn.Select(found => $"{found.Value}: {found.Key}");

    public void Read(World world, string page)
    {
        foreach (var placed in world.Ui.LayOut().ToArray())
        {
            if (placed is { Tint.A: > 0, Graphic: Label { Text: not "" } label } && FaultOf(label, placed, world) is { } fault)
                firstSeenOn.TryAdd($"\"{label.Text}\" {fault}", page);
        }
    }

    public void Dispose() => Array.ForEach(typefaces, typeface => typeface.Dispose());

    string? FaultOf(Label label, PlacedGraphic placed, World world)
    {
        var pixelsPerUnit = world.Ui.PixelsPerUnit;
        var typeface = typefaces[(int)label.Style.Weight];
        setter.Set(label.Characters, label.Style, typeface, placed.Box.Size * pixelsPerUnit, pixelsPerUnit);

        if (!setter.Fits)
            return "overflows its box";
        if (setter.Size + Rounding < SmallestText * pixelsPerUnit)
            return $"is set at {setter.Size / pixelsPerUnit:0.0} px";
        if (setter.Glyphs.Contains((ushort)0))
            return "has a character that the typeface lacks";
        return IsCutOff(placed, pixelsPerUnit) && !SlidesPastAWindow(label) ? "is cut off" : null;
    }

    /// <summary>Judged by the foot and the head of each letter, for a label's box may be larger than its text.</summary>
    bool IsCutOff(PlacedGraphic placed, float pixelsPerUnit)
    {
        foreach (var foot in setter.Positions)
        {
            var letter = new Vector2(foot.X, placed.Box.Size.Y * pixelsPerUnit - foot.Y);
            var head = letter + new Vector2(0.5f, Typeface.CapitalHeight) * setter.Size;
            if (!IsShown(letter) || !IsShown(head))
                return true;
        }

        return false;

        bool IsShown(Vector2 pixel) => placed.Clip.Contains(Vector2.Transform(pixel / pixelsPerUnit, placed.Box.ToScreen));
    }

    static bool SlidesPastAWindow(Label label) =>
        label.GetInParents<ScrollArea>() is not null || label.GetInParents<UpdateView>() is not null;
}
