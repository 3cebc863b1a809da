namespace Tarvolin.Platform;

/// <summary>HTTP with a limit on what a server may send, and GET for file: addresses; it opens no socket unasked.</summary>
public sealed class WebLoader : IHttp, IDisposable
{
    public const int MostBytes = 4 << 20;

    /// <summary>No request may take longer, whatever its sender asks; each asks for less where its purpose allows.</summary>
    public static readonly TimeSpan LongestRequest = TimeSpan.FromSeconds(30);

    readonly Lazy<HttpClient> client = new(() => new HttpClient
    {
        MaxResponseContentBufferSize = MostBytes,
        Timeout = LongestRequest,
    });

    public Task<HttpReply> Send(HttpMethod method, string url, HttpContent? body, CancellationToken abandon) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) switch
        {
            true when address!.IsFile && method == HttpMethod.Get => Task.FromResult(ReadFile(address.LocalPath)),
            true when IsWeb(address!) => Send(new HttpRequestMessage(method, address) { Content = body }, abandon),
            _ => Task.FromResult(HttpReply.Failure("Not an address that can be reached.")),
        };

    /// <summary>Even the first steps of a request, proxy and name look-up, stay off the main thread.</summary>
    public Task<HttpReply> Send(HttpRequestMessage request, CancellationToken abandon) => Task.Run(async () =>
    {
        try
        {
            using var sent = request;
            using var response = await client.Value.SendAsync(sent, abandon);
            if (!response.IsSuccessStatusCode)
                return HttpReply.Failure($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");

            var headers = response.Headers.Concat(response.Content.Headers)
                .DistinctBy(header => header.Key, StringComparer.OrdinalIgnoreCase)
                .ToDictionary(header => header.Key, header => string.Join(", ", header.Value), StringComparer.OrdinalIgnoreCase);
            return new HttpReply(await response.Content.ReadAsByteArrayAsync(abandon), headers);
        }
        catch (Exception failure) when (IsFailedRequest(failure))
        {
            return HttpReply.Failure(failure.Message);
        }
    }, CancellationToken.None);

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    /// <summary>
    /// Makes and reads an address on another thread: the runtime compiles a twentieth of a second's worth of code for the
    /// first, which the start-up, with its balance and storage addresses, would otherwise wait for.
    /// </summary>
    public static void PrepareInBackground() =>
        Task.Run(() => Uri.TryCreate(AddressOf(AppContext.BaseDirectory), UriKind.Absolute, out _));

    public static string AddressOf(string file) =>
        new UriBuilder(Uri.UriSchemeFile, "") { Path = file.Replace("%", "%25") }.Uri.AbsoluteUri;

    public static bool IsWeb(Uri address) => address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps;

    /// <summary>A redirect to a nonsensical address comes back as one of the last three.</summary>
    static bool IsFailedRequest(Exception failure) =>
        failure is HttpRequestException or OperationCanceledException or InvalidOperationException
            or FormatException or ArgumentException or NotSupportedException;

    static HttpReply ReadFile(string path)
    {
        return SafeFile.ReadBytes(path) is { Length: <= MostBytes } content
            ? new HttpReply(content, new Dictionary<string, string>())
            : HttpReply.Failure("The file is missing, too large or may not be read.");
    }
}
