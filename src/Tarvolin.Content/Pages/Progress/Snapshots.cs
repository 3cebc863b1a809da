/*
 * Stages two scenes of three planes in flight and keeps them as pictures for the logbook and the
 * calendar. Both go through Picture, which sets an afternoon light, a sea and a camera, lays the
 * parts of the route one behind another and then places the planes. The route, the field of view
 * and the planes are what differ between them.
 */
namespace Tarvolin.Content;

/// <summary>Photographs of the squadron, staged with the game's own land and planes.</summary>
static class Snapshots
{
    /// <summary>Three planes coming up the valley, for the logbook.</summary>
    public static readonly Sprite Squadron = Picture(
        nameof(Squadron), [ValleyParts.CastleIsland, ValleyParts.Meadows], fieldOfView: 36,
        (nameof(Kestrin), new(1, 8.5f, -1), new(-6, 140, 16)),
        (nameof(Corvane), new(19, 17, 26), new(-6, 140, 20)),
        (nameof(Bumble), new(-18, 16, 28), new(-6, 140, 12)));

    /// <summary>A wide view of a fly-past, for the calendar.</summary>
    public static readonly Sprite FlyPast = Picture(
        nameof(FlyPast), [SeaParts.LighthouseRock, SeaParts.Stacks], fieldOfView: 22,
        (nameof(Bumble), new(9, 9.6f, 6), new(-5, 138, 14)),
        (nameof(Chaika), new(8, 19, 62), new(-5, 128, 18)),
        (nameof(Twinmark), new(-19, 5.5f, 22), new(-5, 122, 16)));

    static Portrait Picture(
        string name, Part[] route, float fieldOfView, params (string Name, Vector3 At, Vector3 Euler)[] planes) =>
        new(new(name, set =>
        {
            set.World.Stage.Atmosphere = Atmosphere.Afternoon;
            set.Add(new Sea { Fine = true });
            set.Child("Camera", new(0, 9, -17), new(-1, 0, 0)).Add(new Camera { FieldOfView = fieldOfView });
            // The first land has its origin at z -30, so the camera at -17 stands 13 along it;
            // each further part begins one PartLength on.
            foreach (var (index, part) in route.Index())
                LandView.Show(set.Child(part.Land.Name, new(0, 0, index * Lie.PartLength - 30)), part.Land, lit: false);
            foreach (var (plane, at, euler) in planes)
                Fleet.Named(plane).Looks.Instantiate(parent: set.Child(plane, at, euler).Transform);
        }), PortraitStyle.Scene);
}
