/*
 * Builds the hidden nuclear blast and returns the AtomSphere that runs it. Build hangs a glare, a
 * cloud of particles and a trigger sphere with its bubble and surge under one root, then hands
 * AtomSphere the transforms of the sphere and the cloud. The Fading clip finds its parts by path,
 * so the names there must match those given in Build. The meshes are lazy and shared, and the
 * collider, bubble and surge take their size from the same StartRadius.
 */
using Tarvolin.SFXManagerModule;
using Tarvolin.WeaponSystem;

namespace Tarvolin.Content;

/// <summary>The nuclear bomb: a white flash far ahead, a shock wave that sweeps back over the plane, and the mushroom.</summary>
static class NuclearBlast
{
    /// <summary>
    /// Sets both the length of the Fading clip and AtomSphere's animation time, so the fades stay
    /// in step with the spreading sphere.
    /// </summary>
    const float SecondsToSpread = 1.5f;

    /// <summary>At full size the sphere reaches from behind the plane to the edge of the haze.</summary>
    const float StartRadius = 42;
    const int SurgeSides = 48;

    /// <summary>It slows every puff of the cloud, so that each comes to rest at its speed divided by this.</summary>
    const float Drag = 0.9f;

    static readonly Vector3 GroundZero = new(0, Lifetimes.WaterLine, 560);

    static readonly Gradient Furnace = new(
        (0, Color.White), (0.08f, Color.Hex(0xFFF0A0)), (0.25f, Color.Hex(0xFFB030)), (0.55f, Color.Hex(0xF0701E)),
        (0.75f, Color.Hex(0x8A4434, 0.85f)), (1, Color.Hex(0x60504E, 0)));

    /// <summary>A sheet of light across the whole corridor, between the camera and the plane.</summary>
    static readonly Lazy<Mesh> Glare = Model.Shared(model =>
        model.Facing(-Vector3.UnitZ, Color.Hex(0xFFF2D0), Model.Ring(Axis.Z, Outline.Rectangle(400, 200), -9)));

    static readonly Lazy<Mesh> Bubble = new(() =>
    {
        var ball = Model.Of(model => model.Ball(Vector3.Zero, StartRadius, Color.Hex(0xFFB868), sides: 32)).ToMesh();
        // Replaces each normal with the direction from the centre, which makes the ball shade
        // smoothly rather than in facets. This holds only because the ball is centred on the
        // origin.
        return new Mesh([.. ball.Vertices.Select(vertex => vertex with { Normal = vertex.Position.Normalized() })], ball.Indices);
    });

    /// <summary>The wall of spray at the foot of the sphere.</summary>
    static readonly Lazy<Mesh> Surge = Model.Shared(model => model.Around(Axis.Y, SurgeSides, () =>
    {
        // Half a side of a 48-sided polygon drawn round the circle: tan(3.75°) * 42 is about 2.75.
        // Neighbouring sides, 7.5° apart, therefore meet exactly at their corners.
        var right = new Vector3(MathF.Tan(MathF.PI / SurgeSides), 0, 1) * StartRadius;
        var left = right with { X = -right.X };
        var (crest, spray, clear) = (new Vector3(0, 0.45f, 0), Color.Hex(0xFFE9C8, 0.8f), Color.White.WithAlpha(0));
        // Draws two strips from the bright crest at 0.45, one down to 0 and one up to 1.35, each
        // fading to clear. The same corner order winds them in opposite ways, so the material in
        // Build has to be two-sided.
        foreach (var edge in (Vector3[])[Vector3.Zero, crest * 3])
        {
            model.Triangle(left + crest, spray, right + crest, spray, right + edge, clear);
            model.Triangle(left + crest, spray, right + edge, clear, left + edge, clear);
        }
    }));

    /// <summary>
    /// The fades overlap: the glare goes between 0.03 and 0.42, the bubble between 0.3 and 0.85 and
    /// the surge from 0.8 to 1, so something always covers the change. Hold then keeps them all
    /// dark.
    /// </summary>
    static readonly AnimationClip Fading = new AnimationClip("Fading", SecondsToSpread, ClipEnd.Hold)
        .Drive("Glare", (glare, t) => Dim(glare, 1 - Maths.SmoothStep(0.03f, 0.42f, t)))
        .Drive("Trigger sphere/Sphere/Bubble", (bubble, t) => Dim(bubble, 1 - Maths.SmoothStep(0.3f, 0.85f, t)))
        .Drive("Trigger sphere/Sphere/Surge", (surge, t) => Dim(surge, 1 - Maths.SmoothStep(0.8f, 1, t)));

    static readonly ParticleStyle[] Waves =
    [
        Smokes.Skirt with
        {
            Burst = 44, Lifetime = (3, 4.5f), Volume = new(14, 2, 14), Scatter = new(1, 0.03f, 1), Speed = (110, 150),
            Drag = Drag, Size = (22, 34), ColorOverLife = Lifetimes.Thinning(Color.Hex(0xFFD9A0), Color.Hex(0xC8B49C, 0.75f)),
        },
        Flames.Sparks with
        {
            Burst = 50, Lifetime = (1.2f, 2.4f), Speed = (90, 210), Thrust = new(0, 60, 0), Drag = 0.6f, Size = (2, 3.5f),
        },
    ];

    public static AtomSphere Build(SceneObject parent)
    {
        var root = parent.Child("Nuclear blast");
        root.Child("Glare").Add(new MeshRenderer(Glare.Value, new Material(Shading.Glow)));
        root.Add(new Animator { Rest = Fading });
        root.Add(new AnimatorOnGameClock());
        root.Add(new SoundOnShow(Sounds.NuclearBlast));

        var boom = root.Emitter("Explosion", GroundZero, 1.25f, Waves);
        boom.Emitting(Foot, Stem, Underside, Cap, Dome, Heart).OnGameClock();

        // The outer object keeps the place and the inner one is handed to AtomSphere. Collider,
        // bubble and surge all hang on the inner one, so what is seen and what is hit change
        // together.
        var sphere = root.Child("Trigger sphere", GroundZero).Child("Sphere");
        sphere.Layer = Layers.Area;
        sphere.Add(new SphereCollider { Radius = StartRadius });
        sphere.Child("Bubble").Add(new MeshRenderer(Bubble.Value, new Material(Shading.Rim)));
        sphere.Child("Surge").Add(new MeshRenderer(Surge.Value, new Material(Shading.Translucent) { TwoSided = true }));

        var blast = root.Add(new AtomSphere
        {
            AnimationTime = SecondsToSpread,
            SphereTransform = sphere.Transform,
            BoomFx = boom.Transform,
            BData = new BulletData { Type = BulletType.Bomb, BulletDamage = 100_000 },
        });
        // Comes after the AtomSphere is made, because the register on the collider's object needs
        // a reference to it.
        sphere.Add(new AtomSphereRegister { AtomSphereController = blast });
        root.Hidden();
        return blast;
    }

    static void Dim(SceneObject part, float share)
    {
        // The part must have a MeshRenderer. At a share of 0 it is switched off instead of being
        // drawn fully clear, and any higher share switches it on again, so the clip can be
        // replayed.
        var renderer = part.Get<MeshRenderer>()!;
        (renderer.Tint, renderer.Enabled) = (Color.White.WithAlpha(share), share > 0);
    }

    static ParticleStyle Heart => Glints.Pulse(Color.Hex(0xFFB050, 0.8f), 220, 3.5f) with { Thrust = new(0, 80, 0), Drag = Drag };

    /// <summary>
    /// Underside, Dome, Foot and Stem are copies of this with a few values changed, so an edit here
    /// reaches them too unless they override it. By the rule at Drag, speeds of 56 to 78 carry the
    /// puffs 62 to 87 outwards, and the low vertical scatter keeps that spread flat.
    /// </summary>
    static ParticleStyle Cap => new(ParticleLook.Fire, Furnace)
    {
        Burst = 38,
        Lifetime = (5, 6),
        Volume = new(14, 4, 14),
        Scatter = new(1, 0.1f, 1),
        Speed = (56, 78),
        Thrust = new(0, 86, 0),
        Drag = Drag,
        Size = (34, 48),
        SizeOverLife = Lifetimes.Swell,
        Brightness = (0.85f, 1),
        Spin = 0.4f,
    };

    static ParticleStyle Underside => Cap with { Brightness = (0.55f, 0.75f), Thrust = new(0, 74, 0) };

    /// <summary>
    /// The thrusts stack the cloud: 4 for Foot, 74 for Underside, 76 for Stem, 80 for Heart, 86 for
    /// Cap and 100 here. Slower puffs, stopping 11 to 53 out, fill the middle above the cap's ring.
    /// </summary>
    static ParticleStyle Dome => Cap with { Burst = 24, Scatter = new(1, 0.3f, 1), Speed = (10, 48), Thrust = new(0, 100, 0) };

    static ParticleStyle Foot =>
        Cap with { Burst = 14, Speed = (12, 34), Thrust = new(0, 4, 0), Size = (18, 28), Brightness = (0.6f, 0.9f) };

    /// <summary>
    /// Speeds of 1 to 6 let the puffs drift only about 1 to 7 outwards before drag stops them,
    /// which keeps the column narrow.
    /// </summary>
    static ParticleStyle Stem => Cap with
    {
        Burst = 36,
        Volume = new(7, 2, 7),
        Speed = (1, 6),
        Thrust = new(0, 76, 0),
        Vigour = (0, 1),
        Size = (20, 30),
        Brightness = (0.7f, 1),
    };
}
