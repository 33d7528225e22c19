using System.Net;
using System.Net.Sockets;

namespace LocalServer;

/// <summary>
/// Listening sockets on loopback taken before the server starts, so that a caller can name the ports at once. The
/// server then listens on these same sockets: between choosing a port and serving it, no other process can take it.
/// </summary>
public sealed class PortReservation : IDisposable
{
    readonly Socket _http;
    readonly Socket _https;
    bool _httpHandedOver;
    bool _httpsHandedOver;

    PortReservation(Socket http, Socket https)
    {
        _http = http;
        _https = https;
        HttpPort = ((IPEndPoint)http.LocalEndPoint!).Port;
        HttpsPort = ((IPEndPoint)https.LocalEndPoint!).Port;
    }

    // Kept apart from the sockets, which the server closes when it stops.
    public int HttpPort { get; }

    public int HttpsPort { get; }

    /// <summary>The plain port on <paramref name="preferredHttpPort"/> when it is free, else on a free one; the HTTPS port on a free one.</summary>
    public static PortReservation Take(int preferredHttpPort)
    {
        var http = Listen(preferredHttpPort);
        try
        {
            return new PortReservation(http, Listen(0));
        }
        catch
        {
            http.Dispose();
            throw;
        }
    }

    /// <summary>The held socket bound to <paramref name="endpoint"/>'s port, which the server owns from now on; null for another port.</summary>
    internal Socket? HandOver(EndPoint endpoint)
    {
        if (endpoint is not IPEndPoint { } ip)
            return null;
        if (ip.Port == HttpPort && !_httpHandedOver)
        {
            _httpHandedOver = true;
            return _http;
        }
        if (ip.Port == HttpsPort && !_httpsHandedOver)
        {
            _httpsHandedOver = true;
            return _https;
        }
        return null;
    }

    /// <summary>Closes the sockets the server has not taken.</summary>
    public void Dispose()
    {
        if (!_httpHandedOver)
            _http.Dispose();
        if (!_httpsHandedOver)
            _https.Dispose();
    }

    static Socket Listen(int wanted)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(IPAddress.Loopback, wanted));
            socket.Listen();
            return socket;
        }
        catch (SocketException) when (wanted != 0)
        {
            socket.Dispose();
            return Listen(0);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
