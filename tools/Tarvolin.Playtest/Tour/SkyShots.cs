/*
 * Photographs one flight over the valley under different skies, waters and screen effects, and
 * then one plane in several portrait styles. Each look is a name and a change to the set, applied
 * to the same scene from FlyOverValley, so that the pictures differ only in the look.
 */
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
        // The joined delegate calls FlyOverValley first and dress second, so a look changes a set
        // that already holds its plane and land.
        foreach (var (name, dress) in Looks)
            tour.Stage($"look-{name}", FlyOverValley + dress);

        var plane = Fleet.All[0].Looks;
        Portrait Blueprint(Vector3 from) => new(plane, PortraitStyle.Blueprint) { From = from };
        tour.Portraits("look-portraits", new(plane), Blueprint(Vector3.One), Blueprint(Vector3.UnitY), Blueprint(Vector3.UnitX));
    }

    static void FlyOverValley(PhotoSet set)
    {
        var plane = Fleet.All[1];
        set.Put(plane.Looks).Add(new ShadowProjector { Outline = plane.Airframe.ToMesh() });
        Part[] parts = [ValleyParts.CastleIsland, ValleyParts.MarketTown, ValleyParts.Lake];
        // Lays the parts end to end along Z: the first at -120, each later one a whole part length
        // further on.
        foreach (var (index, part) in parts.Index())
            LandView.Show(new SceneObject("Valley").Child("Land", new(30, 0, index * Lie.PartLength - 120)), part.Land);
    }
}
