/*
 * Exercises TurboWWW with a picture download on the first frame and a PUT of a small JSON document
 * on demand. Both take a new request from Listened, then call Init and Execute in that order.
 * Results and errors go through Tell to the log and the label, headers to the log alone.
 */
using Tarvolin.DataSystem;

namespace Tarvolin;

/// <summary>A bench for web requests: it fetches a picture, and on demand sends a small document.</summary>
public sealed class WWWTest : Behaviour
{
    const int LongestShown = 80;

    public required string PictureAddress, StatisticsHost;
    public required Image Picture;
    public required Label Outcome;

    public void CallSomeAdress()
    {
        var request = Listened();
        var document = """{"TransactionId":61,"TransactionStats":10}"""u8.ToArray();
        request.Init($"{StatisticsHost}/Transaction", RequestType.PUT, bytes: document);
        request.Execute();
    }

    protected override void OnFirstFrame()
    {
        var request = Listened();
        // The request reports its text before its picture, so Outcome is written for a picture as
        // well.
        request.OnTextureEvent.AddListener(picture => Picture.Sprite = picture);
        request.Init(PictureAddress, RequestType.GET_TEXTURE);
        request.Execute();
    }

    TurboWWW Listened()
    {
        // The listeners go on before Init, which itself reports an error when the address is
        // empty.
        var request = new TurboWWW();
        request.OnResultEvent.AddListener(text => Tell($"Resulted {text}"));
        request.OnErrorEvent.AddListener(error => Tell($"Errored {error}"));
        request.OnResultHeadersEvent.AddListener(headers =>
            Log.Write($"Headered:{string.Concat(headers.Select(header => $" {header.Key}:=:{header.Value}"))}"));
        return request;
    }

    void Tell(string line)
    {
        Log.Write(line);
        // Only the label is cut: 80 characters are shown whole, 81 become the first 80 and an
        // ellipsis.
        Outcome.Text = line.Length > LongestShown ? $"{line[..LongestShown]}…" : line;
    }
}
