using System.Text;

namespace Tarvolin;

/// <summary>
/// One web request: add listeners, initialise it, execute it, and it reports once on the main thread, with a result or an
/// error: a reply with nothing in it is an empty result, so that no listener is left waiting.
/// </summary>
public sealed class TurboWWW
{
    const string FormText = "application/x-www-form-urlencoded";
    const string NoAddress = "There is no url, or it's empty to process request";

    public string UrlName = "";
    public RequestType ReqType = RequestType.NONE;

    /// <summary>The form text of a POST.</summary>
    public string Data = "";

    /// <summary>The body of a PUT.</summary>
    public byte[]? ByteData;

    /// <summary>How many periods of <see cref="RetriesDelay"/> to wait for the answer; the request is sent only once.</summary>
    public int Retries;

    /// <summary>Seconds to wait before sending.</summary>
    public float Delay;
    public float RetriesDelay = 4;

    public StringEvent OnResultEvent { get; } = new();

    public StringStringEvent OnResultHeadersEvent { get; } = new();

    public StringEvent OnErrorEvent { get; } = new();

    public TextureEvent OnTextureEvent { get; } = new();

    float TimeOut => Retries > 0 || RetriesDelay > 0 ? RetriesDelay * Math.Max(Retries, 1) : float.PositiveInfinity;

    /// <summary>The address without its query and its user name, which is where download tokens travel.</summary>
    string TracedUrl => Uri.TryCreate(UrlName, UriKind.Absolute, out var url)
        ? url.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped)
        : UrlName.Split('?')[0];

    public void Init(string url, RequestType type, string data = "", int retries = 0, float delay = 0, byte[]? bytes = null)
    {
        if (url.Length == 0)
            Fail(NoAddress);
        else
            (UrlName, ReqType, Data, ByteData, Retries, RetriesDelay) = (url, type, data, bytes, retries, delay);
    }

    public void Execute()
    {
        if (UrlName.Length == 0)
            Fail(NoAddress);
        else
            TurboWWWManager.Required.StartRoutine(Run(World.Current));
    }

    IEnumerator<Wait> Run(World world)
    {
        yield return Wait.Seconds(Delay);
        if (ReqType == RequestType.NONE)
        {
            Log.Write("NONE Request type incomed", LogColors.Yellow, 12);
            yield break;
        }

        using var abandon = new CancellationTokenSource();
        try
        {
            // The time-out counts game time; the socket is let go in real time too, so that a paused game holds none.
            if (float.IsFinite(TimeOut))
                abandon.CancelAfter(TimeSpan.FromSeconds(TimeOut));

            var reply = Send(world.Http, abandon.Token);
            for (var left = TimeOut; !reply.IsCompleted && left >= 0; left -= world.Time.Delta)
                yield return Wait.EndOfFrame;

            if (reply.IsCompleted && !abandon.IsCancellationRequested)
            {
                Report(reply.Result);
                yield break;
            }

            Fail($"Request is out ot retires. Request URL:{TracedUrl}");
        }
        finally
        {
            // Also when the host stops the routine: nobody is left to hear the answer.
            abandon.Cancel();
        }
    }

    Task<HttpReply> Send(IHttp http, CancellationToken abandon) => ReqType switch
    {
        RequestType.POST => http.Send(HttpMethod.Post, UrlName, new StringContent(Data, Encoding.UTF8, FormText), abandon),
        RequestType.PUT => http.Send(HttpMethod.Put, UrlName, new ByteArrayContent(ByteData ?? []), abandon),
        RequestType.DELETE => http.Send(HttpMethod.Delete, UrlName, null, abandon),
        _ => http.Send(HttpMethod.Get, UrlName, null, abandon),
    };

    void Report(HttpReply reply)
    {
        if (reply.Error is not null)
        {
            Fail($"{reply.Error} Request URL: {TracedUrl}");
            return;
        }

        OnResultEvent.Invoke(reply.Text);

        if (reply.Headers.Count > 0)
            OnResultHeadersEvent.Invoke(reply.Headers);

        if (ReqType == RequestType.GET_TEXTURE && reply.Body.Length > 0)
            OnTextureEvent.Invoke(new BitmapSprite(reply.Body));
    }

    void Fail(string error)
    {
        Log.Write(error, LogColors.Yellow, 12);
        OnErrorEvent.Invoke(error);
    }
}
