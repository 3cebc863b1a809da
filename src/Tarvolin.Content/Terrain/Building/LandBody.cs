namespace Tarvolin.Content;

/// <summary>
/// Makes a land solid when it is first shown, so that a part waiting in the pool costs nothing. With
/// <see cref="LandView.BuildsAhead"/> its ground is begun on another thread when the part is laid, far ahead of the plane,
/// and the land becomes solid when it is ready; only a part laid close to the plane waits for it.
/// </summary>
sealed partial class LandBody(Land land) : Behaviour
{
    /// <summary>Nearer than this, a land is made solid at once, building its ground on this thread if it must.</summary>
    const float WaitsWithin = Lie.PartLength;

    bool isSolid;

    protected override void OnEnable()
    {
        if (LandView.BuildsAhead && !land.IsSolid)
            Task.Run(() => land.Solid);
    }

    protected override void OnFirstFrame()
    {
        (SceneObject.Layer, SceneObject.Tag) = (Layers.Terrain, Tags.Terrain);
        foreach (var placement in land.Placements)
        {
            if (placement.Prop.Overhead is not var (centre, size))
                continue;

            var span = SceneObject.Child("Overhead", placement.Position, new(0, placement.Yaw, 0));
            (span.Layer, span.Tag) = (Layers.Terrain, Tags.Terrain);
            span.Add(new BoxCollider { Center = centre * placement.Scale, Size = size * placement.Scale });
        }

        OnFrame();
    }

    protected override void OnFrame()
    {
        if (isSolid || (LandView.BuildsAhead && !land.IsSolid && Transform.Position.Z > WaitsWithin))
            return;

        SceneObject.Add(new HeightFieldCollider { Field = land.Solid });
        isSolid = true;
    }
}
