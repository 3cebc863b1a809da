using System.Text;

namespace Tarvolin.Engine;

/// <summary>Fetches and sends over HTTP; a GET also reads a file: address.</summary>
public interface IHttp
{
    /// <summary>Never fails: what went wrong is the reply's <see cref="HttpReply.Error"/>.</summary>
    Task<HttpReply> Send(HttpMethod method, string url, HttpContent? body, CancellationToken abandon);
}

/// <summary>What came of a request.</summary>
public sealed record HttpReply(byte[] Body, IReadOnlyDictionary<string, string> Headers, string? Error = null)
{
    const char ByteOrderMark = '\uFEFF';

    public string Text => Encoding.UTF8.GetString(Body).TrimStart(ByteOrderMark);

    public static HttpReply Failure(string error) => new([], new Dictionary<string, string>(), error);
}
