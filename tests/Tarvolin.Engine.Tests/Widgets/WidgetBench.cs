namespace Tarvolin.Engine.Tests;

/// <summary>A world with one canvas, and a mouse to try it with.</summary>
sealed class WidgetBench
{
    public WidgetBench(int width = 1280, int height = 720)
    {
        (World.Screen.Width, World.Screen.Height) = (width, height);
        World.Journal.Written += (_, line) => Assert.Fail(line);
        Canvas = new SceneObject("Canvas").Add(new Canvas());
    }

    public World World { get; } = new();

    public Canvas Canvas { get; }

    public Image Add(string name, Place place, Widget? parent = null)
    {
        var image = (parent ?? Canvas).SceneObject.Child(name).Add(new Image { Hittable = true });
        image.Place = place;
        return image;
    }

    /// <summary>Presses at the first point, moves through the others and lets go.</summary>
    public void Drag(params Vector2[] points)
    {
        World.Input.MoveMouse(points[0]);
        World.Input.Press(Key.MouseLeft);
        foreach (var point in points[1..])
        {
            Settle();
            World.Input.MoveMouse(point);
        }

        World.Input.Release(Key.MouseLeft);
        Settle();
    }

    public void Settle()
    {
        do
            World.Step();
        while (World.Input.HasBacklog);
    }
}
