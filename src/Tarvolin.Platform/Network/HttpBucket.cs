using System.Globalization;
using Tarvolin.DataSystem;

namespace Tarvolin.Platform;

/// <summary>Any object store that takes a plain HTTP PUT: an S3 bucket, a WebDAV share, or one open to all.</summary>
public sealed class HttpBucket(WebLoader web, Uri bucket, BucketAccess access) : ICloudStorage
{
    /// <summary>A save is a few kilobytes, and the start-up waits five seconds for its upload and the check after it.</summary>
    public static readonly TimeSpan TimeOut = TimeSpan.FromSeconds(5);

    /// <summary>The credentials travel with each request, so there is no session to open.</summary>
    public Task SignInAnonymously() => Task.CompletedTask;

    public Task Put(string name, byte[] content) => Send(HttpMethod.Put, name, content);

    public async Task<DateTimeOffset> ReadUpdateTime(string name)
    {
        var reply = await Send(HttpMethod.Head, name, null).ConfigureAwait(false);
        var modified = reply.Headers.GetValueOrDefault("Last-Modified");
        return DateTimeOffset.TryParse(modified, CultureInfo.InvariantCulture, out var time)
            ? time
            : throw new IOException("The bucket did not say when the object was stored.");
    }

    /// <summary>Signing, too, stays off the main thread.</summary>
    Task<HttpReply> Send(HttpMethod method, string name, byte[]? body) => Task.Run(async () =>
    {
        // Escaped a second time for the wire: a server decodes %2F before it resolves "..".
        var segment = Uri.EscapeDataString(ObjectNames.Escape(name));
        var address = new Uri($"{bucket.GetLeftPart(UriPartial.Path).TrimEnd('/')}/{segment}{bucket.Query}");
        var request = new HttpRequestMessage(method, address) { Content = body is null ? null : new ByteArrayContent(body) };
        access.Authorize(request, body);

        using var patience = new CancellationTokenSource(TimeOut);
        var reply = await web.Send(request, patience.Token).ConfigureAwait(false);
        if (patience.IsCancellationRequested)
            throw new IOException($"The bucket did not answer within {TimeOut.TotalSeconds:0} s.");

        return reply.Error is null ? reply : throw new IOException(reply.Error);
    });
}
