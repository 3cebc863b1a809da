namespace Tarvolin;

/// <summary>The keys of the music themes.</summary>
public static class MusicThemes
{
    public const string Menu = "Menu";
    public const string Ingame = "Ingame";
    public const string QuestSpy = "QuestSpy";
    public const string QuestSpySaw = "QuestSpySaw";
}
