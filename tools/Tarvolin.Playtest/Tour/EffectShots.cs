/*
 * Builds a stage for each stock effect and shows it at four ages in one picture, repeats three of
 * them at night, and lets the trails run together for three seconds. ShowLife does the spacing,
 * the camera and the timing for both the day and the night sets.
 */
using Tarvolin.Content;

namespace Tarvolin.Playtest;

/// <summary>Every pooled effect at four ages side by side, some of them by night too, and the lasting trails.</summary>
sealed class EffectShots : IShots
{
    /// <summary>Shares of an effect's life, oldest first.</summary>
    static readonly float[] Ages = [0.55f, 0.3f, 0.14f, 0.04f];

    public void Take(Photographer tour)
    {
        foreach (var (effect, _) in Effects.Stock)
            tour.Stage($"effect-{effect.Name}", set => ShowLife(set, effect));

        foreach (var effect in (Template[])[Effects.ExplosionLarge, Effects.WaterExplosion, Effects.PickFuel])
        {
            tour.Stage($"effect-night-{effect.Name}", set =>
            {
                set.World.Stage.Atmosphere = Atmosphere.Night;
                ShowLife(set, effect);
            });
        }

        tour.Stage("effect-trails", set =>
        {
            var sea = new SceneObject("Sea level");
            sea.Transform.Position = new(0, -11.5f, 40);
            set.World.Particles.GroundVelocity = new(5, 0, 0);
            Trails.Wake(sea, new(-40, 0, 0));
            Trails.Funnel(sea, new(-15, 4, 0));
            Trails.DamageSmoke(sea, new(5, 8, 0));
            Trails.Fire(sea, new(22, 1, 0), size: 1.4f);
            set.Run(3);
        });
    }

    static void ShowLife(PhotoSet set, Template effect)
    {
        var sample = effect.Instantiate(active: false);
        var life = sample.Get<SpawnableObject>()!.DespawnAfter;
        // Spacing follows the particle scale or the lifetime, whichever is smaller, and the camera
        // distance follows the spacing, so small effects are seen from closer by.
        var apart = 30 * MathF.Min(sample.FindChild("Particles")!.Transform.LocalScale.X, life);
        var height = sample.Get<FakeTransform>() is null ? -11.5f + apart / 5 : -11.5f;
        set.Look(new(0, height + apart * 0.7f, -apart * 2.6f), new(0, height + apart / 5, 0));
        for (var i = 0; i < Ages.Length; i++)
        {
            set.Put(effect, new((1.5f - i) * apart, height, 0), yaw: 90);
            // Each copy ages while the later ones are added, so a run lasts the difference between
            // two shares: 0.25, 0.16, 0.1 and, as the missing fifth share reads as 0, 0.04. The
            // first copy ends at 0.55 of its life.
            set.Run((Ages[i] - Ages.ElementAtOrDefault(i + 1)) * life);
        }
    }
}
