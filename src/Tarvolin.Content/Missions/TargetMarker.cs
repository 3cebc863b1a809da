/*
 * Draws a pulsing viewfinder that shows one of two colours. AddTo hangs two tinted copies of one
 * shared mesh in an animated frame, and cues on the marker choose between them by asking the
 * caller's isTime.
 */
namespace Tarvolin.Content;

/// <summary>The corners of a viewfinder round a mission's target, under an arrow.</summary>
static class TargetMarker
{
    static readonly Color Ready = Color.Hex(0x2FD158);
    static readonly Material Bright = new(Shading.Unlit);

    static readonly AnimationClip Pulse = new AnimationClip("Pulse", 1.1f, ClipEnd.Loop)
        .Scale("", t => new Vector3(1 + 0.04f * MathF.Sin(MathF.Tau * t)));

    static readonly Lazy<Mesh> Corners = Model.Shared(model => model.Mirrored(() =>
    {
        const float HalfWidth = 21, HalfHeight = 13, Arm = 7, Stroke = 1.2f;

        foreach (var up in (float[])[-1, 1])
        {
            // Shifting the bar in by (7 - 1.2) / 2 = 2.9 ends it at 21.6, flush with the outer
            // edge of the upright one.
            model.Box(new(HalfWidth - (Arm - Stroke) / 2, up * HalfHeight, 0), new(Arm, Stroke, 0.1f), Color.White);
            model.Box(new(HalfWidth, up * (HalfHeight - (Arm - Stroke) / 2), 0), new(Stroke, Arm, 0.1f), Color.White);
        }

        model.Sheet(Color.White, new(0, HalfHeight + 1, 0), new(4, HalfHeight + 7, 0), new(0, HalfHeight + 5.5f, 0));
    }));

    /// <summary>It turns green when the moment has come. Its lower corners stand just over the water.</summary>
    public static void AddTo(SceneObject marker, Color colour, Func<bool> isTime)
    {
        var frame = marker.Child("Frame", new(0, 14.5f, 0));
        frame.Add(new Animator { Rest = Pulse });
        // The order matters: the second condition always holds, so the ready colour must be
        // offered first.
        marker.Add(new Cues().Showing(InColour(frame, Ready), isTime).Showing(InColour(frame, colour), () => true));
    }

    static SceneObject InColour(SceneObject frame, Color colour) =>
        frame.Child("Corners").Add(new MeshRenderer(Corners.Value, Bright) { Tint = colour }).SceneObject;
}
