using Tarvolin.AchievementSystem;

namespace Tarvolin.Content;

/// <summary>The achievements' medals on their ribbons, three wide by four high.</summary>
public static class Medals
{
    public const int Levels = 4;

    /// <summary>By achievement key.</summary>
    public static readonly IReadOnlyList<SpriteDictionary> All =
        [.. AchievementKeys.All.Select(key => new SpriteDictionary(key, new SvgSprite($"Medals/{key}")))];

    public static Sprite? Of(string key) => All.SpriteOf(key);
}
