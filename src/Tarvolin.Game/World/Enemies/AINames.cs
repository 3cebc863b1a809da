namespace Tarvolin.EnemyControllerSystem;

/// <summary>The names by which an enemy's template asks for behaviours.</summary>
public static class AINames
{
    public const string Idle = "idle";
    public const string Patrol = "patrol";
    public const string Follow = "follow";
    public const string Auto = "auto";
    public const string WaveFire = "waveFire";
    public const string Flashlight = "flashlight";

    /// <summary>For a weapon that no behaviour drives.</summary>
    public const string None = "";
}
