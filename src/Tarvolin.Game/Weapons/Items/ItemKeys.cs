namespace Tarvolin.ActiveItemSystem;

/// <summary>The names by which the balance data, the save and the loadout know the active items.</summary>
public static class ItemKeys
{
    public const string NuclearBomb = "NuclearBomb";
    public const string AirSupport = "AirSupport";
    public const string UltRestoring = "UltRestoring";

    public static readonly IReadOnlyList<string> All = [NuclearBomb, AirSupport, UltRestoring];
}
