using Tarvolin.Content;

namespace Tarvolin.Playtest;

/// <summary>The skies, the two waters, the screen effects and the kinds of portrait.</summary>
sealed class SkyShots : IShots
{
    static readonly (string Name, Action<PhotoSet> Dress)[] Looks =
    [
        ("afternoon", _ => { }),
        ("dawn", set => set.World.Stage.Atmosphere = Atmosphere.Dawn),
        ("night", set => set.World.Stage.Atmosphere = Atmosphere.Night),
        ("fine", set => (set.Sea.Fine, set.Camera.Effects.Bloom) = (true, 0.5f)),
        ("low", set => set.World.Stage.Quality = Quality.Low),
        ("speed", set => set.Camera.Effects.ChromaticAberration = 0.5f),
        ("black-and-white", set => set.Camera.SceneObject.Add(new BlackAndWhite())),
        ("old-photo", set => set.Camera.Effects.OldPhoto = 1),
    ];

    public void Take(Photographer tour)
    {
        foreach (var (name, dress) in Looks)
        {
            tour.Stage($"look-{name}", set =>
            {
                var (plane, shape) = (set.Put(Fleet.All[1].Looks), Fleet.All[1].Airframe.ToMesh());
                plane.Add(new ShadowProjector { Outline = shape });
                foreach (var (index, part) in new[] { ValleyParts.CastleIsland, ValleyParts.MarketTown, ValleyParts.Lake }.Index())
                    set.Put(new Template("Land", root => LandView.Show(root, part.Land)), new(30, 0, index * Lie.PartLength - 120));

                dress(set);
            });
        }

        var plane = Fleet.All[0].Looks;
        tour.Portraits("look-portraits", new(plane), new(plane, PortraitStyle.Blueprint),
            new(plane, PortraitStyle.Blueprint) { From = Vector3.UnitY }, new(plane, PortraitStyle.Blueprint) { From = Vector3.UnitX });
    }
}
