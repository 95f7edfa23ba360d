/*
 * Exposes one authorised, rate-limited POST route and sends each log event to the class that
 * answers it. Handle first turns the body into a JsonObject, then takes the player's id and name
 * from the authenticated user, and finally picks a handler by the key in the path. The handlers
 * check their own attributes and build their own replies.
 */
using System.Security.Claims;
using System.Text.Json.Nodes;
using Brakka.Server.Accounts;
using Brakka.Server.Friends;
using Brakka.Server.Hosting;
using Brakka.Server.Saves;

namespace Brakka.Server.Events;

/// <summary>The backend's log events: POST /v1/events/{key} with the attributes as a JSON object.</summary>
public static class EventEndpoints
{
    public static void Map(IEndpointRouteBuilder app) =>
        app.MapPost("/v1/events/{key}", Handle).RequireAuthorization().RequireRateLimiting(RateLimits.Player);

    private static async Task<IResult> Handle(string key, HttpRequest request, ClaimsPrincipal user, IServiceProvider services, CancellationToken cancel)
    {
        var attributes = new JsonObject();
        try
        {
            // A JSON body of null leaves the empty object in place. A request without a body also
            // passes, since events such as "Time" need no attributes; a declared non-empty body of
            // another content type is refused.
            if (request.HasJsonContentType()) attributes = await request.ReadFromJsonAsync<JsonObject>(cancel) ?? attributes;
            else if (request.ContentLength > 0) return Reply.BadRequest("the attributes must be sent as application/json");
        }
        catch (System.Text.Json.JsonException)
        {
            return Reply.BadRequest("the attributes must be a JSON object");
        }
        // The acting player comes from the login, so an id among the attributes can only name the
        // other player.
        var id = user.PlayerId();
        var name = user.PlayerName();
        // Resolving on demand creates only the handler that the key needs.
        T Get<T>() where T : notnull => services.GetRequiredService<T>();
        // Keys match by exact case. "GVS" and "IncVip" run the same read and differ only in the
        // name of the reply field.
        return key switch
        {
            "SG" => await Get<SaveEvents>().UploadAsync(id, attributes, cancel),
            "SGG" => await Get<SaveEvents>().DownloadAsync(id, cancel),
            "Time" => await Get<PlayerEvents>().TimeAsync(id, cancel),
            "GVS" => await Get<PlayerEvents>().VipScoreAsync(id, "score", cancel),
            "IncVip" => await Get<PlayerEvents>().VipScoreAsync(id, "vipscore", cancel),
            "getPlayerFriends" => await Get<FriendEvents>().ListAsync(id, cancel),
            "friendRequest" => await Get<FriendEvents>().RequestAsync(id, name, attributes, cancel),
            "acceptFriendRequest" => await Get<FriendEvents>().AcceptAsync(id, name, attributes, cancel),
            "declineFriendRequest" => await Get<FriendEvents>().DeclineAsync(id, name, attributes, cancel),
            "deleteFriendRequest" => await Get<FriendEvents>().DeleteAsync(id, attributes, cancel),
            "GPI" => await Get<FriendEvents>().PlayerInfoAsync(id, attributes, cancel),
            _ => Reply.Error(StatusCodes.Status404NotFound, "event", "unknown event key"),
        };
    }
}
