/*
 * Puts the sound manager on a child of the core, with one source for music, one for effects and
 * three pools of players. Each pool carries a template from which a player with its own source can
 * be made. A pool with a hearing distance is spatial; the plane's has none, so its sources are
 * not.
 */
using Tarvolin.SFXManagerModule;

namespace Tarvolin.Content;

/// <summary>The sound manager as the game sets it up: its music and its pools of players.</summary>
public static class SoundDesk
{
    /// <summary>
    /// A key can hold several pieces, as the in-flight theme does with two.
    /// </summary>
    public static readonly IReadOnlyList<MusicDictionary> Themes =
    [
        Theme(MusicThemes.Menu, "ReadyRoom"),
        Theme(MusicThemes.Ingame, "FullThrottle", "OverTheStraits"),
        Theme(MusicThemes.QuestSpy, "Moonlight"),
        Theme(MusicThemes.QuestSpySaw, "Searchlights"),
    ];

    public static SFXManager AddTo(SceneObject core)
    {
        var desk = core.Child("Sound");
        // The initializer runs before the outer Add, so both sources are already on the desk when
        // the manager joins them.
        return desk.Add(new SFXManager
        {
            MusicSource = desk.Add(new AudioSource()),
            SoundSource = desk.Add(new AudioSource()),
            MusicThemes = [.. Themes],
            AwailableSources =
            [
                Pool("World", id: 0, count: 96, heardTo: 420),
                Pool("Plane", SFXManager.PlanePool, count: 8, heardTo: null),
                Pool("Blasts", id: 3, count: 40, heardTo: 1100, varied: true),
            ],
        });
    }

    /// <summary>
    /// Each piece name serves as both the clip's name and its file name in the Music folder. Music
    /// is streamed, unlike the clips in Sounds.
    /// </summary>
    static MusicDictionary Theme(string key, params string[] pieces) =>
        new(key, [.. pieces.Select(piece => new AudioClip(piece, Sounds.PathOf("Music", piece)) { Streamed = true })]);

    /// <param name="heardTo">The distance at which a sound dies away; null for sounds that are heard from everywhere.</param>
    static SoundDictionary Pool(string name, int id, int count, float? heardTo, bool varied = false) => new()
    {
        Name = name,
        ID = id,
        Count = count,
        Template = new Template($"{name}Sound", root => root.Add(new SFXPlayer
        {
            source = root.Add(new AudioSource { Spatial = heardTo is not null, MaxDistance = heardTo ?? 0 }),
            RandomVolumePitch = varied,
            RandomVolumeValue = 0.15f,
        })),
    };
}
