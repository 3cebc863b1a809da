namespace Tarvolin.Content;

/// <summary>Puts layers of particles together into effects.</summary>
static class EffectKit
{
    public static SceneObject Emitting(this SceneObject emitter, params ReadOnlySpan<ParticleStyle> layers)
    {
        foreach (var layer in layers)
            emitter.Add(new ParticleSystem(layer));
        return emitter;
    }

    public static SceneObject Emitter(this SceneObject parent, string name, Vector3 at, float size, params ParticleStyle[] layers)
    {
        var emitter = parent.Child(name, at);
        emitter.Transform.LocalScale = new Vector3(size);
        return emitter.Emitting(layers);
    }

    /// <summary>A pooled effect that plays once where it is put, and scrolls away with the ground.</summary>
    public static Template OneShot(string name, float size, params ParticleStyle[] layers) => new(name, root =>
    {
        root.Emitter("Particles", Vector3.Zero, size, layers);
        root.Add(new SpawnableObject
        {
            DespawnAfter = layers.Max(layer => layer.Delay + (layer.Rate > 0 ? layer.Duration : 0) + layer.Lifetime.Max),
            ControllerByGameSpeed = true,
            ControlParticleSystemSpeed = true,
        });
    });

    /// <summary>It travels with whatever its spawner ties it to, instead of with the ground.</summary>
    public static Template Following(this Template effect) => effect.Tuned(spawnable =>
    {
        spawnable.ControllerByGameSpeed = false;
        spawnable.SceneObject.Add(new FakeChildren
        {
            Object = spawnable.Transform,
            Lerp = false,
            Rot = false,
            HaveToDespawnAfter = false,
        });
    });

    /// <summary>It happens on the sea, at whatever height it is put.</summary>
    public static Template Afloat(this Template effect) => effect.Tuned(spawnable => spawnable.SceneObject.Add(
        new FakeTransform { ClearRotation = true, ApplyWaterPosition = true, WaterPosition = Lifetimes.WaterLine }));

    public static Template Shaking(this Template effect, float within) =>
        effect.Tuned(spawnable => (spawnable.AffectCoefficientNear, spawnable.AffectNearRadius) = (1, within));

    public static Template Tuned(this Template effect, Action<SpawnableObject> tune) =>
        effect.With(effect.Name, root => tune(root.Get<SpawnableObject>()!));

    /// <summary>Makes the particles of a tree that is not pooled pause and slow down with the game.</summary>
    public static SceneObject OnGameClock(this SceneObject tree)
    {
        tree.Add(new ParticlesOnGameClock());
        return tree;
    }

    public static SceneObject Hidden(this SceneObject tree)
    {
        tree.SetActive(false);
        return tree;
    }
}
