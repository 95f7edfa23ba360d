using System.Net;

namespace Brakka.LoadDriver;

/// <summary>The driver only ever talks to this machine: a server address must be a loopback one.</summary>
public static class Loopback
{
    public static bool IsLoopback(Uri address) =>
        address.IsLoopback && (address.Host == "localhost" || (IPAddress.TryParse(address.Host.Trim('[', ']'), out var ip) && IPAddress.IsLoopback(ip)));
}
