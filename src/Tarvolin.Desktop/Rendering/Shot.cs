namespace Tarvolin.Desktop;

/// <summary>One picture to be drawn: of which world, from where, and how far between its last two frames.</summary>
readonly record struct Shot(World World, Viewpoint View, PixelSize Size, float Blend = 1)
{
    /// <summary>At low quality the haze closes sooner, and hides the far scenery that is left out.</summary>
    const float LowHazeShare = 0.7f;

    public Atmosphere Atmosphere { get; init; } = World.Stage.Atmosphere;
    public Sea? Sea { get; init; } = World.Stage.Sea;

    /// <summary>Without it the ground of the picture stays transparent.</summary>
    public bool HasSky { get; init; } = true;

    public bool IsFine => Sea is { Fine: true };
    public bool IsLow => World.Stage.Quality == Quality.Low;
    public float HazeDistance => Atmosphere.HazeDistance * (IsLow ? LowHazeShare : 1);
    public float Seconds => World.Time.Now - World.Time.Delta * (1 - Blend);
}
