namespace Tarvolin.Content;

/// <summary>Lasting effects that hang on a ship, a vehicle or a plane; each is a child to switch on and off.</summary>
public static class Trails
{
    static readonly ParticleStyle FunnelSmoke = Smokes.Column with
    {
        ColorOverLife = Lifetimes.Thinning(Color.Hex(0x6E7076, 0.6f), Color.Hex(0xB4B8BE, 0.35f)),
        Rate = 4,
        Volume = new(0.2f),
        Thrust = new(1.2f, 4.5f, 0),
        Size = (1.8f, 2.6f),
    };

    /// <summary>Dense and short-lived, because at flying speed it is drawn out into a ribbon.</summary>
    static readonly ParticleStyle EngineSmoke = Smokes.Column with
    {
        Rate = 36,
        Lifetime = (0.45f, 0.7f),
        Volume = new(0.25f),
        Thrust = new(0, 1, 0),
        Size = (1.1f, 1.7f),
        Spin = 2,
    };

    /// <summary>Foam about 5 wide at size 1, left on the sea by an emitter near the waterline.</summary>
    public static SceneObject Wake(SceneObject parent, Vector3 at, float size = 1) =>
        parent.Emitter(nameof(Wake), at with { Y = MathF.Max(at.Y, 0.3f) }, size, Sprays.Wake);

    public static SceneObject Funnel(SceneObject parent, Vector3 at, float size = 1) =>
        parent.Emitter(nameof(Funnel), at, size, FunnelSmoke);

    public static SceneObject DamageSmoke(SceneObject parent, Vector3 at, float size = 1) =>
        parent.Emitter(nameof(DamageSmoke), at, size, EngineSmoke);

    /// <summary>Flames about 4 across at size 1, under a column of smoke.</summary>
    public static SceneObject Fire(SceneObject parent, Vector3 at, float size = 1) =>
        parent.Emitter(nameof(Fire), at, size, Smokes.Column, Flames.Blaze);
}
