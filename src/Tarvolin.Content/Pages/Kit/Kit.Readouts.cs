namespace Tarvolin.Content;

public static partial class Kit
{
    const float KeyHeight = 24;

    /// <summary>The purse: a coin and an amount. At 190 by 48 it holds six figures.</summary>
    public static Label AddMoneyPlate(this Widget parent, Place place)
    {
        var plate = parent.AddImage("MoneyPlate", Plates.Glass, place);
        var coin = place.Size.Y - 14;
        plate.AddImage("Coin", Icons.Coin, Place.Left(8, 0, coin, coin));
        return plate.AddLabel("Money", Theme.Figure.In(Theme.Amber).RightAligned.Unbroken, Place.Fill(coin + 14, 0, 14, 0), "0");
    }

    /// <summary>A bar in its track. The result is the fill, which starts empty.</summary>
    public static Image AddBar(this Widget parent, string name, Color colour, Place place) =>
        parent.AddImage($"{name}Track", Plates.Track, place)
            .AddImage(name, Plates.Bar, Place.Fill(2), colour)
            .Filled(ImageFill.Rightwards);

    /// <summary>A caption at the left and a figure at the right, over a faint line. The result is the figure.</summary>
    public static Label AddFigureRow(this Widget parent, string caption, Place place, bool onPaper = false)
    {
        var row = parent.AddGroup(caption, place);
        row.AddImage("Rule", null, Place.BottomStrip(0, 1), (onPaper ? Theme.FadedInk : Theme.Mist).WithAlpha(0.3f));
        row.AddLabel("Caption", (onPaper ? Theme.InkBody : Theme.Body).Sized(18), Place.Column(0, 0.66f), caption);
        return row.AddLabel("Figure", (onPaper ? Theme.InkFigure : Theme.Figure).Sized(20).RightAligned, Place.Column(0.66f, 1));
    }

    /// <summary>A red tag on the parent's top right corner.</summary>
    public static Image AddBadge(this Widget parent, string text = "New")
    {
        var badge = parent.AddImage("Badge", Plates.Badge, Place.TopRight(-8, -10, Math.Max(24, 14 + 11 * text.Length), 24));
        badge.AddLabel("Text", Theme.Caption.Sized(14).Weighted(FontWeight.Black).In(Theme.Cream).Centred, Place.Fill(2), text);
        return badge;
    }

    /// <summary>A word in a frame, set askew as if by a rubber stamp.</summary>
    public static Label AddStamp(this Widget parent, string text, Place place, Color? ink = null)
    {
        var colour = (ink ?? Theme.StampRed).WithAlpha(0.88f);
        return parent.AddImage("Stamp", Plates.Outline, place, colour).Turned(7)
            .AddLabel("Text", Theme.InkHeading.Sized(place.Size.Y * 0.52f).In(colour).Centred, Place.Fill(8, 2, 8, 2), text);
    }

    /// <summary>A key of the keyboard, as wide as its name needs. The place gives only its middle.</summary>
    public static Image AddKeyCap(this Widget parent, string key, Place place)
    {
        var size = new Vector2(Math.Max(KeyHeight, 14 + 8.5f * key.Length), KeyHeight);
        var cap = parent.AddImage("Key", Plates.Key, place with { Size = size });
        cap.AddLabel("Name", Theme.InkBody.Sized(14).Weighted(FontWeight.Bold).Centred, Place.Fill(2), key);
        return cap;
    }

    /// <summary>A portrait against the sky, with a white border. The result is the picture, which starts empty.</summary>
    public static Image AddPhoto(this Widget parent, string name, Place place, float tilt = 0) =>
        parent.AddImage($"{name}Print", Plates.Card, place).Turned(tilt)
            .AddImage("Sky", Plates.Sky, Place.Fill(9))
            .AddImage(name, Pictures.Nothing, Place.Fill());
}
