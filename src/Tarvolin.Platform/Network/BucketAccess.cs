using System.Text;
using Amazon;
using Amazon.Runtime;
using Amazon.Runtime.Signing;

namespace Tarvolin.Platform;

/// <summary>
/// How a bucket knows the game: by a bearer token, by a user name and password as WebDAV shares ask, or by an S3 key
/// pair that signs each request. No secret is ever shown: not by <see cref="object.ToString"/>, nor in an error.
/// </summary>
public abstract class BucketAccess
{
    public const string DefaultRegion = "us-east-1";

    BucketAccess()
    {
    }

    /// <summary>No credentials: a bucket open to all.</summary>
    public static BucketAccess None { get; } = new Bearer("");

    public static BucketAccess Token(string token) => new Bearer(token);

    public static BucketAccess Password(string user, string password) => new Basic(user, password);

    /// <summary>Signature Version 4, as every S3 service checks it.</summary>
    public static BucketAccess Keys(string accessKey, string secretKey, string region = DefaultRegion) =>
        new S3Keys(accessKey, secretKey, region);

    /// <summary>Adds the headers that let the request in; the body is what it will carry.</summary>
    /// <exception cref="IOException">The credentials hold what no header can carry.</exception>
    public abstract void Authorize(HttpRequestMessage request, byte[]? body);

    public override string ToString() => GetType().Name;

    static void RequireHeaderText(string text, string what)
    {
        if (text.Any(char.IsControl))
            throw new IOException($"The {what} holds a character that no header can carry.");
    }

    sealed class Bearer(string token) : BucketAccess
    {
        public override void Authorize(HttpRequestMessage request, byte[]? body)
        {
            RequireHeaderText(token, "storage token");
            if (token.Length > 0)
                request.Headers.Authorization = new("Bearer", token);
        }
    }

    sealed class Basic(string user, string password) : BucketAccess
    {
        public override void Authorize(HttpRequestMessage request, byte[]? body)
        {
            if (user.Contains(':'))
                throw new IOException("The storage user name holds a colon, which Basic authentication cannot carry.");

            RequireHeaderText(user, "storage user name");
            RequireHeaderText(password, "storage password");
            request.Headers.Authorization = new("Basic", Convert.ToBase64String(Encoding.UTF8.GetBytes($"{user}:{password}")));
        }
    }

    sealed class S3Keys(string accessKey, string secretKey, string region) : BucketAccess
    {
        const string Service = "s3";

        public override void Authorize(HttpRequestMessage request, byte[]? body)
        {
            RequireHeaderText(accessKey, "storage access key");
            RequireHeaderText(secretKey, "storage secret key");
            RequireHeaderText(region, "storage region");
            var signing = new AWSSigningRequest { HttpMethod = request.Method, RequestUri = request.RequestUri, Content = body };
            var signed = AWSSigV4Signer.Sign(signing, new AWSSigV4Parameters
            {
                Credentials = new BasicAWSCredentials(accessKey, secretKey),
                Region = RegionEndpoint.GetBySystemName(region),
                Service = Service,
            });
            foreach (var (name, value) in signed.Headers)
            {
                if (!request.Headers.TryAddWithoutValidation(name, value))
                    throw new IOException($"The signature's {name} header could not be added.");
            }
        }
    }
}
