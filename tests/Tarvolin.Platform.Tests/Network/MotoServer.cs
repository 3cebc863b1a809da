using System.Diagnostics;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Amazon;
using Amazon.Runtime;
using Amazon.Runtime.Signing;

namespace Tarvolin.Platform.Tests;

/// <summary>
/// moto's S3 on loopback with its signature checks on: one bucket, and one user whose keys may write to it. The first
/// requests, which make them, are the only ones that moto lets through unsigned.
/// </summary>
public sealed class MotoServer : IDisposable
{
    public const string Program = "moto_server";
    public const string Bucket = "tarvolin";
    const int SetUpRequests = 4;

    readonly int port = WebDavServer.FreePort();
    readonly Process moto;
    readonly StringBuilder output = new();
    readonly HttpClient http = new() { Timeout = TimeSpan.FromSeconds(20) };

    public MotoServer()
    {
        var start = new ProcessStartInfo(Program, ["-H", "127.0.0.1", "-p", $"{port}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["INITIAL_NO_AUTH_ACTION_COUNT"] = $"{SetUpRequests}" },
        };
        moto = Process.Start(start)!;
        moto.OutputDataReceived += (_, line) => Remember(line.Data);
        moto.ErrorDataReceived += (_, line) => Remember(line.Data);
        moto.BeginOutputReadLine();
        moto.BeginErrorReadLine();
        if (!SpinWait.SpinUntil(Listens, TimeSpan.FromSeconds(30)))
            throw new TimeoutException($"{Program} did not start:\n{output}");

        Ask("iam", "Action=CreateUser&UserName=player");
        var key = Ask("iam", "Action=CreateAccessKey&UserName=player");
        (AccessKey, SecretKey) = (Element(key, "AccessKeyId"), Element(key, "SecretAccessKey"));
        Ask("iam", $"Action=PutUserPolicy&UserName=player&PolicyName=bucket&PolicyDocument={Uri.EscapeDataString(Policy)}");
        Send(HttpMethod.Put, $"{Address}/{Bucket}", null, "s3");
    }

    /// <summary>The installed program, on the way that a shell would find it.</summary>
    public static bool IsInstalled => (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':')
        .Any(folder => folder.Length > 0 && File.Exists(Path.Combine(folder, Program)));

    public string Address => $"http://127.0.0.1:{port}";

    public string BucketAddress => $"{Address}/{Bucket}";

    public string AccessKey { get; }

    public string SecretKey { get; }

    static string Policy => """
        {"Version": "2012-10-17", "Statement": [{"Effect": "Allow", "Action": "s3:*", "Resource": "*"}]}
        """;

    /// <summary>The names in the bucket, as moto's own view of its state tells them, with no signature involved.</summary>
    public IReadOnlyList<string> StoredNames()
    {
        using var state = JsonDocument.Parse(http.GetStringAsync($"{Address}/moto-api/data.json").GetAwaiter().GetResult());
        return [.. state.RootElement.GetProperty("s3").GetProperty("FakeKey").EnumerateArray()
            .Select(key => key.GetProperty("name").GetString()!)];
    }

    /// <summary>An object's content, read with the user's keys.</summary>
    public string Read(string name) => Send(HttpMethod.Get, $"{BucketAddress}/{name}", null, "s3", new(AccessKey, SecretKey));

    public void Dispose()
    {
        moto.Kill(entireProcessTree: true);
        moto.WaitForExit();
        moto.Dispose();
        http.Dispose();
    }

    static string Element(string xml, string name) => Regex.Match(xml, $"<{name}>([^<]*)</{name}>").Groups[1].Value;

    void Remember(string? line)
    {
        lock (output)
            output.AppendLine(line);
    }

    bool Listens()
    {
        using var client = new TcpClient();
        try
        {
            client.Connect("127.0.0.1", port);
            return true;
        }
        catch (SocketException)
        {
            Thread.Sleep(50);
            return false;
        }
    }

    string Ask(string service, string form) =>
        Send(HttpMethod.Post, Address, Encoding.UTF8.GetBytes($"{form}&Version=2010-05-08"), service);

    /// <summary>Signed even while setting up, for moto to tell the services apart by the signature's scope.</summary>
    string Send(HttpMethod method, string address, byte[]? body, string service, BasicAWSCredentials? keys = null)
    {
        var signed = AWSSigV4Signer.Sign(new AWSSigningRequest { HttpMethod = method, RequestUri = new(address), Content = body },
            new AWSSigV4Parameters
            {
                Credentials = keys ?? new BasicAWSCredentials("set", "up"),
                Region = RegionEndpoint.USEast1,
                Service = service,
            });
        using var request = new HttpRequestMessage(method, address);
        if (body is not null)
            request.Content = new ByteArrayContent(body) { Headers = { ContentType = new("application/x-www-form-urlencoded") } };

        foreach (var (name, value) in signed.Headers)
            request.Headers.TryAddWithoutValidation(name, value);

        using var response = http.Send(request);
        var text = response.Content.ReadAsStringAsync().GetAwaiter().GetResult();
        return response.IsSuccessStatusCode
            ? text
            : throw new InvalidOperationException($"{Program} refused to set up: {text}\n{output}");
    }
}

/// <summary>A test that needs moto, and is skipped where it is not installed.</summary>
public sealed class MotoTheoryAttribute : TheoryAttribute
{
    public MotoTheoryAttribute()
    {
        if (!MotoServer.IsInstalled)
            Skip = $"{MotoServer.Program} is not installed: pip install \"moto[server]\"";
    }
}
