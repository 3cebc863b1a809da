/*
 * Builds one switch and keeps its lamps and words in step with its needle. It does not turn the
 * needle itself: a click only runs the action given to Bind, and other code turns the needle
 * through the Needle property. The signal given to Bind must be raised after that turn, because
 * its listener reads the angle to choose the side to light.
 */
namespace Tarvolin.Content;

/// <summary>A gauge with two positions: a click throws its needle over, and lights the lamp and the word on that side.</summary>
sealed class NeedleSwitch
{
    const int InARow = 3;

    static readonly Sprite Gauge = new SvgSprite("Pages/Gauge");
    static readonly Sprite Lamp = new SvgSprite("Pages/Lamp");

    readonly Button button;
    readonly (Image Lamp, Label Word) left, right;

    public NeedleSwitch(Widget row, float column, string name, (string Left, string Right) choices)
    {
        // A touch screen has more switches, in two rows.
        var scale = LaunchMode.Current.Touch ? 0.7f : 1;
        // The column may be a fraction: 0.5 gives the span from 1/6 to 1/2, which lets two
        // switches stand centred under three.
        var housing = row.AddImage(name, Plates.Row, Place.Column(column / InARow, (column + 1) / InARow, margin: 4));
        button = housing.Clickable(null, Sounds.Switch).Button;
        housing.AddLabel("Name", Theme.Heading.Sized(18).Centred, Place.TopStrip(12 * scale - 2, 26), name);

        var gauge = housing.AddImage("Gauge", Gauge, Place.Centre(0, -1, 168 * scale, 126 * scale));
        left = AddSide(housing, gauge, choices.Left, -1, scale);
        right = AddSide(housing, gauge, choices.Right, 1, scale);
        Needle = gauge.AddImage("Needle", Icons.Needle, Place.Centre(0, -31 * scale, 150 * scale, 150 * scale)).Transform;
    }

    public Transform Needle { get; }

    public void Bind(Action onClick, Signal changed)
    {
        button.OnClick.AddListener(onClick);
        changed.AddListener(() =>
        {
            // Expects angles from 0 to 360, where a lean of 40 to the left reads 40 and one to the
            // right reads 320. An upright needle counts as left.
            var leansRight = Needle.LocalEuler.Z > 180;
            Light(left, !leansRight);
            Light(right, leansRight);
        });
    }

    static (Image, Label) AddSide(Widget housing, Widget gauge, string word, int side, float scale)
    {
        // The anchors give each word its own half of the housing: 0 to 0.5 on the left, 0.5 to 1
        // on the right.
        var from = side < 0 ? 0 : 0.5f;
        var place = Place.BottomStrip(12 * scale - 2, 24, 4) with { AnchorMin = new(from, 0), AnchorMax = new(from + 0.5f, 0) };
        return (gauge.AddImage("Lamp", Lamp, Place.Centre(side * 40 * scale, 20 * scale, 36 * scale, 36 * scale)),
            housing.AddLabel("Choice", Theme.Body.Sized(17).Weighted(FontWeight.Bold).Centred, place, word));
    }

    static void Light((Image Lamp, Label Word) side, bool on) =>
        (side.Lamp.Alpha, side.Word.Color) = on ? (1, Theme.Amber) : (0, Theme.Mist.WithAlpha(0.8f));
}
