/*
 * Builds the flagship's design from one set of hull lines, with Describe drawing the fixed parts
 * and the design adding turrets, smoke and collision. The two halves share positions only through
 * Deck, Citadel and matching numbers, so a barbette or funnel that moves in one has to move in the
 * other.
 */
using static Tarvolin.Content.Palette;

namespace Tarvolin.Content;

/// <summary>The flagship: three heavy turrets, a curtain of flak, and a tower that reaches up to flight height.</summary>
static class EnemyDreadnought
{
    const float Deck = 3.4f;
    /// <summary>
    /// The roof of the long deckhouse: 3.4 + 2.6 = 6. The 2.6 has to equal the height given to
    /// Deckhouse in Describe.
    /// </summary>
    const float Citadel = Deck + 2.6f;

    static readonly ShipLines Lines = new(Length: 62, Beam: 15, Deck);

    /// <summary>
    /// The second turret stands on a barbette, so its barrels, 3.2 + 1.8 = 5 above the deck, clear
    /// the forward turret's roof at about 4. The smoke rises from the front funnel's mouth: 7 high
    /// and leaning 7 degrees, it ends about 0.85 aft of its foot, near Z -3.
    /// </summary>
    public static readonly EnemyDesign Design = new EnemyDesign(SaveEnemyType.Dreadnought, Describe)
        .Afloat(Lines)
        .SolidAlong(new(0, 10, 4), new(0, 10, -8), radius: 2.4f, survives: true)
        .Patrols(speed: 3, Sounds.ShipEngine, PathEnd.Stops)
        .WithFunnelSmoke(at: new(0, Citadel + 7, -3), size: 1.6f)
        .WithTurret(Turrets.HeavyGuns, at: new(0, Deck + 0.7f, 19), leadsTarget: true)
        .WithTurret(Turrets.HeavyGuns, at: new(0, Deck + 3.2f, 11.5f))
        .WithTurret(Turrets.HeavyGuns, at: new(0, Deck + 0.6f, -21), leadsTarget: true, restYaw: 180)
        .WithSweepingTurret(Turrets.Flak, at: new(0, Citadel + 1.6f, -13.6f), arc: 44, degreesPerSecond: 22)
        .Sinks(Blast.Large, new(0, 9, 5), new(2, 7, -8), new(-1, 6, 18), new(0, 5, -20))
        .Stocked(5);

    static void Describe(Model ship)
    {
        Lines.Hull(ship, Palette.Canvas);
        ship.Diamond(Axis.X, new(22, 2.4f), 1.4f);
        ship.Rod(new(0, Deck, 11.5f), new(0, Deck + 2.6f, 11.5f), 2.9f, Steel, sides: 10);
        ship.Deckhouse(new(0, Deck, -4), new(9.6f, 2.6f, 24));
        ship.Rod(new(0, Citadel, -13.6f), new(0, Citadel + 1.6f, -13.6f), 1.5f, DarkSteel, sides: 8);
        ship.Funnel(new(0, Citadel, -2.2f), radius: 1.9f, height: 7);
        ship.Funnel(new(0, Citadel, -8.2f), radius: 1.9f, height: 6.4f);
        ship.Pennant(new(0, Deck, -30), height: 4.5f, length: 3.6f);
        Tower(ship);
        ship.Mirrored(() =>
        {
            ship.Lifeboat(new(3.6f, Citadel + 0.7f, -5.2f));
            ship.Lifeboat(new(3.6f, Citadel + 0.7f, -10.8f));
            for (var casemate = 0; casemate < 3; casemate++)
                Casemate(ship, new(5.7f, Deck, 3 - 6.5f * casemate));
            // The feet follow the hull's rising deck: at Z 24.2, 0.78 of the way to the bow, the
            // deck is 1.22 * 3.4 = 4.15 high, hence Deck + 0.75.
            ship.GuardRail(new(5.9f, Deck + 0.2f, 15.5f), new(4.7f, Deck + 0.45f, 20),
                new(3.4f, Deck + 0.75f, 24.2f), new(0.1f, Deck + 1.5f, 30.6f));
        });
    }

    static void Tower(Model ship)
    {
        using var _ = ship.At(0, Citadel, 4.4f);
        ship.Block(default, new(6.4f, 2.6f, 6), LightSteel, taper: 0.9f, bevel: 0.4f);
        ship.Wheelhouse(new(0, 2.6f, 0.3f), new(7, 2, 4));
        // Stands on the lower wheelhouse's roof: 2.6 + 2 for the walls + 0.3 for the slab = 4.9.
        ship.Wheelhouse(new(0, 4.9f, 0), new(4, 1.9f, 3));
        ship.Mirrored(() => ship.Rod(new(2, 2.6f, -3), new(0.3f, 9, -1), 0.28f, Steel, sides: 4));
        using (ship.At(0, 7, -0.7f))
            ship.Lathe(Axis.Y, 8, (0.5f, 0, Steel), (0.5f, 1.4f, Steel), (1.6f, 2, EnemyRed),
                (1.6f, 3, DarkGlass), (1.5f, 3.5f, DarkSteel), (0, 4.2f, DarkSteel));
        ship.ShipMast(new(0, 11, -0.7f), height: 5);
    }

    static void Casemate(Model ship, Vector3 at)
    {
        // Turned 65 degrees from the bow; Mirrored in Describe gives the other side its opposite
        // angle.
        using var _ = ship.At(at, yaw: 65);
        ship.Lathe(Axis.Y, 8, Steel, (1.4f, 0), (1.3f, 1.2f), (0.8f, 1.7f));
        ship.Rod(new(0, 0.9f, 1), new(0, 1.3f, 3.6f), 0.18f, Gunmetal, sides: 4);
    }
}
