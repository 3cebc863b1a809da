/*
 * Pairs each upgrade type with an icon and a function that adds the shapes of its parts to a
 * scene. PlaneSheet makes overlays of those shapes, and HangarPage passes the types and icons to
 * the shop. Area cuts its shapes out of the airframe itself, while UnderWings and Hang place
 * separate stores on both sides.
 */
namespace Tarvolin.Content;

/// <summary>A type of upgrade, as the balance data names it: its icon, and what it changes on a plane seen from above.</summary>
public sealed record UpgradeKind(string Type, Sprite Icon, Action<SceneObject, PlaneDesign> AddParts)
{
    /// <summary>
    /// Plain glowing white, so that the images showing a portrait can give it their own tint.
    /// </summary>
    static readonly Material Silhouette = new() { Emission = Color.White };

    /// <summary>
    /// Outlines are in the model's units, with x to the right and z forward, and describe the right
    /// side only. The fuel patch centred on x = 1.75 therefore appears at -1.75 as well.
    /// </summary>
    public static readonly IReadOnlyList<UpgradeKind> All =
    [
        new("armor", Icons.Shield, Area(plane => [Outline.Rectangle(1.3f, 2.6f, new(0, plane.Seat.Z), bevel: 0.35f)])),
        new("fuel", Icons.Fuel, Area(plane => [Outline.Rectangle(1.5f, 0.85f, new(1.75f, 0.85f), bevel: 0.2f)])),
        new("engine", HangarPage.Drawing("Engine"), Area(plane =>
            [.. plane.Propellers.Select(screw => Outline.Rectangle(2.1f, 1.9f, new(screw.Hub.X, screw.Hub.Z - 0.25f)))])),
        new("controls", HangarPage.Drawing("Controls"), Area(plane =>
            [Outline.Rectangle(2.3f, 1, plane.Aileron - new Vector2(0, 0.5f)), Outline.Rectangle(6, 2, new(0, -5))])),
        new("rockets", HangarPage.Drawing("Rockets"), UnderWings(Ordnance.Rocket, -0.55f, 0, 0.55f)),
        new("heavyRockets", HangarPage.Drawing("Rockets"), UnderWings(Ordnance.HeavyRocket, 1.3f, 2)),
        new("cannon", HangarPage.Drawing("Cannon"), UnderWings(Ordnance.CannonPod, 0)),
        new("bomblets", HangarPage.Drawing("Bomblets"), UnderWings(Ordnance.SmallBomb, -0.5f, 0, 0.5f)),
        new("bombs", HangarPage.Drawing("Bomb"),
            (root, plane) => Hang(root, Ordnance.Bomb, plane.BombMount + new Vector3(0.95f, 0, -0.6f))),
        new("heavyBombs", HangarPage.Drawing("Bomb"),
            (root, plane) => Hang(root, Ordnance.HeavyBomb, plane.BombMount + new Vector3(0.45f, 0, -1.9f))),
    ];

    /// <summary>What lies of the airframe within some outlines on the right side, and within their mirror images.</summary>
    static Action<SceneObject, PlaneDesign> Area(Func<PlaneDesign, Vector2[][]> outlines) => (root, plane) =>
    {
        // The colours serve as labels: the airframe is stamped black, the part inside the outlines
        // marked white, and only the white kept. The shape thus follows the plane's edges where a
        // rectangle reaches past them.
        var marked = Model.Of(model => model.Stamp(plane.Airframe, tint: Color.Black));
        foreach (var outline in outlines(plane))
            marked.Mirrored(() => marked.Marking(Color.White, outline));
        root.Add(new MeshRenderer(marked.Only(color => color == Color.White).ToMesh(), Silhouette));
    };

    static Action<SceneObject, PlaneDesign> UnderWings(Lazy<Mesh> store, params float[] offsets) => (root, plane) =>
    {
        // Offsets are measured from the rail. The three of the rockets give six silhouettes, three
        // under each wing.
        foreach (var offset in offsets)
            Hang(root, store, plane.RailMount + new Vector3(offset, 0, 0.3f));
    };

    static void Hang(SceneObject root, Lazy<Mesh> store, Vector3 right)
    {
        // The mesh is made when first asked for, and both sides share it.
        root.Child("Right", right).Add(new MeshRenderer(store.Value, Silhouette));
        root.Child("Left", right with { X = -right.X }).Add(new MeshRenderer(store.Value, Silhouette));
    }
}
