/*
 * Adds fittings to the ship model passed in; the ships' Describe methods call these while they
 * build. Positions are in the ship's space, with Y up and Z towards the bow, and inside an At
 * scope they are measured from that point until the scope is disposed. The houses mirror their own
 * side windows. Boats, belts and rails are built once, so the ships call them inside Mirrored to
 * get a pair.
 */
using static Tarvolin.Content.Palette;

namespace Tarvolin.Content;

/// <summary>What stands on the decks of the enemy's ships.</summary>
static class ShipParts
{
    /// <summary>A wheelhouse with windows on three sides, under a dark roof.</summary>
    public static void Wheelhouse(this Model ship, Vector3 foot, Vector3 size)
    {
        // Rows start 0.6 in from the corners and the casts drop fractions: a size of (5.4, 2.5,
        // 3.4) gives five front panes from X -2.1 to 2.1 at height 1.8, and three on each side. A
        // width or depth under 1.2 would swap a row's ends.
        var (side, front, sill) = (size.X / 2, size.Z / 2, size.Y - 0.7f);
        var pane = new Vector2(0.72f, 0.7f);
        using var _ = ship.At(foot);
        ship.Block(default, size, Aluminium);
        ship.Block(new(0, size.Y, 0.1f), new(size.X + 0.5f, 0.3f, size.Z + 0.7f), DarkSteel, taper: 0.92f);
        ship.Panes(new(0.6f - side, sill, front), new(side - 0.6f, sill, front), (int)size.X, pane, Vector3.UnitZ);
        ship.Mirrored(() =>
            ship.Panes(new(side, sill, 0.6f - front), new(side, sill, front - 0.6f), (int)size.Z, pane, Vector3.UnitX));
    }

    /// <summary>A low house with a row of portholes on each side.</summary>
    public static void Deckhouse(this Model ship, Vector3 foot, Vector3 size)
    {
        // A length of 14 gives (int)8.2 = 8 portholes a side, between Z -6 and 6.
        var (side, end) = (size.X / 2, size.Z / 2 - 1);
        using var _ = ship.At(foot);
        ship.Block(default, size, LightSteel);
        ship.Block(new(0, size.Y, 0), new(size.X + 0.3f, 0.15f, size.Z + 0.3f), Steel);
        ship.Mirrored(() =>
            ship.Panes(new(side, size.Y * 0.58f, -end), new(side, size.Y * 0.58f, end),
                (int)(size.Z / 1.7f), new(0.5f), Vector3.UnitX));
    }

    /// <summary>A raked funnel with the red band.</summary>
    public static void Funnel(this Model ship, Vector3 foot, float radius, float height)
    {
        // The profile is in units of radius and height. Scaling sits inside the tilt, so the
        // funnel is stretched first and then leans aft; it starts a tenth of its height below the
        // foot, so that the tilt opens no gap at the deck.
        using (ship.At(foot, pitch: -7))
        using (ship.Scaled(radius, height, radius * 1.35f))
        {
            ship.Lathe(Axis.Y, 10,
                (1.1f, -0.1f, LightSteel), (1, 0.48f, EnemyRed), (1, 0.86f, Gunmetal),
                (1.05f, 1, Gunmetal), (0.8f, 1, Charcoal), (0, 0.9f, Charcoal));
        }
    }

    public static void ShipMast(this Model ship, Vector3 foot, float height)
    {
        // The pole stops at the yard and the pennant takes up the other 0.4 of the height: 3.6
        // gives a yard at 2.16 and 1.44 above it.
        var yard = foot + Vector3.UnitY * height * 0.6f;
        ship.Rod(foot, yard, 0.2f, Ivory, sides: 4);
        ship.Rod(yard - Vector3.UnitX * height * 0.35f, yard + Vector3.UnitX * height * 0.35f, 0.1f, Ivory, sides: 3);
        ship.Pennant(yard, height * 0.4f, length: height * 0.55f);
    }

    public static void Lifeboat(this Model ship, Vector3 at)
    {
        using var _ = ship.At(at);
        ship.Hull(6, Ivory, new(-1.9f, 0.3f, 0.6f, 0.2f), new(-0.9f, 1.4f, 1), new(0.8f, 1.4f, 1), new(2, 0.1f, 0.6f, 0.25f));
        ship.Block(new(0, 0.42f, 0), new(0.8f, 0.08f, 2.4f), Wood);
    }

    /// <summary>A rail along the right-hand edge of the deck, through the feet of its stanchions.</summary>
    public static void GuardRail(this Model ship, params Vector3[] feet)
    {
        var rise = Vector3.UnitY * 0.85f;
        ship.Pipe(0.06f, Ivory, 3, Array.ConvertAll(feet, foot => foot + rise));
        foreach (var foot in feet)
            ship.Rod(foot, foot + rise, 0.06f, Ivory, sides: 3);
    }

    /// <summary>A life belt on a right-hand wall.</summary>
    public static void LifeBelt(this Model ship, Vector3 at)
    {
        using var _ = ship.At(at);
        ship.Torus(Axis.X, 0.42f, 0.15f, EnemyRed, sides: 6, tubeSides: 3);
    }
}
