/*
 * Runs background music as a playlist, in which a polling routine waits for the source to go quiet
 * and then picks the next random clip. A theme key is resolved to a list, which replaces the old
 * one and its routine. The canPlayBg flag decides whether a clip's end leads to another.
 */
namespace Tarvolin.SFXManagerModule;

public sealed partial class SFXManager
{
    const float PollSeconds = 0.2f;

    public List<MusicDictionary> MusicThemes = [];

    /// <summary>Seconds after a change of clip before the playlist starts to watch for its end.</summary>
    public float MusicChangeTime = 1;

    bool canPlayBg = true;
    MusicDictionary? currentMusicTheme;
    Routine? polling;

    public IReadOnlyList<AudioClip> BgClips { get; private set; } = [];

    /// <summary>An unknown theme, or the one that is playing, changes nothing.</summary>
    public void SwitchMusicTheme(string key)
    {
        var theme = MusicThemes.Find(candidate => candidate.Key == key);
        if (theme is null || theme == currentMusicTheme)
            return;

        currentMusicTheme = theme;
        SetNewBGClips(theme.Value);
    }

    public void SetNewBGClips(IReadOnlyList<AudioClip>? clips)
    {
        if (clips is null)
        {
            Log.Write("You passed null list to SetNewBGClips! Check it!", LogColors.Yellow);
            return;
        }

        // An empty list silences the current clip here; PlayBGMusic then only logs and returns.
        if (clips.Count == 0)
            ChangeMusic(null, loop: false);
        // Otherwise the old routine could pick a clip on top of the new playlist's.
        polling?.Stop();
        BgClips = clips;
        PlayBGMusic();
    }

    /// <summary>Plays a random clip of the playlist, and another when that ends.</summary>
    public void PlayBGMusic()
    {
        canPlayBg = true;
        if (BgClips.Count == 0)
        {
            Log.Write("There is no BgClips to play! BgClips.Count == 0", LogColors.Yellow);
            return;
        }

        // Read before ChangeMusic restarts the source: by default 1 second when cutting into a
        // clip, 0 after one has ended.
        var delay = MusicSource.IsPlaying ? MusicChangeTime : 0;
        ChangeMusic(World.Whim.Pick(BgClips), loop: BgClips.Count == 1);
        if (!MusicSource.Loop)
            polling = StartRoutine(ProcessBGMusicQueue(delay));
    }

    public void PlayBGMusic(AudioClip clip)
    {
        canPlayBg = true;
        ChangeMusic(clip, loop: true);
    }

    public void StopMusic()
    {
        // Cleared so that the routine, on finding the source silent, ends without starting another
        // clip.
        canPlayBg = false;
        MusicSource.Stop();
    }

    void ChangeMusic(AudioClip? clip, bool loop)
    {
        (MusicSource.Clip, MusicSource.Loop) = (clip, loop);
        MusicSource.Play();
    }

    IEnumerator<Wait> ProcessBGMusicQueue(float delay)
    {
        yield return Wait.Seconds(delay);
        while (MusicSource.IsPlaying)
            yield return Wait.Seconds(PollSeconds);

        if (canPlayBg)
            PlayBGMusic();
    }
}
