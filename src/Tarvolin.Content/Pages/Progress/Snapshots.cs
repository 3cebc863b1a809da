namespace Tarvolin.Content;

/// <summary>Photographs of the squadron, staged with the game's own land and planes.</summary>
static class Snapshots
{
    /// <summary>Three planes coming up the valley, for the logbook.</summary>
    public static readonly Sprite Squadron = Picture(nameof(Squadron), ValleyParts.CastleIsland, fieldOfView: 36,
        (nameof(Kestrin), new(1, 3, 2), new(-3, 212, -14)),
        (nameof(Corvane), new(13, 9, 24), new(-3, 212, -10)),
        (nameof(Bumble), new(-14, 8, 26), new(-3, 212, -18)));

    /// <summary>A wide view of a fly-past, for the calendar.</summary>
    public static readonly Sprite FlyPast = Picture(nameof(FlyPast), ValleyParts.MillBend, fieldOfView: 25,
        (nameof(Bumble), new(7, 3.4f, 6), new(-4, 228, -14)),
        (nameof(Chaika), new(25, 6.5f, 26), new(-4, 228, -12)),
        (nameof(Twinmark), new(-4, 7.5f, 52), new(-4, 228, -16)));

    static Portrait Picture(string name, Part place, float fieldOfView, params (string Name, Vector3 At, Vector3 Euler)[] planes) =>
        new(new(name, set =>
        {
            set.World.Stage.Atmosphere = Atmosphere.Afternoon;
            set.Add(new Sea { Fine = true });
            set.Child("Camera", new(0, 5, -17), new(2, 0, 0)).Add(new Camera { FieldOfView = fieldOfView });
            LandView.Show(set.Child("Near", new(0, 0, -30)), place.Land, lit: false);
            LandView.Show(set.Child("Far", new(0, 0, Lie.PartLength - 30)), ValleyParts.Meadows.Land, lit: false);
            foreach (var (plane, at, euler) in planes)
                Fleet.Named(plane).Looks.Instantiate(parent: set.Child(plane, at, euler).Transform);
        }), PortraitStyle.Scene);
}
