/*
 * Builds the minelayer's design, in which a looping clip both shows a mine leaving the stern and
 * fires the weapon that lays one. The clip plays on the Rails part, finds the moving mine by name
 * beneath it, and cues the secondary weapon mounted on the same part. Its timing, the track's
 * length and the weapon's position therefore have to agree.
 */
using Tarvolin.EnemyControllerSystem;
using Tarvolin.WeaponSystem;
using static Tarvolin.Content.Palette;

namespace Tarvolin.Content;

/// <summary>A broad working ship that rolls mines off its stern and leaves them in the player's way.</summary>
static class EnemyMinelayer
{
    const float Deck = 2.4f;
    const string Rails = "Rails";
    const string NextMine = "NextMine";

    static readonly ShipLines Lines = new(Length: 27, Beam: 8.6f, Deck);
    static readonly Curve RollAft = Curve.Smooth((0, 0), (0.6f, -5.5f));
    /// <summary>
    /// Times are shares of the clip. The fall starts at 0.42, while the mine is still rolling, and
    /// both end at 0.6; 5 down takes it from the deck to below the water at Y 0.
    /// </summary>
    static readonly Curve Drop = Curve.Smooth((0.42f, 0), (0.6f, -5));

    /// <summary>
    /// The mine grows during the first 0.1, which covers its jump back to the start of the track on
    /// each loop; the added 0.001 keeps its scale above zero. The shot comes at 0.56 of 2 seconds,
    /// or 1.12, just before the fall ends.
    /// </summary>
    static readonly AnimationClip LayMine = new AnimationClip("LayMine", 2, ClipEnd.Loop)
        .Move(NextMine, t => new(0, Drop.Evaluate(t), RollAft.Evaluate(t)))
        .Scale(NextMine, t => new(Maths.SmoothStep(0, 0.1f, t + 0.001f)))
        .At(0.56f, rails => rails.Get<EnemyAnimationHandler>()?.MakeFireSecondary1());

    /// <summary>
    /// On Rails, the weapon's offset cancels the deck's height and puts it at the waterline, at Z
    /// -10 - 7 = -17, which is 3.5 behind the stern.
    /// </summary>
    public static readonly EnemyDesign Design = new EnemyDesign(SaveEnemyType.Minelayer, Describe)
        .Afloat(Lines)
        .Patrols(speed: 8, Sounds.ShipEngine, PathEnd.Stops)
        .WithFunnelSmoke(at: new(0, Deck + 6.4f, -0.2f), size: 1)
        .WithTurret(Turrets.MachineGun, at: new(0, Deck + 0.8f, 8.8f))
        .WithPart(Rails, Model.Shared(Track), at: new(0, Deck, -10))
        .WithPart(NextMine, Model.Shared(mine => Mine(mine, default)), at: new(0, 1.2f, 0), on: Rails)
        .WithCuedWeapon(EnemyGuns.MineLayer, at: new(0, -Deck, -7), on: Rails, WeaponType.Secondary)
        .AttacksWith(LayMine, on: Rails)
        .Sways(degrees: 2, seconds: 3)
        .Sinks(Blast.Large, new(0, 5, 3), new(0, 3, -7));

    static void Describe(Model ship)
    {
        Lines.Hull(ship, DarkSteel);
        ship.Rod(new(0, Deck, 8.8f), new(0, Deck + 0.8f, 8.8f), 1.7f, Steel, sides: 10);
        ship.Deckhouse(new(0, Deck, 2.4f), new(6, 2.2f, 8));
        ship.Wheelhouse(new(0, Deck + 2.2f, 4.4f), new(5, 2.3f, 3));
        ship.Funnel(new(0, Deck + 2.2f, 0.3f), radius: 1.25f, height: 4.2f);
        ship.ShipMast(new(0, Deck + 4.6f, 4), height: 3.4f);
        ship.Beam(new(-3.6f, Deck + 5.2f, -11.4f), new(3.6f, Deck + 5.2f, -11.4f), 0.7f, 0.7f, EnemyRed);
        ship.Rod(new(0, Deck + 5, -11.4f), new(0, Deck + 3.2f, -11.4f), 0.1f, Charcoal, sides: 3);
        ship.Mirrored(() =>
        {
            ship.Beam(new(3.3f, Deck, -10.4f), new(3.2f, Deck + 5.2f, -11.4f), 0.55f, 0.7f, EnemyRed);
            ship.Rod(new(3.2f, Deck + 5.2f, -11.4f), new(2.6f, Deck + 2.3f, -1.4f), 0.07f, Gunmetal, sides: 3);
            ship.LifeBelt(new(2.6f, Deck + 2.9f, 4.4f));
            // Three a side, at Z -3.3, -5.8 and -8.3. A mine reaches 1.1 below its centre, so Deck
            // + 1.1 rests it on the deck.
            for (var row = 0; row < 3; row++)
                Mine(ship, new(2.5f, Deck + 1.1f, -3.3f - 2.5f * row));
        });
    }

    /// <summary>
    /// Measured from the part's place at Z -10, the track runs from -2 to -14.2 on the ship, 0.7
    /// past the stern.
    /// </summary>
    static void Track(Model rails) =>
        rails.Mirrored(() => rails.Beam(new(0.6f, 0.15f, 8), new(0.6f, 0.15f, -4.2f), 0.25f, 0.3f, Aluminium));

    static void Mine(Model ship, Vector3 at)
    {
        using var _ = ship.At(at);
        ship.Lathe(Axis.Y, 7, (0.4f, -1.1f, Gunmetal), (1.05f, -0.35f, EnemyRed), (1.05f, 0.35f, Gunmetal), (0.45f, 1, Gunmetal));
        ship.Around(Axis.Y, 3, () => ship.Rod(new(0, 0.6f, 0.6f), new(0, 1.25f, 1.15f), 0.13f, Brass, sides: 3));
    }
}
