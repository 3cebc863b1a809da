namespace Tarvolin.PlayerControllerSystem;

/// <summary>The ways of losing the plane, as the analytics name them.</summary>
public static class DeathCauses
{
    public const string Bullet = "bullet";
    public const string OutOfFuel = "out_of_fuel";
    public const string EnemyCollision = "enemy_collision";
    public const string TerrainCollision = "terrain_collision";
}
