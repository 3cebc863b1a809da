using System.Net;
using System.Net.Sockets;

namespace Tarvolin.Platform.Tests;

/// <summary>A server on loopback that takes every connection and never answers; it counts those still held open.</summary>
sealed class SilentServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly List<Socket> open = [];
    readonly byte[] unheard = new byte[4096];

    public SilentServer() => listener.Start();

    public string Address => $"http://{listener.LocalEndpoint}";

    /// <summary>Connections that the client has not closed yet, those still waiting to be taken among them.</summary>
    public int OpenConnections
    {
        get
        {
            while (listener.Pending())
                open.Add(listener.AcceptSocket());

            open.RemoveAll(HasClosed);
            return open.Count;
        }
    }

    public void Dispose()
    {
        open.ForEach(socket => socket.Dispose());
        listener.Dispose();
    }

    /// <summary>What the client sent is read and dropped, until the end that its closing leaves.</summary>
    bool HasClosed(Socket socket)
    {
        try
        {
            while (socket.Poll(0, SelectMode.SelectRead))
            {
                if (socket.Receive(unheard) == 0)
                    return Closed(socket);
            }

            return false;
        }
        catch (SocketException)
        {
            // Reset by the client, which has let go of it all the same.
            return Closed(socket);
        }
    }

    static bool Closed(Socket socket)
    {
        socket.Dispose();
        return true;
    }
}
