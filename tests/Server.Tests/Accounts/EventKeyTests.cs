/*
 * Checks that the event endpoint refuses unknown keys, requests without a valid token and
 * attributes of the wrong JSON type, and that the status tells them apart: 404, 401 and 400.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Brakka.Server.Tests.Accounts;

public sealed class EventKeyTests : ServerFixture
{
    /// <summary>
    /// Keys match by case as well: SG is an event, sg is not.
    /// </summary>
    [Theory]
    [InlineData("sg")]
    [InlineData("SaveGame")]
    [InlineData("GPI2")]
    public async Task An_unknown_event_key_is_refused(string key)
    {
        var player = await NewPlayerAsync();

        var answer = await player.EventAsync(key);

        Assert.Equal(HttpStatusCode.NotFound, answer.Status);
        Assert.Equal("event", answer.ErrorCode);
    }

    [Fact]
    public async Task Events_need_a_token()
    {
        var player = await NewPlayerAsync();

        // Time is a known event, so the refusal comes from the token argument, which replaces the
        // player's own.
        var answer = await player.SendAsync(HttpMethod.Post, "/v1/events/Time", new JsonObject(), token: "");

        Assert.Equal(HttpStatusCode.Unauthorized, answer.Status);
    }

    [Fact]
    public async Task Attributes_that_are_not_a_json_object_are_refused()
    {
        var player = await NewPlayerAsync();

        // The array is valid JSON, so its type is what gets refused, not its syntax.
        var answer = await player.SendAsync(HttpMethod.Post, "/v1/events/GPI", new JsonArray("id"));

        Assert.Equal(HttpStatusCode.BadRequest, answer.Status);
    }
}
