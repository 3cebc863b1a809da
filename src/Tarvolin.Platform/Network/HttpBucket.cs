using System.Globalization;
using Tarvolin.DataSystem;

namespace Tarvolin.Platform;

/// <summary>Any object store that speaks plain HTTP, such as WebDAV or an S3-compatible bucket.</summary>
public sealed class HttpBucket(WebLoader web, Uri bucket, string token) : ICloudStorage
{
    /// <summary>The token travels with each request, so there is no session to open.</summary>
    public Task SignInAnonymously() => Task.CompletedTask;

    public Task Put(string name, byte[] content) => Send(HttpMethod.Put, name, new ByteArrayContent(content));

    public async Task<DateTimeOffset> ReadUpdateTime(string name)
    {
        var reply = await Send(HttpMethod.Head, name, null).ConfigureAwait(false);
        var modified = reply.Headers.GetValueOrDefault("Last-Modified");
        return DateTimeOffset.TryParse(modified, CultureInfo.InvariantCulture, out var time)
            ? time
            : throw new IOException("The bucket did not say when the object was stored.");
    }

    async Task<HttpReply> Send(HttpMethod method, string name, HttpContent? body)
    {
        // Escaped a second time for the wire: a server decodes %2F before it resolves "..".
        var segment = Uri.EscapeDataString(ObjectNames.Escape(name));
        var address = $"{bucket.GetLeftPart(UriPartial.Path).TrimEnd('/')}/{segment}{bucket.Query}";
        var request = new HttpRequestMessage(method, address) { Content = body };
        if (token.Any(char.IsControl))
            throw new IOException("The storage token holds a character that no header can carry.");

        if (token.Length > 0)
            request.Headers.Authorization = new("Bearer", token);

        var reply = await web.Send(request, CancellationToken.None).ConfigureAwait(false);
        return reply.Error is null ? reply : throw new IOException(reply.Error);
    }
}
