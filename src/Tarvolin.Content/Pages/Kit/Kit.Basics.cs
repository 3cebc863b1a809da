namespace Tarvolin.Content;

/// <summary>The pieces that pages are built from. Each adds a child to a widget, in front of the children before it.</summary>
public static partial class Kit
{
    /// <summary>
    /// The root of a tree of widgets of its own, drawn over the canvases of a lower order. The pages' order is 0.
    /// </summary>
    public static Canvas AddCanvas(this SceneObject parent, string name, int order = 0) =>
        parent.Child(name).Add(new Canvas { SortOrder = order });

    /// <summary>Takes room and holds other widgets, but shows nothing itself.</summary>
    public static Widget AddGroup(this Widget parent, string name, Place place) => parent.AddWidget(name, place, new Widget());

    /// <summary>An icon, a portrait, one of the <see cref="Plates"/>, or with no sprite a plain rectangle.</summary>
    public static Image AddImage(this Widget parent, string name, Sprite? sprite, Place place, Color? tint = null) =>
        parent.AddWidget(name, place, new Image { Sprite = sprite, Color = tint ?? Color.White });

    public static Label AddLabel(this Widget parent, string name, Lettering lettering, Place place, string text = "") =>
        parent.AddWidget(name, place, new Label { Text = text, Style = lettering.Style, Color = lettering.Color });

    /// <summary>A label that never changes, named after its text.</summary>
    public static Label AddText(this Widget parent, string text, Lettering lettering, Place place) =>
        parent.AddLabel(text, lettering, place, text);

    /// <summary>A thin line across the parent, <paramref name="y"/> below its top.</summary>
    public static Image AddRule(this Widget parent, float y, float margin, Color? colour = null) =>
        parent.AddImage("Rule", null, Place.TopStrip(y, 1, margin), colour ?? Theme.Brass.WithAlpha(0.45f));

    /// <summary>Lines up its active children from left to right, and is as wide as they are.</summary>
    public static Widget AddLine(this Widget parent, string name, Place place, float spacing = Theme.Gap) =>
        parent.AddGroup(name, place).With(new WidgetStack { Sideways = true, Spacing = spacing });

    /// <summary>Puts a component beside a widget, and goes on with the widget.</summary>
    public static T With<T>(this T widget, Component component) where T : Widget
    {
        widget.SceneObject.Add(component);
        return widget;
    }

    /// <summary>Starts switched off.</summary>
    public static T Hidden<T>(this T component) where T : Component
    {
        component.SceneObject.SetActive(false);
        return component;
    }

    public static T Turned<T>(this T widget, float degrees) where T : Widget
    {
        widget.Roll = degrees;
        return widget;
    }

    /// <summary>Stops the pointer, so that nothing behind it can be clicked.</summary>
    public static Image Solid(this Image image)
    {
        image.Hittable = true;
        return image;
    }

    public static Image Fitted(this Image image, ImageFit fit)
    {
        image.Fit = fit;
        return image;
    }

    public static Image Filled(this Image image, ImageFill fill, float amount = 0)
    {
        (image.Fill, image.FillAmount) = (fill, amount);
        return image;
    }

    /// <summary>Plays a clip each time the widget is switched on.</summary>
    public static T Entering<T>(this T widget, PageClip clip) where T : Widget =>
        widget.With(new ClipPlayer { OnEnabled = clip });

    static T AddWidget<T>(this Widget parent, string name, Place place, T widget) where T : Widget
    {
        parent.SceneObject.Child(name).Add(widget).Place = place;
        return widget;
    }
}
