/*
 * Builds a mixed scene for parts that the other benches leave out. Build makes the view, then the
 * pool bench and the dressing, and last the panel with the clock slider, the web request and the
 * failed log-in. The test components sit on the scene root, and the panel's controls reach them
 * through callbacks.
 */
using Tarvolin.PoolManagerModule;

namespace Tarvolin.Content;

/// <summary>The game clock, the pool under strain, a web request, and the dressing that no game scene has a use for.</summary>
static class TestLevel
{
    /// <summary>
    /// The highest pool id of the bench, and the one that gets the large stock.
    /// </summary>
    const int PoolBenchId = 2;
    const int PoolBenchSize = 5000;

    static readonly Lazy<Mesh> Hoop =
        Model.Shared(hoop => hoop.Torus(Axis.Z, radius: 9, tubeRadius: 0.6f, Palette.Ivory, sides: 20));

    public static void Build()
    {
        var root = Bench.AddView(new(0, 6, -36));
        AddPoolBench(root);
        AddDressing(root);

        var panel = Bench.AddPanel(root, "Test level", 470);
        panel.With(new ScreenSizeFiller { Objects = [new(panel.Transform, MinValuer: 0.9f, MinValueRetro: 2)] });
        // The scale label shares the strip at 54 with the knob's caption. It is aligned right, so
        // the two stand at opposite ends.
        var clock = root.Add(new TimeScaleTest
        {
            Slider = panel.AddKnob("Game clock", 54, max: 2),
            Label = panel.AddLabel("Scale", Theme.Note.RightAligned, Place.TopStrip(54, 20, margin: 18), "1"),
        });
        clock.Slider.Changed.AddListener(_ => clock.Changed());

        // The picture comes from a local file: Uri turns its path under the program's folder into
        // a file address, so showing it needs no server.
        var web = root.Add(new WWWTest
        {
            PictureAddress = new Uri(Path.Combine(AppContext.BaseDirectory, "Assets", "Art", "Icons", "Wings.svg")).AbsoluteUri,
            StatisticsHost = "http://127.0.0.1:8080",
            Picture = panel.AddImage("Download", Pictures.Nothing, Place.Top(0, 124, 210, 60)),
            Outcome = panel.AddRemark("The picture above was fetched by its address.", 254, 90),
        });
        panel.AddAction("PUT to localhost:8080", 200, web.CallSomeAdress);
        // AddFailedLogIn runs now, during the build, and the button receives only the action that
        // it returns.
        panel.AddAction("Failed log-in (quits)", 350, AddFailedLogIn(root));
    }

    /// <summary>The result shows the notice, which then closes the game.</summary>
    static Action AddFailedLogIn(SceneObject root)
    {
        // The notice is hidden before FBLoginFailed is added, so that the countdown waits until
        // the returned action shows it. Order 2 places it above the bench panel, which has order
        // 1.
        var notice = root.AddCanvas("FailedLogIn", order: 2).AddTitledPanel("The log-in has failed", 520, 170).Hidden();
        notice.AddText("The game closes in five seconds.", Theme.Body.Centred, Place.TopStrip(80, 40));
        notice.With(new FBLoginFailed());
        return () => notice.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Ids 0 and 1 are registered with a count of 1 and id 2 with 5000. All three share the Pellet
    /// builder and differ only in template name.
    /// </summary>
    static void AddPoolBench(SceneObject root)
    {
        var pool = root.Child("Pool").Add(new PoolManager());
        for (var id = 0; id <= PoolBenchId; id++)
            pool.Register(new Template($"Pellet{id}", Pellet), id == PoolBenchId ? PoolBenchSize : 1);
        root.Add(new PoolManagerTest());

        static void Pellet(SceneObject pellet)
        {
            pellet.Add(new SpawnableObject());
            // Every pellet draws the one shared crate mesh, so 5000 of them need no geometry of
            // their own.
            pellet.Add(new MeshRenderer(Bench.Crate.Value) { MaxDistance = 120 });
            pellet.Transform.LocalScale = new(0.12f);
        }
    }

    static void AddDressing(SceneObject root)
    {
        root.Add(new LightMapAssign { Piece = root.Child("Hoop").Add(new MeshRenderer(Hoop.Value)), offset = new(0, 0, 24) });
        root.AddCrate("Spinner", new(22, -4, 10)).Add(new Rotator1 { rotSpeed = new(40, 90, 0) });

        var runner = root.AddCrate("Runner", default);
        runner.Add(new MoveObjectAnimator
        {
            PositionFrom = new(0, -3, 0),
            PositionTo = new(0, -3, 96),
            ToPassTime = 3,
            GlobalTime = false,
        });
        // The last plane of the fleet serves as the watcher. It is made after the runner because
        // LookAtHelper needs the runner's transform.
        var watcher = Fleet.All[^1].Looks.Instantiate(new(24, 6, 30), Quaternion.Identity);
        watcher.Add(new LookAtHelper { LookAtObject = runner.Transform });
    }
}
