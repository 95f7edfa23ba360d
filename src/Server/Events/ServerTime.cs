using System.Globalization;

namespace Brakka.Server.Events;

/// <summary>Times on the wire: ISO 8601 in UTC from the server's clock, and milliseconds since 1970.</summary>
public static class ServerTime
{
    public static string Iso(DateTime utc) => DateTime.SpecifyKind(utc, DateTimeKind.Utc).ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);

    public static double UnixMilliseconds(DateTime utc) => (DateTime.SpecifyKind(utc, DateTimeKind.Utc) - DateTime.UnixEpoch).TotalMilliseconds;
}
