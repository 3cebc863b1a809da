namespace Tarvolin.Content;

/// <summary>What shows a pickup from afar, in its colour: an arrow above it, a column of light and a ring on the water.</summary>
static class PickupMarker
{
    public const float Visibility = 1100;

    /// <summary>Beyond this, the markers of the next stretch would only clutter the horizon.</summary>
    const float MarkedWithin = 680;

    /// <summary>While the plane needs the pickup its marker stands out to the haze, this much larger.</summary>
    const float WantedScale = 1.8f;

    /// <summary>The arrow shrinks towards the top of its pickup, so that it never hides what comes next.</summary>
    static readonly Vector3 ArrowFoot = new(0, 9, 0);

    const int Sides = 20;
    const float RingRadius = 6.5f;

    static readonly Material Bright = new(Shading.Unlit);
    static readonly Material Light = new(Shading.Translucent) { TwoSided = true };

    static readonly Lazy<Mesh> Arrow = Model.Shared(model =>
    {
        model.Lathe(Axis.Y, 4, Color.White, (0, 7), (5.6f, 17), (0, 15.5f));
        model.Recolor((centre, _, color) => centre.X * centre.Z > 0 ? color : color.Shaded(0.82f));
    });

    static readonly Lazy<Mesh> Column = Model.Shared(model =>
    {
        Sleeve(model, (RingRadius - 2.5f, 0.3f, 0), (RingRadius, 0.3f, 0.85f));
        Sleeve(model, (RingRadius, 0.3f, 0.85f), (RingRadius + 0.7f, 0.3f, 0));
        Sleeve(model, (RingRadius, 0.3f, 0.22f), (RingRadius - 1.5f, 7, 0));
    });

    /// <returns>The part that must be kept at the water line.</returns>
    public static Transform AddTo(SceneObject pickup, Color color)
    {
        var marker = pickup.Child("Marker");
        var arrow = marker.Child("Arrow", ArrowFoot).Add(new MeshRenderer(Arrow.Value, Bright) { MaxDistance = MarkedWithin });
        var column = pickup.Child("Column").Add(new MeshRenderer(Column.Value, Light) { MaxDistance = MarkedWithin });
        arrow.Flash = Color.White.Shaded(0.08f);
        marker.Add(new PowerupArrowController
        {
            Rends = [arrow, column],
            ControllerColor = color,
            ObjectToRotate = arrow.Transform,
            DistanceToMinValue = 450,
            ValueToScale = 0.12f,
        });
        marker.Add(new MarkerCall
        {
            Rends = [arrow, column],
            Arrow = arrow.Transform,
            UsualReach = MarkedWithin,
            WantedReach = Visibility,
            WantedScale = WantedScale,
        });
        return column.Transform;
    }

    /// <summary>A surface of revolution that fades from one edge to the other.</summary>
    static void Sleeve(Model model, (float Radius, float Y, float Alpha) from, (float Radius, float Y, float Alpha) to)
    {
        var (near, far) = (Color.White.WithAlpha(from.Alpha), Color.White.WithAlpha(to.Alpha));
        for (var side = 0; side < Sides; side++)
        {
            model.Triangle(Point(from, side), near, Point(from, side + 1), near, Point(to, side), far);
            model.Triangle(Point(from, side + 1), near, Point(to, side + 1), far, Point(to, side), far);
        }

        static Vector3 Point((float Radius, float Y, float Alpha) edge, int side)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / Sides);
            return new(sin * edge.Radius, edge.Y, cos * edge.Radius);
        }
    }
}
