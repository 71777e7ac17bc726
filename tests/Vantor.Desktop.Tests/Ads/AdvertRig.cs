using System.Net;
using System.Net.Sockets;

namespace Vantor.Desktop.Tests.Ads;

/// <summary>
/// What the advert window tests share: a connection probe that is always refused, so that the offline notice shows,
/// and a picture of each advert kept when VANTOR_SHOTS names a folder.
/// </summary>
internal static class AdvertRig
{
    private static readonly string? Shots = Environment.GetEnvironmentVariable("VANTOR_SHOTS");

    public static void Shoot(TestWindow game, string name)
    {
        if (Shots is not null)
        {
            Directory.CreateDirectory(Shots);
            game.SavePng(Path.Combine(Shots, name + ".png"));
        }
    }

    /// <summary>A local address where nothing listens: the port was free a moment ago.</summary>
    public static string RefusingAddress()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return $"http://127.0.0.1:{port}";
    }
}
