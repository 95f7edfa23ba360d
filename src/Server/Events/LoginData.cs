using System.Globalization;
using System.Text.Json.Nodes;
using Brakka.Server.Data;

namespace Brakka.Server.Events;

/// <summary>The login's script data: server time, the backend copy's score, the player id, the newest app version and the VIP score.</summary>
public static class LoginData
{
    public static JsonObject For(Account account, DateTime now, string latestVersion)
    {
        var vip = account.VipScore.ToString(CultureInfo.InvariantCulture);
        var data = new JsonObject
        {
            ["time"] = ServerTime.Iso(now),
            ["score"] = account.Score,
            ["id"] = account.Id,
            ["version"] = latestVersion,
            ["vipscore"] = account.VipScore,
            ["hash"] = TextHash.Md5Base64(vip),
        };
        if (account.ServerLoad) data["serverLoad"] = 1;
        return data;
    }

    public static JsonObject Banned() => new() { ["banned"] = 1 };
}
