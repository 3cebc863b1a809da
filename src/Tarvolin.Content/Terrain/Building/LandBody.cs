namespace Tarvolin.Content;

/// <summary>Makes a land solid when it is first shown, so that a part waiting in the pool costs nothing.</summary>
sealed partial class LandBody(Land land) : Behaviour
{
    protected override void OnFirstFrame()
    {
        (SceneObject.Layer, SceneObject.Tag) = (Layers.Terrain, Tags.Terrain);
        SceneObject.Add(new HeightFieldCollider { Field = land.Solid });
        foreach (var placement in land.Placements)
        {
            if (placement.Prop.Overhead is not var (centre, size))
                continue;

            var span = SceneObject.Child("Overhead", placement.Position, new(0, placement.Yaw, 0));
            (span.Layer, span.Tag) = (Layers.Terrain, Tags.Terrain);
            span.Add(new BoxCollider { Center = centre * placement.Scale, Size = size * placement.Scale });
        }
    }
}
