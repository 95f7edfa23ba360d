/*
 * Checks how the server behaves as a host: start-up rules for the signing key, the health
 * endpoint, sign-up limits, error answers and what reaches the log. Tests build their own
 * TestServer, because the settings and the environment name differ from case to case and must be
 * fixed before the host starts.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text.Json.Nodes;

namespace Brakka.Server.Tests.Hosting;

public sealed class HostingTests
{
    [Fact]
    public async Task The_health_endpoint_answers_healthy()
    {
        await using var server = new TestServer();
        await server.StartAsync();

        var response = await server.CreateClient().GetAsync("/health");

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        Assert.Equal("Healthy", await response.Content.ReadAsStringAsync());
    }

    [Theory]
    [InlineData("")]
    [InlineData("too-short-a-key")]
    public async Task Outside_development_the_server_refuses_to_start_without_a_long_signing_key(string key)
    {
        await using var server = new TestServer(new() { ["Tokens:SigningKey"] = key }, environment: "Production");

        // Reading the Server property is what builds the host, so the start-up failure surfaces
        // here.
        Assert.Throws<InvalidOperationException>(() => server.Server);
        // Calls the key check directly as well, to see that the message names the setting an
        // operator has to fill in.
        var error = Assert.Throws<InvalidOperationException>(() => Brakka.Server.Accounts.SigningKey.Resolve(key, development: false, _ => { }));
        Assert.Contains("Tokens:SigningKey", error.Message);
    }

    [Fact]
    public async Task In_development_a_missing_key_is_replaced_for_the_run()
    {
        await using var server = new TestServer(new() { ["Tokens:SigningKey"] = "" }, environment: "Development");
        await server.StartAsync();

        // Registering hands out a token and the event below needs it accepted, so together they
        // show that the replacement key both signs and verifies.
        var player = await Player.RegisterAsync(server, "Dev");

        Assert.Equal(HttpStatusCode.OK, (await player.EventAsync("Time")).Status);
    }

    [Fact]
    public async Task Sign_up_is_limited_per_address_with_429_and_retry_after()
    {
        await using var server = new TestServer(new() { ["RateLimits:AccountsPerMinutePerAddress"] = "2" });
        await server.StartAsync();
        var client = server.CreateClient();

        // The limit is set to 2, so these two sign-ups use it up and the third one is answered
        // with 429.
        for (var i = 0; i < 2; i++) Assert.Equal(HttpStatusCode.Created, (await client.PostAsJsonAsync("/v1/accounts", new { displayName = "N" + i })).StatusCode);
        var limited = await client.PostAsJsonAsync("/v1/accounts", new { displayName = "N3" });

        Assert.Equal(HttpStatusCode.TooManyRequests, limited.StatusCode);
        Assert.True(int.Parse(limited.Headers.GetValues("Retry-After").Single()) >= 1);
    }

    [Fact]
    public async Task Outside_development_a_failed_request_shows_no_details()
    {
        await using var server = new TestServer(environment: "Production");
        await server.StartAsync();
        var player = await Player.RegisterAsync(server, "Prod");

        var broken = await player.SendAsync(HttpMethod.Post, "/v1/events/SG", null);
        // Built by hand because the player's helper sends JSON nodes and could not carry a
        // malformed body.
        using var request = new HttpRequestMessage(HttpMethod.Post, "/v1/events/SG") { Content = new StringContent("{not json", System.Text.Encoding.UTF8, "application/json") };
        request.Headers.Authorization = new("Bearer", player.AccessToken);
        var malformed = await server.CreateClient().SendAsync(request);
        var text = await malformed.Content.ReadAsStringAsync();

        Assert.Equal(HttpStatusCode.BadRequest, broken.Status);
        Assert.Equal(HttpStatusCode.BadRequest, malformed.StatusCode);
        Assert.DoesNotContain("Exception", text);
        // Lines of a .NET stack trace begin with this indented "at".
        Assert.DoesNotContain("   at ", text);
    }

    [Fact]
    public async Task No_secret_or_token_reaches_the_log()
    {
        var log = new CollectedLog();
        await using var server = log.Server();
        await server.StartAsync();

        var player = await Player.RegisterAsync(server, "Quiet");
        await player.UploadAsync("{}", 1);
        await server.CreateClient().PostAsJsonAsync("/v1/sessions", new { playerId = player.Id, deviceSecret = player.Secret });
        var renewed = await (await server.CreateClient().PostAsJsonAsync("/v1/sessions/refresh", new { refreshToken = player.RefreshToken })).Content.ReadFromJsonAsync<JsonObject>();
        // The hub is closed at the end of this statement, so its connection has come and gone
        // before the log is read.
        await using (var hub = await player.ConnectAsync()) await hub.SubscribeAsync("Global");
        // Sends an unreadable token so that the log also covers a rejected request.
        await player.SendAsync(HttpMethod.Post, "/v1/events/Time", new JsonObject(), "not.a.token");

        var text = log.Text;
        // Guards the checks below, which would pass on an empty log.
        Assert.NotEmpty(text);
        Assert.DoesNotContain(player.Secret, text);
        Assert.DoesNotContain(player.AccessToken, text);
        Assert.DoesNotContain(player.RefreshToken, text);
        // Refreshing issues a further token, which must stay out of the log just like the first.
        Assert.DoesNotContain(renewed!["refreshToken"]!.GetValue<string>(), text);
        Assert.DoesNotContain(server.SigningKey, text);
    }
}
