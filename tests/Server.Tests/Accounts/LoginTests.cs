/*
 * Checks registration and sign-in over HTTP, along with the account data that both answer in
 * scriptData. NewPlayerAsync registers a player and keeps the id, the install secret and the
 * answer; later sign-ins post the first two to /v1/sessions. Tests that need a special account
 * state write it straight to the database and then sign in again to see it. Time comes from
 * Server.Clock, which a test can move forward.
 */
using System.Globalization;
using System.Net;
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Microsoft.EntityFrameworkCore;

namespace Brakka.Server.Tests.Accounts;

public sealed class LoginTests : ServerFixture
{
    [Fact]
    public async Task A_first_sign_in_answers_the_login_data_from_the_server()
    {
        var player = await NewPlayerAsync();
        var data = player.Registration["scriptData"]!.AsObject();

        Assert.Equal(player.Id, data["id"]!.GetValue<string>());
        Assert.Equal(0, data["score"]!.GetValue<int>());
        Assert.Equal("1.0.0", data["version"]!.GetValue<string>());
        Assert.Equal(0, data["vipscore"]!.GetValue<int>());
        // The hash is taken over the VIP score written as text, here 0.
        Assert.Equal(Player.TextHashOf("0"), data["hash"]!.GetValue<string>());
        // An ordinary account gets neither field, rather than one set to 0.
        Assert.Null(data["banned"]);
        Assert.Null(data["serverLoad"]);
        // AdjustToUniversal keeps the parsed value in UTC to match the server clock; without it,
        // parsing would convert the time to the local zone.
        var time = DateTime.Parse(data["time"]!.GetValue<string>(), CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);
        Assert.EndsWith("Z", data["time"]!.GetValue<string>());
        Assert.InRange(time, Server.Clock.GetUtcNow().UtcDateTime.AddSeconds(-1), Server.Clock.GetUtcNow().UtcDateTime.AddSeconds(1));
    }

    [Fact]
    public async Task Signing_in_again_needs_the_install_secret()
    {
        var player = await NewPlayerAsync();
        var client = Server.CreateClient();

        var good = await client.PostAsJsonAsync("/v1/sessions", new { playerId = player.Id, deviceSecret = player.Secret });
        // The player id stays right, so the changed secret alone decides the 401.
        var wrong = await client.PostAsJsonAsync("/v1/sessions", new { playerId = player.Id, deviceSecret = player.Secret + "x" });

        Assert.Equal(HttpStatusCode.OK, good.StatusCode);
        Assert.Equal(player.Id, (await good.Content.ReadFromJsonAsync<JsonObject>())!["scriptData"]!["id"]!.GetValue<string>());
        Assert.Equal(HttpStatusCode.Unauthorized, wrong.StatusCode);
    }

    [Fact]
    public async Task The_server_time_follows_the_server_clock_not_the_device()
    {
        var player = await NewPlayerAsync();
        // The player registers before the jump, so a time taken from the device or kept from the
        // sign-in would be three days off.
        Server.Clock.Advance(TimeSpan.FromDays(3));

        var answer = await player.EventAsync("Time");

        Assert.Equal(HttpStatusCode.OK, answer.Status);
        var time = DateTime.Parse(answer.Data["time"]!.GetValue<string>(), CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);
        Assert.Equal(Server.Clock.GetUtcNow().UtcDateTime, time, TimeSpan.FromSeconds(1));
        Assert.Equal(player.Id, answer.Data["id"]!.GetValue<string>());
        Assert.Equal(0, answer.Data["score"]!.GetValue<int>());
    }

    [Fact]
    public async Task A_banned_account_gets_the_banned_field_and_no_tokens()
    {
        var player = await NewPlayerAsync();
        // Updates the row directly in the database without loading the account; the ban shows at
        // the next sign-in.
        await Server.WithDbAsync(db => db.Accounts.Where(a => a.Id == player.Id).ExecuteUpdateAsync(s => s.SetProperty(a => a.Banned, true)));

        var response = await Server.CreateClient().PostAsJsonAsync("/v1/sessions", new { playerId = player.Id, deviceSecret = player.Secret });
        var body = (await response.Content.ReadFromJsonAsync<JsonObject>())!;

        // A ban gives 403 and still carries scriptData, which sets it apart from a wrong secret
        // with its 401.
        Assert.Equal(HttpStatusCode.Forbidden, response.StatusCode);
        Assert.Equal(1, body["scriptData"]!["banned"]!.GetValue<int>());
        Assert.Null(body["accessToken"]);
    }

    [Fact]
    public async Task The_server_load_switch_is_sent_once()
    {
        var player = await NewPlayerAsync();
        await Server.WithDbAsync(db => db.Accounts.Where(a => a.Id == player.Id).ExecuteUpdateAsync(s => s.SetProperty(a => a.ServerLoad, true)));
        var client = Server.CreateClient();

        // The two sign-ins must run one after the other: the first sends the switch and uses it
        // up, the second finds nothing to send.
        var first = await (await client.PostAsJsonAsync("/v1/sessions", new { playerId = player.Id, deviceSecret = player.Secret })).Content.ReadFromJsonAsync<JsonObject>();
        var second = await (await client.PostAsJsonAsync("/v1/sessions", new { playerId = player.Id, deviceSecret = player.Secret })).Content.ReadFromJsonAsync<JsonObject>();

        Assert.Equal(1, first!["scriptData"]!["serverLoad"]!.GetValue<int>());
        Assert.Null(second!["scriptData"]!["serverLoad"]);
    }

    [Fact]
    public async Task The_login_data_carries_the_vip_score_with_its_hash()
    {
        var player = await NewPlayerAsync();
        await Server.WithDbAsync(db => db.Accounts.Where(a => a.Id == player.Id).ExecuteUpdateAsync(s => s.SetProperty(a => a.VipScore, -5)));

        var login = await (await Server.CreateClient().PostAsJsonAsync("/v1/sessions", new { playerId = player.Id, deviceSecret = player.Secret })).Content.ReadFromJsonAsync<JsonObject>();
        var gvs = await player.EventAsync("GVS");
        // Sent without attributes, IncVip answers the stored score unchanged. It names the field
        // vipscore, as the login does, whereas GVS calls it score.
        var incVip = await player.EventAsync("IncVip");

        Assert.Equal(-5, login!["scriptData"]!["vipscore"]!.GetValue<int>());
        Assert.Equal(Player.TextHashOf("-5"), login["scriptData"]!["hash"]!.GetValue<string>());
        Assert.Equal(-5, gvs.Data["score"]!.GetValue<int>());
        Assert.Equal(Player.TextHashOf("-5"), gvs.Data["hash"]!.GetValue<string>());
        Assert.Equal(-5, incVip.Data["vipscore"]!.GetValue<int>());
    }

    [Fact]
    public async Task A_display_name_with_markup_or_control_characters_is_refused()
    {
        var client = Server.CreateClient();
        // In order: a markup tag, an invisible character that reverses text direction, a line
        // break, an empty name and one of 33 letters.
        foreach (var name in new[] { "<color=red>Boss", "Grok\u202Ekorg", "Gr\nok", "", new string('a', 33) })
        {
            var response = await client.PostAsJsonAsync("/v1/accounts", new { displayName = name });
            Assert.Equal(HttpStatusCode.BadRequest, response.StatusCode);
        }
    }
}
