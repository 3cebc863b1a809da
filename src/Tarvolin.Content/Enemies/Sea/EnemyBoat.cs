/*
 * Builds the patrol boat's design: its hull lines feed both the floating body and the model, and
 * Describe draws that model. Heights are written as Deck plus an offset, so fittings move with the
 * deck, but each offset must still match what it stands on.
 */
using static Tarvolin.Content.Palette;

namespace Tarvolin.Content;

/// <summary>A quick patrol launch with a machine gun on the foredeck.</summary>
static class EnemyBoat
{
    const float Deck = 1.9f;

    /// <summary>
    /// Must stay above Design: static fields are set in the order of the text, and Design's
    /// initializer reads this one.
    /// </summary>
    static readonly ShipLines Lines = new(Length: 18, Beam: 6.4f, Deck);

    public static readonly EnemyDesign Design = new EnemyDesign(SaveEnemyType.Boat, Describe)
        .Afloat(Lines)
        .LoomsLarger(1.3f)
        .Patrols(speed: 7, Sounds.BoatEngine, PathEnd.Stops)
        .WithTurret(Turrets.MachineGun, at: new(0, Deck + 0.5f, 4.6f))
        .Sways(degrees: 3, seconds: 2.2f)
        .Sinks(Blast.Medium, new Vector3(0, 4, -1))
        .Stocked(10);

    static void Describe(Model boat)
    {
        Lines.Hull(boat, Wood);
        // Its top, Deck + 0.5 at Z 4.6, is where Design seats the turret; move both together.
        boat.Rod(new(0, Deck, 4.6f), new(0, Deck + 0.5f, 4.6f), 1.7f, DarkSteel, sides: 10);
        boat.Part(Cabin);
        boat.ShipMast(new(0, Deck + 2.9f, -1.6f), height: 4.6f);
        boat.Mirrored(() =>
        {
            boat.LifeBelt(new(1.85f, Deck + 0.9f, 0.6f));
            using (boat.At(2.5f, Deck + 0.6f, -1.2f, yaw: 5))
                boat.Lathe(Axis.Z, 6, (0.55f, -4.6f, DarkSteel), (0.55f, 0, EnemyRed), (0, 1, EnemyRed));
            boat.Drum(new(1.2f, Deck - 0.3f, -7));
            boat.GuardRail(new(1.5f, Deck, -8.8f), new(2.5f, Deck, -7.6f), new(2.8f, Deck, -6));
        });
    }

    static void Cabin(Model cabin)
    {
        using var _ = cabin.At(0, Deck, 0);
        // The points are (Z, height), a side view drawn out across the beam. The roof at 2.9
        // carries the mast's foot.
        cabin.Extrude(Axis.X, -1.8f, 1.8f, Aluminium,
            new(2.6f, 0), new(2.3f, 1.5f), new(1.2f, 2.9f), new(-2, 2.9f), new(-2.6f, 1.5f), new(-5, 1.2f), new(-5.4f, 0));
        cabin.Band(Axis.Y, 1.7f, 2.5f, DarkGlass);
        cabin.Band(Axis.Y, 2.7f, 3, EnemyRed);
        cabin.Band(Axis.X, -0.12f, 0.12f, Ivory);
        // In the cabin's own colour, this band shows only where it crosses the earlier ones, so it
        // has to come last.
        cabin.Band(Axis.Z, 0.1f, 0.4f, Aluminium);
    }
}
