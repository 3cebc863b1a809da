namespace Tarvolin;

/// <summary>
/// Keeps a hint clear of the widgets that it must leave in sight, found by name on whichever page they are, and as near
/// its home as the screen allows. Where the hint fits nowhere in its first shape it takes the next.
/// </summary>
public sealed class HintPlacement : Behaviour
{
    /// <summary>Screen lengths per second at which a hint slides after what it avoids.</summary>
    const float Glide = 10;

    /// <summary>Pixels from its place within which a hint is left where it is.</summary>
    const float Still = 0.05f;

    /// <summary>Frames between two searches for what is kept in sight; pages come and go by slides, not jumps.</summary>
    const int SearchEvery = 10;

    /// <summary>The widget that is placed. It is anchored at a point, so that its size is its own.</summary>
    public required Widget Hint;

    /// <summary>Shapes in canvas units, the one preferred first.</summary>
    public required Vector2[] Shapes;

    /// <summary>What the hint must not cover. Those not on the screen are left out.</summary>
    public required string[] Keep;

    /// <summary>What the hint had better not cover, as long as it fits somewhere without doing so.</summary>
    public string[] Spare = [];

    /// <summary>Where the hint would like to be, from the lower left (0, 0) to the upper right (1, 1) of its bounds.</summary>
    public Vector2 Home = new(0.5f);

    /// <summary>A widget that the hint stays inside; the whole screen without one.</summary>
    public string? Within;

    /// <summary>Canvas units kept free round everything that is kept in sight, and inside the bounds.</summary>
    public float Gap = 12;

    readonly List<Widget> found = [], spared = [];
    readonly List<Area> kept = [], lastKept = [];
    readonly List<float> xs = [], ys = [];
    Widget? frame;
    Area lastBounds;
    (Vector2 Shape, Vector2 Corner)? lastFit;
    int sinceSearch;
    bool settled;

    protected override void OnEnable()
    {
        (settled, sinceSearch) = (false, SearchEvery);
        Follow();
    }

    protected override void OnLateFrame() => Follow();

    void Follow()
    {
        if (++sinceSearch >= SearchEvery || found.Exists(Gone) || spared.Exists(Gone))
            Search();

        var unit = World.Ui.PixelsPerUnit;
        var bounds = frame?.Box.ScreenArea ?? new(Vector2.Zero, World.Screen.Size);
        var home = bounds.Min + Home * bounds.Size;
        kept.Clear();
        foreach (var widgets in (ReadOnlySpan<List<Widget>>)[found, spared])
        {
            foreach (var widget in widgets)
                kept.Add(Grown(widget.Box.ScreenArea, Gap * unit));
        }

        if (!settled || bounds != lastBounds || !kept.SequenceEqual(lastKept))
        {
            lastBounds = bounds;
            lastKept.Clear();
            lastKept.AddRange(kept);
            lastFit = FitBest(bounds, home, unit);
        }

        var (shape, corner) = lastFit ?? (Shapes[0], home - Shapes[0] * unit / 2);
        if (Hint.Size != shape)
            Hint.Size = shape;

        var away = corner + Hint.Pivot * shape * unit - Hint.ScreenPosition;
        if (away.LengthSquared() > Still * Still)
            Hint.ScreenPosition += away * (settled ? Math.Min(1, Glide * World.Time.Delta) : 1);
        settled = true;
    }

    /// <summary>Clear of everything if it can be, else clear of what must stay in sight.</summary>
    (Vector2 Shape, Vector2 Corner)? FitBest(Area bounds, Vector2 home, float unit)
    {
        var inside = Grown(bounds, -Gap * unit);
        if (Fit(inside, home, unit) is { } fit)
            return fit;

        kept.RemoveRange(found.Count, spared.Count);
        return Fit(inside, home, unit);
    }

    /// <summary>The first shape that fits somewhere, and the lower left corner of its best place.</summary>
    (Vector2 Shape, Vector2 Corner)? Fit(Area inside, Vector2 home, float unit)
    {
        foreach (var shape in Shapes)
        {
            if (Nearest(inside, shape * unit, home) is { } spot)
                return (shape, spot.Min);
        }

        return null;
    }

    void Search()
    {
        sinceSearch = 0;
        FindAll(Keep, found);
        FindAll(Spare, spared);
        frame = Within is null ? null : World.Ui.Find(Within)?.Get<Widget>();
    }

    void FindAll(string[] names, List<Widget> widgets)
    {
        widgets.Clear();
        foreach (var name in names)
        {
            if (World.Ui.Find(name)?.Get<Widget>() is { } widget && !IsInHint(widget.SceneObject))
                widgets.Add(widget);
        }
    }

    /// <summary>A hint's own parts may share a name with what it avoids, as a title that names a gauge does.</summary>
    bool IsInHint(SceneObject? part)
    {
        for (; part is not null; part = part.Parent)
        {
            if (part == Hint.SceneObject)
                return true;
        }

        return false;
    }

    static bool Gone(Widget widget) => !widget.SceneObject.ActiveInHierarchy;

    /// <summary>
    /// The rectangle of this size nearest to home that lies inside the bounds and overlaps none of the kept areas, or
    /// none. Some best rectangle lines up with the bounds or with a kept area along each axis, so only those are tried.
    /// </summary>
    Area? Nearest(Area bounds, Vector2 size, Vector2 home)
    {
        if (size.X > bounds.Size.X || size.Y > bounds.Size.Y)
            return null;

        var corner = Vector2.Clamp(home - size / 2, bounds.Min, bounds.Max - size);
        xs.Clear();
        ys.Clear();
        foreach (var edge in (ReadOnlySpan<Vector2>)[corner, bounds.Min, bounds.Max - size])
        {
            xs.Add(edge.X);
            ys.Add(edge.Y);
        }

        foreach (var area in kept)
        {
            xs.Add(area.Min.X - size.X);
            xs.Add(area.Max.X);
            ys.Add(area.Min.Y - size.Y);
            ys.Add(area.Max.Y);
        }

        Area? best = null;
        var bestDistance = float.PositiveInfinity;
        foreach (var x in xs)
        {
            foreach (var y in ys)
            {
                var spot = new Area(new(x, y), new Vector2(x, y) + size);
                var distance = Vector2.DistanceSquared(spot.Centre, home);
                if (distance < bestDistance && Holds(bounds, spot) && !OverlapsKept(spot))
                    (best, bestDistance) = (spot, distance);
            }
        }

        return best;
    }

    static bool Holds(Area outer, Area inner)
    {
        const float Slack = 0.01f;
        return inner.Min.X >= outer.Min.X - Slack && inner.Min.Y >= outer.Min.Y - Slack
            && inner.Max.X <= outer.Max.X + Slack && inner.Max.Y <= outer.Max.Y + Slack;
    }

    bool OverlapsKept(Area spot)
    {
        foreach (var area in kept)
        {
            if (!area.Within(spot).IsEmpty)
                return true;
        }

        return false;
    }

    static Area Grown(Area area, float by) => new(area.Min - new Vector2(by), area.Max + new Vector2(by));
}
