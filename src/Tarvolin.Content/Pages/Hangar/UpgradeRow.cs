/*
 * A template for a row that opens downwards: a head with icon, text and price, and two detail
 * lines beneath it. The UpdatePanel gets the widgets and three heights, and receives the clicks on
 * the row and on the price plate through separate methods.
 */
namespace Tarvolin.Content;

/// <summary>One line of the hangar's upgrade list.</summary>
static class UpgradeRow
{
    const float Height = 58;
    const float LineHeight = 26;
    const float PriceWidth = 98;

    public static readonly Template Template = new("UpgradeRow", root =>
    {
        var row = root.Add(new Image { Sprite = Plates.Row });
        row.Place = Place.TopStrip(0, Height);
        var head = row.AddGroup("Head", Place.TopStrip(0, Height));
        // Shared by the plate and the price, which is added later and so lies over it.
        var pricePlace = Place.Right(9, 0, PriceWidth, 42);
        var socket = head.AddImage("Socket", Plates.Well, Place.Left(7, 0, 46, 46));
        var buy = head.AddImage("Buy upgrade", Plates.OliveButton, pricePlace);

        // Heights are 58 closed, 90 with one detail and 116 with both. The details end at 82 and
        // 108, which leaves 8 below the last one. Of the texts, HavingText keeps 50 free for the
        // mark, which needs 42, and OfferText keeps 112 for the plate, which needs 107.
        var panel = root.Add(new UpdatePanel
        {
            UpdateTypeIcon = socket.AddImage("Icon", null, Place.Fill(7), Theme.BrassLight),
            HavingText = head.AddLabel("HavingText", Theme.Body.Sized(18), Place.Fill(62, 4, 50, 4)),
            OfferText = head.AddLabel("OfferText", Theme.Body.Sized(18).Weighted(FontWeight.Bold), Place.Fill(62, 4, 112, 4)),
            HavingMark = head.AddImage("Fitted", Icons.Check, Place.Right(14, 0, 28, 28), Theme.Green).SceneObject,
            BuyButton = buy.SceneObject,
            BuyButtonPrice = head.AddLabel("Price", Theme.Figure.Sized(19).In(Theme.Amber).Centred, pricePlace),
            UpdateDescriptionBonus = AddDetail(row, "Bonus", Theme.Green, line: 0),
            UpdateDescriptionDebuff = AddDetail(row, "Penalty", Color.Hex(0xFF8F78), line: 1),
            SizeClosed = Height,
            SizeAverage = Height + LineHeight + 6,
            SizeOpened = Height + 2 * LineHeight + 6,
        });
        row.Clickable(panel.ButtonClicked);
        buy.Clickable(panel.BuyButtonPressed);
    });

    static Label AddDetail(Widget row, string name, Color colour, int line) =>
        row.AddLabel(name, Theme.Note.Weighted(FontWeight.Medium).In(colour),
            Place.TopStrip(Height - 2 + line * LineHeight, LineHeight, 12));
}
