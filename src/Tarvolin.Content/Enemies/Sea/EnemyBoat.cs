using static Tarvolin.Content.Palette;

namespace Tarvolin.Content;

/// <summary>A quick patrol launch with a machine gun on the foredeck.</summary>
static class EnemyBoat
{
    const float Deck = 1.9f;

    static readonly ShipLines Lines = new(Length: 18, Beam: 6.4f, Deck);

    public static readonly EnemyDesign Design = new EnemyDesign(SaveEnemyType.Boat, Describe)
        .Afloat(Lines)
        .Patrols(speed: 7, Sounds.BoatEngine, PathEnd.Stops)
        .WithTurret(Turrets.MachineGun, at: new(0, Deck + 0.5f, 4.6f))
        .Sways(degrees: 3, seconds: 2.2f)
        .Sinks(Blast.Medium, new Vector3(0, 4, -1))
        .Stocked(10);

    static void Describe(Model boat)
    {
        Lines.Hull(boat, Wood);
        boat.Rod(new(0, Deck, 4.6f), new(0, Deck + 0.5f, 4.6f), 1.7f, DarkSteel, sides: 10);
        boat.Deckhouse(new(0, Deck, -1.8f), new(4, 1.5f, 7));
        boat.Wheelhouse(new(0, Deck + 1.5f, 0.1f), new(3.4f, 2.3f, 3));
        boat.Funnel(new(0, Deck + 1.5f, -3.3f), radius: 0.95f, height: 3.6f);
        boat.ShipMast(new(0, Deck + 4, -0.4f), height: 3.8f);
        boat.Mirrored(() =>
        {
            boat.LifeBelt(new(1.8f, Deck + 2.2f, 0.1f));
            boat.Drum(new(1.2f, Deck - 0.3f, -7));
            boat.GuardRail(new(1.5f, Deck, -8.8f), new(2.5f, Deck, -7.6f), new(3, Deck, -4.4f), new(3, Deck, -1));
        });
    }
}
