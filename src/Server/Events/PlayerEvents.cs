using System.Globalization;
using System.Text.Json.Nodes;
using Brakka.Server.Data;
using Microsoft.EntityFrameworkCore;

namespace Brakka.Server.Events;

/// <summary>"Time", "GVS" and "IncVip": the server clock and the VIP score with its hash.</summary>
public sealed class PlayerEvents(BrakkaDb db, TimeProvider clock)
{
    public async Task<IResult> TimeAsync(string playerId, CancellationToken cancel)
    {
        var account = await db.Accounts.AsNoTracking().SingleAsync(a => a.Id == playerId, cancel);
        return Reply.Data(new JsonObject
        {
            ["time"] = ServerTime.Iso(clock.GetUtcNow().UtcDateTime),
            ["id"] = account.Id,
            ["score"] = account.Score,
        });
    }

    /// <summary>
    /// "GVS" and "IncVip" both answer the stored VIP score. The score only rises with purchases the server
    /// has verified, so a client's word alone never raises it.
    /// </summary>
    public async Task<IResult> VipScoreAsync(string playerId, string scoreField, CancellationToken cancel)
    {
        var vip = await db.Accounts.AsNoTracking().Where(a => a.Id == playerId).Select(a => a.VipScore).SingleAsync(cancel);
        return Reply.Data(new JsonObject
        {
            [scoreField] = vip,
            ["hash"] = TextHash.Md5Base64(vip.ToString(CultureInfo.InvariantCulture)),
        });
    }
}
