namespace Tarvolin.Content;

/// <summary>The ways in which particles grow and fade.</summary>
static class Lifetimes
{
    /// <summary>Just above the sea, where level particles lie and falling ones go out.</summary>
    public const float WaterLine = -11.2f;

    /// <summary>What comes nearer to the camera than this has passed the plane, and could only hide it.</summary>
    public const float PastThePlane = 26;

    public static readonly Curve Swell = Curve.Linear((0, 0.35f), (0.15f, 0.8f), (0.5f, 1.05f), (1, 1.25f));
    public static readonly Curve Billow = Curve.Linear((0, 0.35f), (0.25f, 0.9f), (1, 1.8f));
    public static readonly Curve Flare = Curve.Linear((0, 0.5f), (0.2f, 1), (0.6f, 0.9f), (1, 0.3f));
    public static readonly Curve Dwindle = Curve.Linear((0, 1), (0.6f, 0.8f), (1, 0));
    public static readonly Curve Ripple = Curve.Linear((0, 0.1f), (0.2f, 0.5f), (0.5f, 0.82f), (1, 1));
    public static readonly Curve Twinkle = Curve.Linear((0, 0), (0.25f, 1), (1, 0));

    public static Gradient Steady(Color color) => new((0, color));

    public static Gradient Fading(Color color) => new((0, color), (0.35f, color), (1, color.WithAlpha(0)));

    /// <summary>Born white hot, it takes on its colour and fades.</summary>
    public static Gradient Cooling(Color color) => new((0, Color.White), (0.3f, color), (1, color.WithAlpha(0)));

    /// <summary>It appears quickly, and pales as it thins out.</summary>
    public static Gradient Thinning(Color fresh, Color stale) =>
        new((0, fresh.WithAlpha(0)), (0.08f, fresh), (0.5f, stale), (1, stale.WithAlpha(0)));
}
