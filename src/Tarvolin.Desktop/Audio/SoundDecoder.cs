using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tarvolin.Desktop;

/// <summary>
/// Does all the file work of the sound on a thread of its own, so that the thread that feeds the device never waits for a
/// disk or a decoder: it decodes each effect the first time it plays, and keeps each piece of music that plays a second
/// or so ahead. The effects played last are kept decoded, up to a budget; the game's thread asks for them.
/// </summary>
sealed class SoundDecoder : IDisposable
{
    /// <summary>
    /// A third of all the effects: enough for a raid's engines, guns and blasts. One played again after it was let go is
    /// decoded again, and sounds about a millisecond later than it would have.
    /// </summary>
    public const long KeptBytes = 4 << 20;

    /// <summary>How often the music's rings are topped up; each holds far more than this.</summary>
    static readonly TimeSpan Rest = TimeSpan.FromMilliseconds(10);

    /// <summary>How long it sleeps with no music to keep ahead, unless it is asked for something.</summary>
    static readonly TimeSpan Idle = TimeSpan.FromSeconds(1);

    /// <summary>How long the game waits, on closing, for a decode to end before it goes on without.</summary>
    static readonly TimeSpan StopPatience = TimeSpan.FromSeconds(1);

    readonly Dictionary<string, Recording> kept = [];
    readonly ConcurrentQueue<object> work = new();
    readonly List<MusicStream> streams = [];
    readonly List<Recording> decoding = [];
    readonly AutoResetEvent wake = new(false);
    readonly float[] block = new float[4096];
    readonly Thread thread;
    long requests;
    long asked, answered;
    volatile bool stopping;

    public SoundDecoder()
    {
        thread = new Thread(Run) { Name = "Sound decoder", IsBackground = true };
        thread.Start();
    }

    /// <summary>The decoded effects that are kept, in bytes; on the game's thread.</summary>
    public long KeptSize
    {
        get
        {
            var bytes = 0L;
            foreach (var recording in kept.Values)
                bytes += recording.Bytes;
            return bytes;
        }
    }

    /// <summary>
    /// An effect's recording, from the ones kept or else begun at once on the decoder's thread. On the game's thread, which
    /// alone keeps the list.
    /// </summary>
    public Recording Effect(string path)
    {
        if (!kept.TryGetValue(path, out var recording))
        {
            LetGoOfOldest(KeptBytes);
            kept[path] = recording = new Recording(path);
            Send(recording);
        }

        recording.LastPlayed = ++requests;
        return recording;
    }

    /// <summary>A piece of music, opened and decoded ahead on the decoder's thread.</summary>
    public MusicStream Stream(string path)
    {
        var stream = new MusicStream(path);
        Send(stream);
        return stream;
    }

    /// <summary>Waits until the decoder has done all that was asked of it before now, and filled every ring.</summary>
    public bool CatchUp(TimeSpan limit)
    {
        var ticket = Interlocked.Increment(ref asked);
        wake.Set();
        var clock = Stopwatch.StartNew();
        while (Volatile.Read(ref answered) < ticket)
        {
            if (clock.Elapsed > limit || !thread.IsAlive)
                return false;
            Thread.Sleep(1);
        }

        return true;
    }

    public void Dispose()
    {
        stopping = true;
        wake.Set();

        // A decode that hangs in the file system must not hang the game's quit as well; the thread is a background one.
        if (thread.Join(StopPatience))
            wake.Dispose();
    }

    void Send(object job)
    {
        work.Enqueue(job);
        wake.Set();
    }

    /// <summary>Lets go of the recordings played longest ago until those kept hold less than so many bytes.</summary>
    void LetGoOfOldest(long bytes)
    {
        for (var size = KeptSize; size >= bytes;)
        {
            Recording? oldest = null;
            foreach (var recording in kept.Values)
            {
                if (recording.IsComplete && (oldest is null || recording.LastPlayed < oldest.LastPlayed))
                    oldest = recording;
            }

            if (oldest is null)
                return;

            // A channel that is still playing it keeps it until it is done.
            kept.Remove(oldest.Path);
            size -= oldest.Bytes;
        }
    }

    void Run()
    {
        try
        {
            while (!stopping)
            {
                var seen = Volatile.Read(ref asked);
                while (work.TryDequeue(out var job))
                {
                    if (job is Recording recording)
                        decoding.Add(recording);
                    else
                        streams.Add((MusicStream)job);
                }

                // A block of each effect in turn: the first milliseconds of every one asked for are soon ready.
                for (var i = decoding.Count - 1; i >= 0; i--)
                {
                    if (!decoding[i].DecodeSome(block))
                        decoding.RemoveAt(i);
                }

                for (var i = streams.Count - 1; i >= 0; i--)
                {
                    if (!streams[i].Fill(block))
                        streams.RemoveAt(i);
                }

                if (decoding.Count == 0)
                    Volatile.Write(ref answered, seen);
                if (work.IsEmpty && decoding.Count == 0)
                    wake.WaitOne(streams.Count > 0 ? Rest : Idle);
            }
        }
        finally
        {
            foreach (var recording in decoding)
                recording.Close();

            foreach (var stream in streams)
            {
                stream.Dispose();
                stream.Fill(block);
            }
        }
    }
}
