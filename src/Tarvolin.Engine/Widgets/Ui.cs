using System.Runtime.InteropServices;

namespace Tarvolin.Engine;

/// <summary>
/// A world's interface: it lays the canvases out, says what lies under a point, and hands pointers to controls.
/// </summary>
public sealed partial class Ui(World world)
{
    /// <summary>The least that a canvas measures. It is this high on every screen from 4:3 to the widest.</summary>
    public static readonly Vector2 SmallestCanvas = new(960, 720);

    readonly List<Canvas> canvases = [];
    readonly List<PlacedGraphic> placed = [];

    public float PixelsPerUnit => Math.Min(world.Screen.Width / SmallestCanvas.X, world.Screen.Height / SmallestCanvas.Y);

    internal WidgetBox ScreenBox => new(world.Screen.Size / PixelsPerUnit, Matrix3x2.CreateScale(PixelsPerUnit));

    /// <summary>Every active graphic from the back to the front. The result lasts until the next question.</summary>
    public ReadOnlySpan<PlacedGraphic> LayOut()
    {
        placed.Clear();
        var screen = new Surroundings(ScreenBox, new(Vector2.Zero, world.Screen.Size), Color.White, true, true);
        foreach (var canvas in canvases)
            LayOut(canvas.Transform, screen);
        return CollectionsMarshal.AsSpan(placed);
    }

    /// <summary>Fills a list with the hittable graphics at a screen point, the frontmost first.</summary>
    public void Raycast(Vector2 pixel, List<Graphic> hits)
    {
        hits.Clear();
        foreach (var candidate in LayOut())
        {
            if (candidate.IsHitAt(pixel))
                hits.Insert(0, candidate.Graphic);
        }
    }

    public bool IsOverWidget(Vector2 pixel) => FrontmostAt(pixel) is not null;

    /// <summary>The frontmost object of that name that can be seen: it, or something inside it, is drawn on the screen.</summary>
    public SceneObject? Find(string name)
    {
        var graphics = LayOut();
        for (var i = graphics.Length - 1; i >= 0; i--)
        {
            if (graphics[i].Tint.A <= 0 || graphics[i].Box.ScreenArea.Within(graphics[i].Clip).IsEmpty)
                continue;

            for (var holder = graphics[i].Graphic.SceneObject; holder is not null; holder = holder.Parent)
            {
                if (holder.Name == name)
                    return holder;
            }
        }

        return null;
    }

    /// <summary>The middle of the widget that <see cref="Find"/> gives, in screen pixels.</summary>
    public Vector2? PointOf(string name) => Find(name)?.Get<Widget>()?.Box.ScreenCentre;

    /// <summary>The control that a press at a screen point would reach, if any.</summary>
    public Control? ControlAt(Vector2 pixel) =>
        FrontmostAt(pixel) is { Interactable: true } hit && hit.Graphic.GetInParents<Control>() is { Interactable: true } control
            ? control
            : null;

    internal void Add(Canvas canvas) =>
        canvases.Insert(canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    PlacedGraphic? FrontmostAt(Vector2 pixel)
    {
        var graphics = LayOut();
        for (var i = graphics.Length - 1; i >= 0; i--)
        {
            if (graphics[i].IsHitAt(pixel))
                return graphics[i];
        }

        return null;
    }

    void LayOut(Transform node, Surroundings around)
    {
        var widget = node.Get<Widget>();
        around = around.Enter(node, widget);
        if (widget is Graphic { Enabled: true, OverChildren: false } under)
            placed.Add(around.Holding(under));

        var inside = widget is { Clips: true } ? around with { Clip = around.Clip.Within(around.Box.ScreenArea) } : around;
        foreach (var child in node.Children)
        {
            if (child.SceneObject.ActiveSelf && child.Get<Canvas>() is null)
                LayOut(child, inside);
        }

        if (widget is Graphic { Enabled: true, OverChildren: true } over)
            placed.Add(around.Holding(over));
    }

    /// <summary>What an object hands down to its children.</summary>
    record struct Surroundings(WidgetBox Box, Area Clip, Color Tint, bool Blocks, bool Interactable)
    {
        public readonly PlacedGraphic Holding(Graphic graphic) => new(graphic, Box, Clip, Tint, Blocks, Interactable);

        public readonly Surroundings Enter(Transform node, Widget? widget)
        {
            var inner = this with { Box = Box.Inner(node, widget) };
            if (node.Get<CanvasGroup>() is { } group)
            {
                inner.Tint = Tint.WithAlpha(Tint.A * group.Alpha);
                inner.Blocks &= group.BlocksRaycasts;
                inner.Interactable &= group.Interactable;
            }

            if (node.Get<Button>() is { ShowsState: true } button)
            {
                inner.Tint *= button.Tint;
                inner.Box = inner.Box with { ToScreen = Matrices.Multiply(Matrix3x2.CreateTranslation(0, -button.Depth), inner.Box.ToScreen) };
            }

            return inner;
        }
    }
}
