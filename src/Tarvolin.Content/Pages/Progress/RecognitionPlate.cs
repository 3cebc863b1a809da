/*
 * Fills the foot of a database entry with one of two panels that share a room. The constructor
 * builds both, and Show, called as an entry comes up, switches on the one that suits the tab and
 * fills it. Silhouettes are looked up by the enemy's name in a table made once from the enemy
 * catalogue.
 */
namespace Tarvolin.Content;

/// <summary>The foot of a manual's entry: an enemy's three silhouettes, or a word on how a power is used.</summary>
sealed class RecognitionPlate
{
    const string ItemAdvice = "Buy items under Loadout and equip one before you take off. Each use spends one.";
    const string BoosterAdvice = "These float along the route, under markers in their colours. Fly through one to take it.";

    /// <summary>
    /// Plan leans 0.001 off the vertical: a view exactly along Y has no defined roll when Y is also
    /// its up direction.
    /// </summary>
    static readonly (string Caption, Vector3 From)[] Views =
        [("Side", -Vector3.UnitX), ("Front", new(0, 0.05f, 1)), ("Plan", new(-0.001f, 1, 0))];

    /// <summary>
    /// Must stay below Views, which ViewsOf reads while this field is being initialised.
    /// </summary>
    static readonly Dictionary<string, Portrait[]> Silhouettes =
        EnemyCatalogue.All.ToDictionary(kind => kind.Name, ViewsOf);

    readonly Widget silhouettes, advice;
    readonly Image[] views = new Image[Views.Length];
    readonly Image emblem;
    readonly Label adviceText;

    public RecognitionPlate(Widget room)
    {
        silhouettes = room.AddGroup("View", Place.Fill(-4, 0, -4, 0));
        silhouettes.AddAcross(Views.Length, (cell, index) =>
        {
            var box = cell.AddImage("Box", Stationery.Box, Place.Fill(4, 0, 4, 0));
            views[index] = box.AddImage("Silhouette", Pictures.Nothing, Place.Fill(8, 8, 8, 30), Theme.NavyLight);
            box.AddText(Views[index].Caption, Theme.InkCaption.Sized(14).Centred, Place.BottomStrip(6, 22));
        });

        advice = room.AddImage("Advice", Stationery.Box, Place.Fill());
        emblem = advice.AddImage("Socket", Plates.GlassDisc, Place.Left(34, 0, 132, 132))
            .AddImage("Emblem", null, Place.Fill(22));
        advice.AddText("In the field", Theme.InkCaption.In(Theme.StampRed), Place.TopLeft(200, 42, 200, 22));
        adviceText = advice.AddLabel("Text", Theme.InkBody.Weighted(FontWeight.Italic).FromTop, Place.Fill(200, 70, 28, 16));
    }

    public void Show(DBState tab, string systemName)
    {
        silhouettes.SceneObject.SetActive(tab == DBState.Enemies);
        // A name with no silhouettes clears the boxes. The name itself must not be null, or the
        // lookup throws.
        foreach (var (index, view) in views.Index())
            view.Sprite = Silhouettes.GetValueOrDefault(systemName)?[index] ?? Pictures.Nothing;

        advice.SceneObject.SetActive(tab != DBState.Enemies);
        adviceText.Text = tab == DBState.Items ? ItemAdvice : BoosterAdvice;
        // A booster without an icon of its own gets the heart.
        emblem.Sprite = tab == DBState.Items ? Icons.Crate : PowerIcons.Boosters.GetValueOrDefault(systemName, Icons.Heart);
    }

    static Portrait[] ViewsOf(EnemyDesign kind)
    {
        // The search-light's blimp hangs across the route; every other model faces along it.
        var heading = Quaternion.CreateFromAxisAngle(Vector3.UnitY, kind == EnemySearchLight.Design ? MathF.PI / 2 : 0);
        // Turns the viewpoints along with the model: for the search-light, Side moves from -X to
        // +Z, and Front from +Z to +X.
        return [.. Views.Select(view => new Portrait(kind.Looks) { From = Vector3.Transform(view.From, heading) })];
    }
}
