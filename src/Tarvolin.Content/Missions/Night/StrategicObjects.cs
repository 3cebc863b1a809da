/*
 * Places the night mission's targets in the landscape and ties them to its camera. Target adds two
 * things to a part: an outer object, which the mission's PhotoCatcher can find and which despawns
 * once passed, and a body inside it, which carries the looks and is solid as terrain. The marker
 * over them reads the catcher's set of entered objects, so the mission needs its PhotoCatcher
 * before a part is laid out.
 */
namespace Tarvolin.Content;

/// <summary>A secret that lies afloat under floodlights, with the part of it that is tall enough to fly into.</summary>
sealed record StrategicObject(string Name, Lazy<Mesh> Mesh, Vector3 TallPart);

/// <summary>The five things that the night mission has come to photograph.</summary>
static partial class StrategicObjects
{
    /// <summary>Once the plane is this far past one, it counts as missed.</summary>
    const float MissedBehind = 5;

    /// <summary>What fits into the marker at its usual size.</summary>
    const float MarkerHeight = 24;

    static readonly Color Shine = Color.Hex(0xFFC060);
    static readonly Material Floodlit = new() { Color = new(2.05f, 1.6f, 1.02f), Emission = new(0.03f, 0.02f, 0.01f) };
    static readonly Material Glow = new(Shading.Glow) { TwoSided = true };

    /// <summary>The floodlights' shine on the water.</summary>
    static readonly Lazy<Mesh> Pool = Model.Shared(model =>
    {
        // The rim keeps the same hue at zero alpha, so the light fades out without shifting in
        // colour.
        var (bright, clear) = (Shine.WithAlpha(0.6f), Shine.WithAlpha(0));
        var rim = Model.Ring(Axis.Y, Outline.Ellipse(32, 46, sides: 20), 0.3f);
        // A fan from the centre to the rim. The remainder closes it: with 20 points, side 19 joins
        // back to point 0.
        for (var side = 0; side < rim.Length; side++)
            model.Triangle(new(0, 0.3f, 0), bright, rim[side], clear, rim[(side + 1) % rim.Length], clear);
    });

    /// <summary>
    /// Names come from nameof because CalledBy matches on them; one that it does not list is called
    /// "a building". TallPart is the full size of a box that stands on the water, not half of it.
    /// </summary>
    public static readonly StrategicObject
        RadioFort = new(nameof(RadioFort), Model.Shared(DescribeRadioFort), TallPart: new(6, 30, 6)),
        Submarine = new(nameof(Submarine), Model.Shared(DescribeSubmarine), TallPart: new(2, 12, 6)),
        DryDock = new(nameof(DryDock), Model.Shared(DescribeDryDock), TallPart: new(9, 24, 24)),
        FlyingBoat = new(nameof(FlyingBoat), Model.Shared(DescribeFlyingBoat), TallPart: new(2, 9, 6)),
        FuelDepot = new(nameof(FuelDepot), Model.Shared(DescribeFuelDepot), TallPart: new(26, 17, 22));

    public static Part Target(this Part part, GameManagerNight mission, StrategicObject kind, float x, float z, float yaw = 0) =>
        part.With(root =>
        {
            var target = root.Child(kind.Name, new(x, Lie.WaterLevel, z));
            (target.Layer, target.Tag) = (Layers.Target, Tags.Enemy);
            // This box keeps to the axes of the part, since the yaw is given to the body alone.
            target.Add(new BoxCollider { Center = new(0, 4, 0), Size = new(10, 8, 16) });
            // Infinite Hp cannot be worn down by damage, so the target stays until it is passed.
            target.Add(new ActiveObject
            {
                Hp = float.PositiveInfinity,
                ObjectKey = mission.StrategicObjectKey,
                DespawnAfterDistance = MissedBehind,
            });

            var body = AddLooks(target, kind, yaw);
            (body.Layer, body.Tag) = (Layers.Terrain, Tags.Terrain);
            // Centred at half its height, so that the box starts at the water. As a child of the
            // turned body it follows the yaw.
            body.Add(new BoxCollider { Center = new(0, kind.TallPart.Y / 2, 0), Size = kind.TallPart });
            body.Add(new Landmark(CalledBy(kind)));

            // Read once and held by the marker's condition, which therefore relies on the catcher
            // keeping this same collection.
            var inView = mission.PhotoCatcher.EnteredObjects;
            var marker = target.Child(GameManagerNight.MarkerName);
            // Grows for tall targets and never shrinks: the radio fort gets 30 / 24 = 1.25, while
            // the submarine's 12 / 24 is raised to 1.
            marker.Transform.LocalScale = new(Math.Max(1, kind.TallPart.Y / MarkerHeight));
            TargetMarker.AddTo(marker, Theme.Amber, isTime: () => inView.Contains(target.Transform));
        });

    /// <summary>What a pilot who flew into it would call it.</summary>
    static string CalledBy(StrategicObject kind) => kind.Name switch
    {
        nameof(RadioFort) => "a radio fort",
        nameof(Submarine) => "a submarine",
        nameof(DryDock) => "a dry dock",
        nameof(FlyingBoat) => "a flying boat",
        nameof(FuelDepot) => "a fuel depot",
        _ => "a building",
    };

    /// <summary>
    /// Adds only what is seen, the model and its pool of light. Colliders, layers and tags are left
    /// to the caller, through the body it returns.
    /// </summary>
    public static SceneObject AddLooks(SceneObject parent, StrategicObject kind, float yaw)
    {
        var body = parent.Child("Body", euler: new(0, yaw, 0));
        body.Add(new MeshRenderer(kind.Mesh.Value, Floodlit));
        body.Add(new MeshRenderer(Pool.Value, Glow));
        return body;
    }
}
