namespace Tarvolin.Engine;

/// <summary>A laid-out rectangle: its size in canvas units, and the map from its lower left corner to screen pixels.</summary>
public readonly record struct WidgetBox(Vector2 Size, Matrix3x2 ToScreen)
{
    public Vector2 ScreenCentre => Matrices.TransformPoint(Size / 2, ToScreen);

    /// <summary>The upright screen rectangle that holds this one, however it is turned.</summary>
    public Area ScreenArea
    {
        get
        {
            var reach =
                Vector2.Abs(new(ToScreen.M11, ToScreen.M12)) * Size.X + Vector2.Abs(new(ToScreen.M21, ToScreen.M22)) * Size.Y;
            return new(ScreenCentre - reach / 2, ScreenCentre + reach / 2);
        }
    }

    /// <summary>
    /// A screen point in canvas units from the lower left corner; not a number when the box is scaled to nothing.
    /// </summary>
    public Vector2 ToLocal(Vector2 pixel)
    {
        Matrices.Invert(ToScreen, out var fromScreen);
        return Matrices.TransformPoint(pixel, fromScreen);
    }

    public bool Contains(Vector2 pixel) => new Area(Vector2.Zero, Size).Contains(ToLocal(pixel));

    /// <summary>The box of a child. An object with no widget covers its parent.</summary>
    internal WidgetBox Inner(Transform transform, Widget? widget)
    {
        var place = widget?.Place ?? Place.Fill() with { Position = transform.LocalPosition.AsVector2() };
        var size = Vector2.Max(Vector2.Zero, (place.AnchorMax - place.AnchorMin) * Size + place.Size);
        size.X = Math.Min(size.X, widget?.MaxWidth ?? size.X);
        var pivoted = Matrices.Multiply(
            Matrix3x2.CreateTranslation(-place.Pivot * size), Matrix3x2.CreateScale(transform.LocalScale.AsVector2()));
        var toParent = Matrices.Multiply(
            Matrices.Multiply(pivoted, Roll(transform.LocalRotation)), Matrix3x2.CreateTranslation(AnchorOf(place) + place.Position));
        return new(size, Matrices.Multiply(toParent, ToScreen));
    }

    /// <summary>The point of this box from which a child's position is measured.</summary>
    internal Vector2 AnchorOf(Place place) => (place.AnchorMin + (place.AnchorMax - place.AnchorMin) * place.Pivot) * Size;

    static Matrix3x2 Roll(Quaternion rotation) =>
        rotation.Z == 0 ? Matrix3x2.Identity : Matrix3x2.CreateRotation(2 * MathF.Atan2(rotation.Z, rotation.W));
}
