/*
 * Adds a hidden banner to the core object, on a canvas of its own with a high order number, and
 * leaves it to a SaveWarning on that canvas, which receives the banner and its text.
 */
using Tarvolin.DataSystem;

namespace Tarvolin.Content;

/// <summary>The banner over every page that says when progress is being lost.</summary>
static class NotSavingNotice
{
    const int OverEverything = 100;

    public static void AddTo(SceneObject core)
    {
        var canvas = core.AddCanvas("Warnings", OverEverything);
        var banner = canvas.AddImage(nameof(NotSavingNotice), Plates.Badge, Place.Bottom(0, 6, 560, 30)).Hidden();
        var reason = banner.AddText("Progress is not being saved.",
            Theme.Body.Sized(16).Weighted(FontWeight.Bold).Centred, Place.Fill(2));
        canvas.With(new SaveWarning { Notice = banner.SceneObject, Reason = reason });
    }
}
