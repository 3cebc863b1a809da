namespace Tarvolin;

/// <summary>The tags by which contacts and projectiles tell the sides and the landscape apart.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string Terrain = "Terrain";
}
