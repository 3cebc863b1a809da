namespace Tarvolin.Engine;

/// <summary>A rectangle of the interface, anchored in its parent's, which follows its transform's scale and roll.</summary>
public class Widget : Component
{
    /// <summary>The shares of the parent, from its lower left, between which the widget is stretched.</summary>
    public Vector2 AnchorMin = Vector2.Zero, AnchorMax = Vector2.One;

    /// <summary>The point of the widget that is positioned, and about which it turns and grows.</summary>
    public Vector2 Pivot = new(0.5f);

    /// <summary>Canvas units added to the span between the anchors: the size itself where the anchors meet.</summary>
    public Vector2 Size;

    /// <summary>A stretched widget grows no wider than this.</summary>
    public float MaxWidth = float.PositiveInfinity;

    /// <summary>Hides whatever its children put outside it, from the eye and from the pointer.</summary>
    public bool Clips;

    /// <summary>From the anchor to the pivot, in canvas units. It is the transform's local position.</summary>
    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.AsVector2();
        set => Transform.LocalPosition = new(value, 0);
    }

    public Place Place
    {
        get => new(AnchorMin, AnchorMax, Pivot, AnchoredPosition, Size);
        set => (AnchorMin, AnchorMax, Pivot, AnchoredPosition, Size) = value;
    }

    /// <summary>Degrees anticlockwise about the pivot.</summary>
    public float Roll
    {
        get => Transform.LocalEuler.Z;
        set => Transform.LocalEuler = new(0, 0, value);
    }

    /// <summary>The rectangle as it is laid out now.</summary>
    public WidgetBox Box => BoxOf(Transform);

    /// <summary>The pivot in screen pixels, from the lower left.</summary>
    public Vector2 ScreenPosition
    {
        get => Matrices.TransformPoint(Pivot * Box.Size, Box.ToScreen);
        set
        {
            var parent = BoxOf(Transform.Parent);
            AnchoredPosition = parent.ToLocal(value) - parent.AnchorOf(Place);
        }
    }

    public float PixelsPerUnit => World.Ui.PixelsPerUnit;

    WidgetBox BoxOf(Transform? transform) =>
        transform is null ? World.Ui.ScreenBox : BoxOf(transform.Parent).Inner(transform, transform.Get<Widget>());
}
