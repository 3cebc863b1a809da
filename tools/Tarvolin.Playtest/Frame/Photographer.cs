using Tarvolin.Desktop;
using Tarvolin.Platform;
using Tarvolin.Testing;

namespace Tarvolin.Playtest;

/// <summary>Sets up the shots that were asked for, and hands each to the camera with its name.</summary>
sealed class Photographer(Action<World, string> camera, PixelSize size, string only, Report report)
{
    string shotName = "";
    bool snapped;

    public int Taken { get; private set; }

    /// <summary>
    /// A template over the sea in the game's light, filling the picture, seen from the side <paramref name="from"/>.
    /// </summary>
    public void Model(string name, Template subject, Vector3? from = null, float height = 0) => Stage(name, set =>
    {
        set.Put(subject, new(0, height, 0));
        set.Frame(from ?? new(-0.8f, 0.4f, -0.8f));
    });

    /// <summary>An empty sea and sky with no game, seen by the raid's camera until the script moves it.</summary>
    public void Stage(string name, Action<PhotoSet> script) => Shoot(name, () =>
    {
        var set = new PhotoSet(size);
        set.World.Journal.Written += (severity, line) => report.AddFaults(severity == Severity.Error ? [$"{name}: {line}"] : []);
        script(set);
        SnapUnlessDone(set.World);
    });

    /// <summary>The real game in a fresh data folder, started in the main menu or in the given scene.</summary>
    public void Game(
        string name, Action<TestGame> script, string? scene = null, bool touch = false, bool tutorialPassed = true) =>
        Shoot(name, () =>
        {
            var options = new GameOptions { FirstScene = scene, Touch = touch, BeforeFirstScene = FitScreen };
            using var game = TestGame.Start(options, tutorialPassed);
            script(game);
            SnapUnlessDone(game.World);
        });

    public void FitScreen(World world) => (world.Screen.Width, world.Screen.Height) = size;

    /// <summary>Portraits side by side on a dark ground, as the interface would show them.</summary>
    public void Portraits(string name, params Portrait[] portraits) => Stage(name, set => set.Hang(portraits));

    /// <summary>
    /// Takes a picture in the middle of a script, named after the shot and the suffix. Without any, the end is taken.
    /// </summary>
    public void Snap(World world, string suffix = "")
    {
        camera(world, suffix == "" ? shotName : $"{shotName}-{suffix}");
        snapped = true;
        Taken++;
    }

    /// <summary>A script that makes its own world and calls <see cref="Snap"/>.</summary>
    public void Shoot(string name, Action script)
    {
        if (!name.Contains(only, StringComparison.OrdinalIgnoreCase))
            return;

        (shotName, snapped) = (name, false);
        report.Attempt(name, script);
    }

    void SnapUnlessDone(World world)
    {
        if (!snapped)
            Snap(world);
    }
}
