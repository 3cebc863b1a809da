/*
 * Runs a throwaway nginx from a temporary folder, so that WebDAV clients meet a real server. The
 * constructor writes the configuration and the files served, starts the process and returns only
 * once nginx has written its pid file. Dispose ends the process before it deletes the folder that
 * nginx works in.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Tarvolin.Testing;

namespace Tarvolin.Platform.Tests;

/// <summary>
/// A real nginx on loopback, whose /bucket/ is WebDAV behind a bearer token, /share/ WebDAV behind a user name and
/// password, and /public/ open to all.
/// </summary>
sealed class WebDavServer : IDisposable
{
    public const string Token = "secret-token";
    public const string User = "pilot";
    public const string Password = "secret-password";

    readonly int port = FreePort();
    readonly Process nginx;

    public WebDavServer()
    {
        // Each kind gets its own temporary path, relative to the prefix given by -p, so nginx
        // writes its scratch files inside Folder.
        string[] temporaryKinds = ["client_body", "proxy", "fastcgi", "uwsgi", "scgi"];
        Folder.Write("www/bucket/.keep", "");
        Folder.Write("www/share/.keep", "");
        Folder.Write("users", $"{User}:{{PLAIN}}{Password}\n");
        Folder.Write("nginx.conf", $$"""
            daemon off;
            master_process off;
            pid nginx.pid;
            events {}
            http {
              access_log off;
              {{string.Join(' ', temporaryKinds.Select(kind => $"{kind}_temp_path {kind};"))}}
              server {
                listen 127.0.0.1:{{port}};
                root www;
                dav_methods PUT DELETE;
                location /bucket/ { if ($http_authorization != "Bearer {{Token}}") { return 401; } }
                location /share/ { auth_basic "Tarvolin"; auth_basic_user_file users; }
              }
            }
            """);
        nginx = Process.Start("/usr/sbin/nginx", ["-p", Folder.Root, "-c", "nginx.conf", "-e", "error.log"]);
        // The pid file appears during start-up; after 20 seconds without it, nginx's own error log
        // becomes the exception's text.
        if (!SpinWait.SpinUntil(() => Folder.Read("nginx.pid").Length > 0, TimeSpan.FromSeconds(20)))
            throw new TimeoutException($"nginx did not start: {Folder.Read("error.log")}");
    }

    public TemporaryFolder Folder { get; } = new();

    public string Address => $"http://127.0.0.1:{port}";

    public static int FreePort()
    {
        // Port 0 lets the system pick a free port, and the listener closes on return so that nginx
        // can bind it.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    public void Dispose()
    {
        nginx.Kill();
        nginx.WaitForExit();
        nginx.Dispose();
        Folder.Dispose();
    }
}
