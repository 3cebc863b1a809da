using Tarvolin.PoolManagerModule;
using Tarvolin.SFXManagerModule;

namespace Tarvolin.EnemyControllerSystem;

/// <summary>Sits on the object that a wreck shows: chars the model, and marks the start and the end of a fall.</summary>
public sealed class WreckView : Behaviour
{
    public required EnemyController Enemy;
    public Color Charred = Color.Grey;
    public AudioClip? DeathSound;
    public Template? Splash;
    public AudioClip? SplashSound;

    protected override void OnEnable()
    {
        Tint(Charred);
        Play(DeathSound);

        // A falling wreck otherwise explodes only on the ground, and a kill must be seen and heard at once.
        if (Enemy.NeedFall)
            Enemy.SpawnExplosion();
    }

    protected override void OnDisable() => Tint(Color.White);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Layer != Layers.Water)
            return;

        PoolManager.Instance?.Spawn(Splash, Transform.Position with { Y = Enemy.WaterPosition }, Quaternion.Identity);
        Play(SplashSound);
    }

    void Play(AudioClip? clip) => SFXManager.Instance?.PlaySoundInSpace(clip, Transform.Position);

    void Tint(Color color)
    {
        foreach (var renderer in Enemy.View?.Rends ?? [])
            renderer.Tint = color;
    }
}
