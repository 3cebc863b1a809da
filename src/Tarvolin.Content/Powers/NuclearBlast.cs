using Tarvolin.SFXManagerModule;
using Tarvolin.WeaponSystem;

namespace Tarvolin.Content;

/// <summary>The nuclear bomb: a white flash far ahead, a shock wave that sweeps back over the plane, and the mushroom.</summary>
static class NuclearBlast
{
    const float SecondsToSpread = 2;

    /// <summary>At full size the sphere reaches from behind the plane to the edge of the haze.</summary>
    const float StartRadius = 36;
    const float Reach = StartRadius * 15;

    static readonly Vector3 GroundZero = new(0, Lifetimes.WaterLine, 470);

    static readonly Gradient Furnace = new(
        (0, Color.White), (0.08f, Color.Hex(0xFFF0A0)), (0.25f, Color.Hex(0xFFB030)), (0.5f, Color.Hex(0xE85A1C)),
        (0.75f, Color.Hex(0x8A4434, 0.85f)), (1, Color.Hex(0x60504E, 0)));

    static readonly ParticleStyle Glare = Glints.Pulse(Color.Hex(0xFFF6DC), 240, 0.7f) with { SizeOverLife = Curve.Constant(1) };

    static readonly ParticleStyle[] Waves =
    [
        Sprays.Wave with { Size = Reach * 2, Lifetime = SecondsToSpread, SizeOverLife = Curve.Linear((0, 0.07f), (1, 1)) },
        Flames.Shock with { Size = 1000, Lifetime = 1.3f },
        Glints.Pulse(Color.Hex(0xFFB050, 0.75f), 620, 3),
        Smokes.Skirt with
        {
            Burst = 44, Lifetime = (3, 4.5f), Volume = new(14, 2, 14), Scatter = new(1, 0.03f, 1), Speed = (110, 150), Drag = 0.9f,
            Size = (22, 34), ColorOverLife = Lifetimes.Thinning(Color.Hex(0xFFD9A0), Color.Hex(0xC8B49C, 0.75f)),
        },
        Flames.Sparks with { Burst = 50, Lifetime = (1.2f, 2.4f), Speed = (90, 210), Thrust = new(0, 60, 0), Drag = 0.6f, Size = (2, 3.5f) },
    ];

    public static AtomSphere Build(SceneObject parent)
    {
        var root = parent.Child("Nuclear blast");
        root.Emitter("Glare", new(0, 2, 10), 1, Glare).OnGameClock();
        root.Add(new SoundOnShow(Sounds.NuclearBlast));

        var boom = root.Emitter("Explosion", GroundZero, 1, Waves);
        boom.Emitting(Stem, Cap with { Brightness = (0.55f, 0.75f), Thrust = new(0, 74, 0) }, Cap, Dome).OnGameClock();

        var sphere = root.Child("Trigger sphere", GroundZero).Child("Sphere");
        sphere.Layer = Layers.Area;
        sphere.Add(new SphereCollider { Radius = StartRadius });

        var blast = root.Add(new AtomSphere
        {
            AnimationTime = SecondsToSpread,
            SphereTransform = sphere.Transform,
            BoomFx = boom.Transform,
            BData = new BulletData { Type = BulletType.Bomb, BulletDamage = 100_000 },
        });
        sphere.Add(new AtomSphereRegister { AtomSphereController = blast });
        root.Hidden();
        return blast;
    }

    /// <summary>Every puff is thrown up and slowed by the same drag, so each comes to rest at its thrust over that drag.</summary>
    static ParticleStyle Cap => new(ParticleLook.Fire, Furnace)
    {
        Burst = 34, Lifetime = (5, 6.2f), Volume = new(14, 4, 14), Scatter = new(1, 0.1f, 1), Speed = (46, 66),
        Thrust = new(0, 86, 0), Drag = 0.9f, Size = (34, 48), SizeOverLife = Lifetimes.Swell, Brightness = (0.85f, 1), Spin = 0.4f,
    };

    static ParticleStyle Dome => Cap with { Burst = 20, Scatter = new(1, 0.3f, 1), Speed = (10, 38), Thrust = new(0, 100, 0) };

    static ParticleStyle Stem => Cap with
    {
        Burst = 36, Volume = new(7, 2, 7), Speed = (1, 6), Thrust = new(0, 76, 0), Vigour = (0, 1), Size = (20, 30),
        Brightness = (0.7f, 1),
    };
}
