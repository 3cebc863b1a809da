/*
 * Builds a half-track that patrols its path, stops at the end and carries a flak turret over its
 * rear bed. Design collects the steps, and Describe is the delegate behind its hull mesh. The
 * turret does not lead its target, so if the enemy is marked Grounded by the time that fitting
 * runs, EnemyDesign raises its sight.
 */
using static Tarvolin.Content.Palette;

namespace Tarvolin.Content;

/// <summary>A fast half-track that carries a squad and a quadruple flak gun along the roads.</summary>
static class EnemyCarrier
{
    public static readonly EnemyDesign Design = new EnemyDesign(SaveEnemyType.Carrier, Describe)
        .OnLand(length: 14, width: 6.5f)
        .LoomsLarger(1.5f)
        .Patrols(speed: 7, Sounds.LorryEngine, PathEnd.Stops)
        .WithTurret(Turrets.Flak, at: new(0, 3.7f, -4))
        .Collapses(Blast.Medium, list: 16, new Vector3(0, 3, 1))
        .Stocked(6);

    static void Describe(Model carrier)
    {
        Vector3[] Frame(float z, float half, float top) => Model.Ring(Axis.Z,
            [new(half * 0.7f, 1.3f), new(half, 2.7f), new(half * 0.8f, top), new(-half * 0.8f, top),
             new(-half, 2.7f), new(-half * 0.7f, 1.3f)], z);

        carrier.Loft(LightSteel, Frame(3.6f, 2.1f, 3.6f), Frame(2.5f, 2.8f, 4.8f), Frame(0.6f, 2.9f, 4.8f),
            Frame(0.3f, 2.9f, 4.1f), Frame(-6.9f, 2.8f, 4.1f));
        // The paint reaches only from height 4 to 5, so it darkens the bed at 4.1, and it ends at
        // z = 0, short of the cab.
        carrier.Stencil(Axis.Y, 4, 5, Gunmetal, Outline.Rectangle(3.8f, 6.6f, new(0, -3.3f)));
        carrier.Stencil(Axis.Z, 2.5f, 3.6f, DarkGlass, Outline.Rectangle(1.3f, 0.45f, new(-0.9f, 4.25f)));
        carrier.Stencil(Axis.Z, 2.5f, 3.6f, DarkGlass, Outline.Rectangle(1.3f, 0.45f, new(0.9f, 4.25f)));
        carrier.Band(Axis.Z, 0.9f, 2.1f, EnemyRed);
        carrier.Diamond(Axis.X, new(-3.2f, 3.25f), 0.8f);
        carrier.LorryNose(front: 6.8f);
        carrier.Mirrored(() =>
        {
            carrier.Track(new(2.3f, 0, -2.6f), new(1.3f, 2.1f, 8.4f), wheels: 4);
            // Standing at 3 under a bed drawn at 4.1, the 2.45 tall figure shows only its top
            // 1.35, as if the bed were open.
            carrier.Crewman(new(1.1f, 3, -0.7f));
        });
    }
}
