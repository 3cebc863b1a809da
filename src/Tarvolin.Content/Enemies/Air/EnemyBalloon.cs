/*
 * Sets up an unarmed balloon that bobs and sways but has no patrol, and draws the envelope in the
 * model's own frame, then the basket and its ropes in a frame 7.4 lower.
 */
using static Tarvolin.Content.Palette;

namespace Tarvolin.Content;

/// <summary>An unarmed observation balloon, moored at flight height: easy money, and deadly to touch.</summary>
static class EnemyBalloon
{
    public static readonly EnemyDesign Design = new EnemyDesign(SaveEnemyType.Baloon, Describe)
        .InTheAir(size: new(9, 12, 9))
        .LoomsLarger(1.25f)
        .SolidAlong(new(0, 1.6f, 0), new(0, 0.6f, 0), radius: 4.2f)
        .Bobs(height: 1.6f, seconds: 1.8f)
        .Sways(degrees: 4, seconds: 3.5f)
        .Pops()
        .Stocked(32);

    static void Describe(Model balloon)
    {
        balloon.Part(Envelope);
        // Holds the lowered frame until the method returns, so the heights below count from the
        // basket's floor. The ropes end at 5.6 - 7.4 = -1.8, where their 2.9 lies just inside the
        // envelope's radius of about 3.1.
        using var _ = balloon.At(0, -7.4f, 0);
        balloon.Lathe(Axis.Y, 8,
            (0.95f, 0, Wood), (1.25f, 1.1f, DarkWood), (1.35f, 1.4f, DarkWood), (1, 1.4f, Charcoal), (0, 1.2f, Charcoal));
        using (balloon.At(0, 0.4f, 0.2f, scale: 0.75f))
            balloon.Crewman(default);
        balloon.Around(Axis.Y, 6, () => balloon.Rod(new(0, 1.4f, 1.2f), new(0, 5.6f, 2.9f), 0.06f, Palette.Canvas, sides: 3));
        balloon.Around(Axis.Y, 3, () => balloon.Blob(new(0, 0.4f, 1.4f), new(0.35f, 0.5f, 0.35f), Palette.Canvas));
    }

    static void Envelope(Model envelope)
    {
        const int Gores = 16;
        const int Belt = 3;

        (float Radius, float Y)[] profile =
        [
            (0.7f, -4.3f), (1.7f, -3.2f), (3.6f, -1.3f), (4.7f, 0.6f), (4.8f, 2.6f),
            (4.1f, 4.4f), (2.7f, 5.7f), (1.2f, 6.3f), (0, 6.45f),
        ];
        // Nine rings make bands 0 to 7, so the mouth, the crown and the belt from y 0.6 to 2.6 are
        // red. An even number of gores keeps the stripes alternating where the last meets the
        // first.
        Color Cloth(int band, int gore) => band is Belt or 0 or 7 ? EnemyRed : gore % 2 == 0 ? Aluminium : Steel;

        envelope.Loft([.. profile.Select(ring => Model.Ring(Axis.Y, Outline.Circle(ring.Radius, Gores), ring.Y))], Cloth);
        envelope.Diamond(Axis.Z, new(0, 1.6f), 2.1f);
        envelope.Diamond(Axis.X, new(0, 1.6f), 2.1f);
    }
}
