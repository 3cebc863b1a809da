namespace Tarvolin.Content;

/// <summary>How an enemy goes up, and the size of the fires that it leaves.</summary>
public sealed record Blast(Template Effect, AudioClip Sound, float FireSize)
{
    public static readonly Blast Pop = new(Effects.BalloonPop, Sounds.BalloonPop, 0);
    public static readonly Blast Medium = new(Effects.ExplosionMedium, Sounds.ExplosionMedium, 0.85f);
    public static readonly Blast Large = new(Effects.ExplosionLarge, Sounds.ExplosionLarge, 1);
}
