/*
 * Builds gunboat designs, one shared in Design and a new one from each call to Draft. They have
 * the same hull lines and the same Describe, so a change to the model reaches them all, while
 * turrets and smoke are set per design and must line up with the barbette and funnel that Describe
 * draws.
 */
using static Tarvolin.Content.Palette;

namespace Tarvolin.Content;

/// <summary>A two-funnelled gunboat whose deck gun aims where the plane is going to be.</summary>
static class EnemyGunboat
{
    const float Deck = 2.5f;

    static readonly ShipLines Lines = new(Length: 33, Beam: 9, Deck);

    /// <summary>
    /// Draft reads Lines, so this field must stay below it; static fields are set in the order of
    /// the text.
    /// </summary>
    public static readonly EnemyDesign Design = Draft();

    /// <summary>A design of its own each time, so that a mission can fit one out differently.</summary>
    public static EnemyDesign Draft(string? name = null) => new EnemyDesign(SaveEnemyType.Gunboat, Describe, name)
        .Afloat(Lines)
        .Patrols(speed: 5, Sounds.ShipEngine, PathEnd.Stops)
        .WithFunnelSmoke(at: new(0, Deck + 6.4f, -1.5f), size: 1.1f)
        .WithTurret(Turrets.DeckGun, at: new(0, Deck + 0.6f, 9.4f), leadsTarget: true)
        .WithTurret(Turrets.Flak, at: new(0, Deck + 0.9f, -11.5f), restYaw: 180)
        .Sways(degrees: 1.6f, seconds: 3.4f)
        .Sinks(Blast.Large, new(0, 6, 3), new(1, 4, -8))
        .Stocked(6);

    static void Describe(Model ship)
    {
        Lines.Hull(ship, Palette.Canvas);
        ship.Diamond(Axis.X, new(11.2f, 1.75f), 0.95f);
        ship.Deckhouse(new(0, Deck, -1), new(5.2f, 2, 14));
        // Stands on the deckhouse, whose height of 2 is the offset used here and for both funnels.
        ship.Wheelhouse(new(0, Deck + 2, 3.8f), new(5.4f, 2.5f, 3.4f));
        ship.Rod(new(-1.7f, Deck + 5.2f, 4.4f), new(1.7f, Deck + 5.2f, 4.4f), 0.35f, Steel);
        ship.ShipMast(new(0, Deck + 4.6f, 3), height: 3.6f);
        ship.Funnel(new(0, Deck + 2, -1), radius: 1.25f, height: 4.4f);
        ship.Funnel(new(0, Deck + 2, -5.2f), radius: 1.25f, height: 4);
        // Ends at Deck + 0.9, where the flak turret is seated.
        ship.Rod(new(0, Deck, -11.5f), new(0, Deck + 0.9f, -11.5f), 1.5f, DarkSteel, sides: 8);
        ship.Pennant(new(0, Deck, -16), height: 3);
        ship.Mirrored(() =>
        {
            ship.Lifeboat(new(3.5f, Deck + 2, -3.2f));
            ship.LifeBelt(new(2.8f, Deck + 2.7f, 3.8f));
            ship.GuardRail(new(2.1f, Deck, -16.3f), new(3.5f, Deck, -14.4f), new(3.9f, Deck, -11), new(4.3f, Deck, -7.4f));
            // Follows the deck's rise: at Z 12.8 it is 1.22 * 2.5 = 3.05 high, hence Deck + 0.55.
            ship.GuardRail(new(3.5f, Deck + 0.15f, 8.3f), new(2, Deck + 0.55f, 12.8f), new(0.1f, Deck + 1.1f, 16.2f));
        });
    }
}
