using System.Text.Json.Nodes;

namespace Brakka.Server.Events;

/// <summary>
/// The answer shapes of the protocol: a success carries the script data; an error carries an error document
/// (a code and a message) and, where it helps the client, script data as well.
/// </summary>
public static class Reply
{
    public static IResult Data(JsonObject data) => Results.Json(new JsonObject { ["scriptData"] = data });

    public static IResult Error(int status, string code, string message, JsonObject? data = null)
    {
        var body = new JsonObject { ["error"] = new JsonObject { ["code"] = code, ["message"] = message } };
        if (data is not null) body["scriptData"] = data;
        return Results.Json(body, statusCode: status);
    }

    public static IResult BadRequest(string message) => Error(StatusCodes.Status400BadRequest, "invalid", message);
}
