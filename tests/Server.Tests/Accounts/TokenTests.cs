/*
 * Checks which tokens the server accepts and whose account a request acts on. TokenSignedWith
 * builds access tokens by hand, so a test can change one property, such as key or age, and keep
 * the rest. These are sent in place of the player's own, to the Time event or, through
 * Player.AccessToken, to the hub. Refresh tokens go to /v1/sessions/refresh.
 */
using System.Net;
using System.Net.Http.Json;
using System.Security.Claims;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Brakka.Server.Tests.Accounts;

public sealed class TokenTests : ServerFixture
{
    /// <summary>
    /// The token is valid from issued until 15 minutes later. Issuer and audience must be what the
    /// server expects, or a test would see its 401 for the wrong reason.
    /// </summary>
    private string TokenSignedWith(string key, string playerId, DateTime issued, string issuer = "brakka") =>
        new JsonWebTokenHandler().CreateToken(new SecurityTokenDescriptor
        {
            Subject = new ClaimsIdentity([new Claim("sub", playerId), new Claim("name", "Forger")]),
            Issuer = issuer,
            Audience = "brakka-game",
            IssuedAt = issued,
            NotBefore = issued,
            Expires = issued.AddMinutes(15),
            SigningCredentials = new SigningCredentials(new SymmetricSecurityKey(Encoding.UTF8.GetBytes(key)), SecurityAlgorithms.HmacSha256),
        });

    [Fact]
    public async Task An_expired_token_is_refused()
    {
        var player = await NewPlayerAsync();
        // Signed with the server's own key, it ran out an hour and three quarters ago, far beyond
        // the five minutes of clock skew the token library tolerates by default.
        var old = TokenSignedWith(Server.SigningKey, player.Id, DateTime.UtcNow.AddHours(-2));

        var answer = await player.SendAsync(HttpMethod.Post, "/v1/events/Time", new JsonObject(), old);

        Assert.Equal(HttpStatusCode.Unauthorized, answer.Status);
    }

    [Fact]
    public async Task A_token_signed_with_another_key_is_refused()
    {
        var player = await NewPlayerAsync();
        // The key is 64 bytes long, enough for HMAC-SHA256, so signing works and the server has to
        // reject the signature.
        var forged = TokenSignedWith(new string('k', 64), player.Id, DateTime.UtcNow);

        Assert.Equal(HttpStatusCode.Unauthorized, (await player.SendAsync(HttpMethod.Post, "/v1/events/Time", new JsonObject(), forged)).Status);
    }

    [Fact]
    public async Task An_unsigned_token_is_refused()
    {
        var player = await NewPlayerAsync();
        static string Part(string json) => Base64UrlEncoder.Encode(json);
        // A JWT has three parts joined by dots; the closing dot leaves the signature part empty.
        // The expiry lies far ahead, so age is no reason to refuse it.
        var unsigned = Part("{\"alg\":\"none\",\"typ\":\"JWT\"}") + "." + Part($"{{\"sub\":\"{player.Id}\",\"iss\":\"brakka\",\"aud\":\"brakka-game\",\"exp\":4102444800}}") + ".";

        Assert.Equal(HttpStatusCode.Unauthorized, (await player.SendAsync(HttpMethod.Post, "/v1/events/Time", new JsonObject(), unsigned)).Status);
    }

    [Fact]
    public async Task A_body_naming_another_player_changes_only_the_token_owner()
    {
        var owner = await NewPlayerAsync("Owner");
        var other = await NewPlayerAsync("Other");
        const string save = "{\"QuestsLvl\":3}";

        // A first save at baseVersion 0, with the other player's id added under three names. The
        // account must come from the token.
        var answer = await owner.EventAsync("SG", new JsonObject
        {
            ["savegame"] = save,
            ["score"] = 7,
            ["hash"] = Player.TextHashOf(save),
            ["baseVersion"] = 0,
            ["id"] = other.Id,
            ["playerId"] = other.Id,
            ["userId"] = other.Id,
        });

        Assert.Equal(HttpStatusCode.OK, answer.Status);
        Assert.Equal(HttpStatusCode.NotFound, (await other.EventAsync("SGG")).Status);
        Assert.Equal(7, (await owner.EventAsync("SGG")).Data["score"]!.GetValue<int>());
    }

    [Fact]
    public async Task A_refresh_token_works_once_and_its_reuse_ends_the_newer_one_too()
    {
        var player = await NewPlayerAsync();
        var client = Server.CreateClient();

        var first = await client.PostAsJsonAsync("/v1/sessions/refresh", new { refreshToken = player.RefreshToken });
        var renewed = (await first.Content.ReadFromJsonAsync<JsonObject>())!;
        // The order matters: presenting the used token again revokes the one issued in its place,
        // so newer fails although it was not used before.
        var reused = await client.PostAsJsonAsync("/v1/sessions/refresh", new { refreshToken = player.RefreshToken });
        var newer = await client.PostAsJsonAsync("/v1/sessions/refresh", new { refreshToken = renewed["refreshToken"]!.GetValue<string>() });

        Assert.Equal(HttpStatusCode.OK, first.StatusCode);
        // Sent after the reuse, the renewed access token is still accepted; what the reuse ended
        // is the refresh token.
        Assert.Equal(HttpStatusCode.OK, (await player.SendAsync(HttpMethod.Post, "/v1/events/Time", new JsonObject(), renewed["accessToken"]!.GetValue<string>())).Status);
        Assert.Equal(HttpStatusCode.Unauthorized, reused.StatusCode);
        Assert.Equal(HttpStatusCode.Unauthorized, newer.StatusCode);
    }

    [Fact]
    public async Task The_hub_refuses_a_connection_without_a_valid_token()
    {
        var player = await NewPlayerAsync();
        player.AccessToken = TokenSignedWith(new string('k', 64), player.Id, DateTime.UtcNow);

        // ThrowsAnyAsync also accepts types derived from HttpRequestException.
        await Assert.ThrowsAnyAsync<HttpRequestException>(player.ConnectAsync);
    }
}
