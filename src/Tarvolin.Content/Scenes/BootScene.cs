namespace Tarvolin.Content;

/// <summary>The first scene: a title picture, for as long as the start-up waits for the storage.</summary>
static class BootScene
{
    const int OverThePages = 10;

    static readonly Sprite Dawn = new SvgSprite("Pages/Title");

    public static void Build()
    {
        var startUp = new SceneObject("StartUp");
        startUp.Add(new LoadSceneDecision());

        var title = startUp.AddCanvas("Title", OverThePages);
        title.AddImage("Dawn", Dawn, Place.Fill()).Fitted(ImageFit.Cover).Solid();
        title.AddImage("Logo", Pictures.Logo, Place.Top(0, 30, 660, 238));
        title.AddImage("Plate", Plates.Glass, Place.Bottom(0, 30, 340, 42))
            .AddText("Warming up the engines", Theme.Heading.Sized(18).Centred, Place.Fill(6));
    }
}
