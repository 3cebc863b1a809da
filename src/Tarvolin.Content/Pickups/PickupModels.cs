/*
 * Pairs each pickup's colour with a method that draws its shape into a Model. PickupModel keeps
 * the method behind a lazy mesh, so filling these fields builds no geometry; the first read of
 * Mesh does. Four pickups are fields and six are found by name through Booster. The drawing
 * methods share no state but the Model they are given, and within one the order counts where a
 * turn or an offset is in force.
 */
namespace Tarvolin.Content;

/// <summary>The ten things to pick up, each with an outline and a colour of its own.</summary>
public static class PickupModels
{
    public static readonly PickupModel Fuel = new(Color.Hex(0xFF8A1E), PetrolCan);
    public static readonly PickupModel Repair = new(Color.Hex(0x3FD964), Spanner);
    public static readonly PickupModel Ammo = new(Color.Hex(0xFFD83A), ShellClip);
    public static readonly PickupModel Life = new(Color.Hex(0xFF4F7B), WingedHeart);

    static readonly Dictionary<string, PickupModel> Boosters = new()
    {
        ["Invize"] = new(Color.Hex(0xC9A8FF), Ghost),
        ["Defence"] = new(Color.Hex(0x3D8BFF), Shield),
        ["LaserGun"] = new(Color.Hex(0xFF45E0), Prism),
        ["Tesla"] = new(Color.Hex(0x8F5BFF), LightningBolt),
        ["Freeze"] = new(Color.Hex(0xA5F0FF), Snowflake),
        ["FuelAdditive"] = new(Color.Hex(0xC2F02E), Flask),
    };

    /// <summary>
    /// An unknown name throws KeyNotFoundException, and names must match in case.
    /// </summary>
    public static PickupModel Booster(string systemName) => Boosters[systemName];

    static void PetrolCan(Model model, Color color)
    {
        model.Box(new(0, -0.5f, 0), new(4.6f, 5.4f, 2.6f), color, bevel: 0.45f);
        model.Band(Axis.Y, -2.7f, -2.3f, color.Shaded(0.7f));
        // The drop reaches 1.4 each way while the can is only 1.3 deep to a side, so it stands 0.1
        // proud of both faces.
        model.Extrude(Axis.Z, -1.4f, 1.4f, Palette.Ivory,
            new(0, 1.5f), new(1, -0.3f), new(1.05f, -1), new(0.55f, -1.7f), new(-0.55f, -1.7f), new(-1.05f, -1), new(-1, -0.3f));
        // Both ends stop at 2, just under the can's top at 2.2, so the handle joins it without a
        // gap.
        model.Pipe(0.28f, color.Shaded(0.8f), 6, new(-1.8f, 2, 0), new(-1.5f, 3.1f, 0), new(0.3f, 3.1f, 0), new(0.6f, 2, 0));
        model.Rod(new(1.4f, 1.9f, 0), new(2.1f, 3, 0), 0.5f, Palette.Aluminium, sides: 8);
        // Starts before the spout ends and is wider, so the cap swallows its tip.
        model.Rod(new(2, 2.85f, 0), new(2.3f, 3.3f, 0), 0.68f, Palette.Charcoal, sides: 8);
    }

    static void Spanner(Model model, Color color)
    {
        // Outline of the upper jaw alone, with its notch at (0, 2.6) between prongs that rise to
        // 4.4. It starts at 1.5, inside the handle, which ends at 1.8.
        Vector2[] jaw =
        [
            new(-0.6f, 1.5f), new(0.6f, 1.5f), new(1.6f, 2.3f), new(1.7f, 3.4f), new(0.8f, 4.4f), new(0.65f, 3), new(0, 2.6f),
            new(-0.65f, 3), new(-0.8f, 4.4f), new(-1.7f, 3.4f), new(-1.6f, 2.3f),
        ];
        model.Lathe(Axis.Z, 12, color, (2.1f, -0.7f), (2.5f, -0.35f), (2.5f, 0.35f), (2.1f, 0.7f));
        model.Around(Axis.Z, 8, () => model.Block(new(0, 2.2f, 0), new(1.4f, 1.1f, 1), color, taper: 0.7f));
        // Stays in force to the end of the method: the handle and jaws tilt as one, while the cog
        // drawn before it stays upright.
        using var _ = model.Turned(roll: -40);
        model.Box(Vector3.Zero, new(1.2f, 3.6f, 2), Palette.Ivory, bevel: 0.15f);
        // Two copies about Z are half a turn apart, which puts the second jaw on the lower end.
        model.Around(Axis.Z, 2, () => model.Extrude(Axis.Z, -1, 1, Palette.Ivory, jaw));
    }

    static void ShellClip(Model model, Color color)
    {
        foreach (var x in (ReadOnlySpan<float>)[-2, 0, 2])
        {
            // Disposed at the end of each pass, so every round is offset from the middle and not
            // from the one before.
            using var _ = model.At(x, x == 0 ? 0.4f : 0, 0);
            model.Lathe(Axis.Y, 10,
                (1.05f, -3.2f, Palette.Brass), (1.05f, -2.9f, Palette.Brass), (0.9f, -2.85f, color), (0.9f, 0.6f, color),
                (0.72f, 1.1f, Palette.Copper), (0.66f, 2.1f, Palette.Crimson), (0, 3.4f, Palette.Crimson));
        }
        // The strap is 6.2 wide to span rounds that reach 3.05 to each side, and deep enough to
        // stand out from their bodies of radius 0.9.
        model.Box(new(0, -1.2f, 0), new(6.2f, 1, 2.1f), Palette.Olive, bevel: 0.25f);
    }

    static void WingedHeart(Model model, Color color)
    {
        Cushion(model, color, depth: 1.4f,
            new(0, -2.9f), new(1.9f, -0.9f), new(2.7f, 0.7f), new(2.5f, 1.9f), new(1.5f, 2.6f), new(0.6f, 2.3f), new(0, 1.5f));
        // The wing's root at x = 2 lies within the heart, whose edge reaches 2.7, so no gap shows
        // between them.
        model.Mirrored(() => model.Extrude(Axis.Z, -0.25f, 0.25f, Palette.Ivory,
            new(2, 1.2f), new(3.2f, 2.2f), new(5, 2.6f), new(4.5f, 1.5f), new(3.9f, 1.25f), new(4.3f, 1), new(3.7f, 0.3f),
            new(3.2f, 0.25f), new(3.4f, -0.1f), new(2, -0.6f)));
    }

    static void Ghost(Model model, Color color)
    {
        model.Lathe(Axis.Y, 12, color, (2.7f, -2), (2.4f, 0.8f), (2.05f, 2.1f), (1.2f, 3), (0, 3.3f));
        // Half a turn about Y and a mirroring give four eyes, a pair on the front and a pair on
        // the back.
        model.Around(Axis.Y, 2, () => model.Mirrored(() =>
        {
            // The range starts at 0 so that each stencil marks one face only. The white must come
            // before the pupil, which lies inside it and would otherwise be covered.
            model.Stencil(Axis.Z, 0, 3, Palette.Ivory, Outline.Ellipse(0.7f, 0.9f, 10, new(0.9f, 1)));
            model.Stencil(Axis.Z, 0, 3, Palette.Navy, Outline.Ellipse(0.38f, 0.55f, 8, new(0.8f, 0.9f)));
        }));
        // The spikes start at -1.9, just above the hem at -2, and taper to a point to make a
        // ragged edge.
        model.Around(Axis.Y, 7, () => model.Rod(new(1.7f, -1.9f, 0), new(2.2f, -3.4f, 0), 1, color, endRadius: 0));
        model.Mirrored(() => model.Rod(new(2, -0.4f, 0), new(3.7f, 0.7f, 0), 0.8f, color, endRadius: 0.15f));
    }

    static void Shield(Model model, Color color)
    {
        Vector2[] edge = [new(0, -3.7f), new(2, -2.1f), new(2.9f, 0), new(3, 2.6f), new(1.4f, 2.8f), new(0, 3.5f)];
        // Shrunk so that the raised rim, drawn on the full edge, covers the border: at the widest
        // point the face ends at 2.76 and the rim, 0.34 thick about 3, begins at 2.66.
        Cushion(model, color, depth: 1.2f, Array.ConvertAll(edge, point => point * 0.92f));
        model.Stencil(Axis.Z, -2, 2, Palette.Ivory, Outline.Star(4, 2, 0.65f));
        model.Mirrored(() => model.Pipe(0.34f, Palette.Ivory, 6, Model.Ring(Axis.Z, edge, 0)));
    }

    static void Prism(Model model, Color color)
    {
        model.Lathe(Axis.Y, 6, (0, -3.9f, color), (2, -0.5f, Palette.Ivory), (2, 0.1f, color), (0, 3.9f, color));
        model.Mottle(0.15f);
        // Tilts only the ring and its spikes; the crystal is already drawn and stays upright.
        using var _ = model.Turned(pitch: 20, roll: 20);
        model.Torus(Axis.Y, 3.1f, 0.26f, Palette.Ivory, sides: 16, tubeSides: 4);
        model.Around(Axis.Y, 4, () => model.Rod(new(3.1f, 0, 0), new(4.5f, 0, 0), 0.5f, color, sides: 4, endRadius: 0));
    }

    static void LightningBolt(Model model, Color color)
    {
        model.Torus(Axis.Z, 2.7f, 0.55f, color, sides: 16);
        // Thicker than the ring, 0.8 against 0.55 to each side, so the bolt stands out in front of
        // it and behind.
        model.Extrude(Axis.Z, -0.8f, 0.8f, Color.Hex(0xFFF27A),
            new(1.5f, 4.2f), new(-2, -0.5f), new(-0.3f, -0.5f), new(-1.5f, -4.2f), new(2, 0.8f), new(0.4f, 0.8f));
    }

    static void Snowflake(Model model, Color color)
    {
        model.Lathe(Axis.Z, 6, Palette.Foam, (0, -1.1f), (1.3f, -0.4f), (1.3f, 0.4f), (0, 1.1f));
        // Draws one arm pointing up and repeats it every 60 degrees. The tip starts where the rod
        // ends, with the same radius and sides, and brings the arm to 4.
        model.Around(Axis.Z, 6, () =>
        {
            model.Rod(Vector3.Zero, new(0, 3.2f, 0), 0.5f, color, sides: 4);
            model.Cone(new(0, 3.2f, 0), 0.5f, 0.8f, Palette.Foam, sides: 4);
            model.Mirrored(() => model.Rod(new(0, 1.9f, 0), new(1.15f, 3, 0), 0.4f, color, sides: 4, endRadius: 0.2f));
        });
    }

    static void Flask(Model model, Color color)
    {
        model.Lathe(Axis.Y, 10,
            (2.4f, -3.3f, color), (2.9f, -2.7f, color), (1.55f, -0.1f, Palette.Foam), (0.9f, 1.1f, Palette.Foam),
            (0.9f, 2.4f, Palette.Brass), (1.2f, 2.45f, Palette.Brass), (1.2f, 2.8f, Palette.Wood), (0.7f, 2.8f, Palette.Wood),
            (0.85f, 3.7f, Palette.Wood));
        // With the next stencil this makes a plus sign. The range of 3 each way exceeds the
        // flask's widest radius, 2.9, so the sign appears on both sides.
        model.Stencil(Axis.Z, -3, 3, Palette.Charcoal, Outline.Rectangle(1.7f, 0.5f, new(0, -1.6f)));
        model.Stencil(Axis.Z, -3, 3, Palette.Charcoal, Outline.Rectangle(0.5f, 1.7f, new(0, -1.6f)));
    }

    /// <summary>A symmetrical shape that swells towards its middle on both faces, from the right half of its edge.</summary>
    static void Cushion(Model model, Color color, float depth, params Vector2[] rightEdge)
    {
        // The edge must start and end at x = 0, or the mirrored halves would leave a slit down the
        // middle.
        var rim = Model.Ring(Axis.Z, rightEdge, 0);
        // An inner ring at 65% of the outline and three quarters of the depth rounds the face.
        // With a depth of 1.4, the rim point (2.7, 0.7, 0) gives (1.755, 0.455, 1.05).
        var swell = Array.ConvertAll(rim, point => point * 0.65f + new Vector3(0, 0, depth * 0.75f));
        // Only the right half of the front is described: mirroring adds the left, and half a turn
        // about Y adds the back.
        model.Around(Axis.Y, 2, () => model.Mirrored(() =>
        {
            // Starts at 1 because each step joins a point to the one before it; the outline is
            // left open along the middle line.
            for (var index = 1; index < rim.Length; index++)
            {
                model.Facing(Vector3.UnitZ, color, rim[index - 1], rim[index], swell[index], swell[index - 1]);
                // The inner ring closes to a single point at full depth, so these faces are
                // triangles where the outer ones have four corners.
                model.Facing(Vector3.UnitZ, color, swell[index - 1], swell[index], new(0, 0, depth));
            }
        }));
    }
}
