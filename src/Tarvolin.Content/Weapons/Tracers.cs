using Tarvolin.WeaponSystem;

namespace Tarvolin.Content;

/// <summary>The look of a gun round: a streak with a bright head, which is all that shows of it end on.</summary>
static class Tracers
{
    public static Bullet Add(SceneObject root, Color color, float width, float headSize, int[] lengths)
    {
        root.Emitting(Glints.Halo(color, headSize), Glints.Halo(Color.Hex(0xFFFBE8), headSize * 0.45f));
        return root.Add(new Bullet
        {
            Trail = Streak(root, color, width),
            LineLength = lengths,
            LineWidth = [width * 0.85f, width, width * 1.15f],
            hitFxWater = [Effects.Splash],
            ControlParticleSystemSpeed = true,
        });
    }

    /// <summary>It covers what lies behind it, because added light would vanish against the bright sky and sea.</summary>
    public static LineRenderer Streak(SceneObject root, Color color, float width) => root.Add(new LineRenderer
    {
        Space = Space.Self,
        Points = { Vector3.Zero, Vector3.Zero },
        StartWidth = width,
        EndWidth = width,
        StartColor = color,
        EndColor = color.WithAlpha(0.15f),
        Additive = false,
    });
}
