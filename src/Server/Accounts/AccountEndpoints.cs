/*
 * Serves the three account calls: register, sign in and refresh. Each handler checks its input
 * first and answers bad values without entering the write gate. The database work then runs inside
 * the gate, where TokenIssuer adds the refresh token and saves it together with the pending
 * account changes. Session shapes the token pair into the reply, with login data after a
 * registration or sign-in but not after a refresh.
 */
using System.Text.Json.Nodes;
using Brakka.Server.Data;
using Brakka.Server.Events;
using Brakka.Server.Hosting;
using Microsoft.EntityFrameworkCore;
using Microsoft.Extensions.Options;

namespace Brakka.Server.Accounts;

/// <summary>
/// Device accounts: the first start of an install registers and gets a random secret it keeps; later starts
/// sign in with that secret; access tokens are renewed with one-use refresh tokens.
/// </summary>
public static class AccountEndpoints
{
    public static void Map(IEndpointRouteBuilder app)
    {
        var group = app.MapGroup("/v1").RequireRateLimiting(RateLimits.Accounts);
        group.MapPost("/accounts", Register);
        group.MapPost("/sessions", SignIn);
        group.MapPost("/sessions/refresh", Refresh);
    }

    private static async Task<IResult> Register(RegisterRequest request, BrakkaDb db, WriteGate gate, TokenIssuer tokens,
        TimeProvider clock, IOptions<GameSettings> game, CancellationToken cancel)
    {
        // A name left out gets a random one, while a name that was sent but cannot be used, an
        // empty one included, is refused.
        var name = request.DisplayName is null ? DisplayNames.Random() : DisplayNames.Clean(request.DisplayName);
        if (name is null) return Reply.BadRequest("displayName must be 1 to 32 characters without control or direction characters or angle brackets");
        // The country is optional: " de " becomes DE, a blank value counts as none, and "deu" is
        // refused.
        var country = request.Country?.Trim().ToUpperInvariant() ?? "";
        if (country.Length != 0 && (country.Length != 2 || !country.All(char.IsAsciiLetterUpper)))
            return Reply.BadRequest("country must be a two-letter code");
        var now = clock.GetUtcNow().UtcDateTime;
        var secret = Secrets.NewSecret();
        var account = new Account
        {
            Id = Secrets.NewId(),
            DisplayName = name,
            SecretHash = Secrets.Hash(secret),
            Country = country,
            CreatedAt = now,
            LastSeenAt = now,
        };
        var pair = await gate.RunAsync(async () =>
        {
            // Add only tracks the account. The save inside IssueAsync writes it together with its
            // first refresh token, so neither is stored without the other.
            db.Accounts.Add(account);
            return await tokens.IssueAsync(db, account, cancel);
        }, cancel);
        var body = Session(pair, LoginData.For(account, now, game.Value.LatestVersion));
        body["playerId"] = account.Id;
        // The account row keeps only the hash, so this reply is the one chance for the install to
        // receive its secret.
        body["deviceSecret"] = secret;
        return Results.Json(body, statusCode: StatusCodes.Status201Created);
    }

    private static async Task<IResult> SignIn(SignInRequest request, BrakkaDb db, WriteGate gate, TokenIssuer tokens,
        TimeProvider clock, IOptions<GameSettings> game, CancellationToken cancel)
    {
        if (string.IsNullOrEmpty(request.PlayerId) || string.IsNullOrEmpty(request.DeviceSecret))
            return Reply.BadRequest("playerId and deviceSecret are needed");
        // Null from here on means that no name was sent and the stored one stays; a name that was
        // sent but fails the check ends the call.
        string? name = null;
        if (request.DisplayName is not null && (name = DisplayNames.Clean(request.DisplayName)) is null)
            return Reply.BadRequest("displayName must be 1 to 32 characters without control or direction characters or angle brackets");
        var account = await db.Accounts.SingleOrDefaultAsync(a => a.Id == request.PlayerId, cancel);
        // An unknown id and a wrong secret get the same answer. The ban is looked at only
        // afterwards, so it is told only to a caller who holds the secret.
        if (account is null || !Secrets.Matches(request.DeviceSecret, account.SecretHash))
            return Reply.Error(StatusCodes.Status401Unauthorized, "unknown", "no account with this id and secret");
        if (account.Banned) return Reply.Error(StatusCodes.Status403Forbidden, "banned", "this account is banned", LoginData.Banned());
        var now = clock.GetUtcNow().UtcDateTime;
        // Built before the write below, which changes the name and clears ServerLoad on this same
        // account object.
        var data = LoginData.For(account, now, game.Value.LatestVersion);
        var pair = await gate.RunAsync(async () =>
        {
            // The account is tracked by this context, so these assignments reach the database
            // through the save in IssueAsync.
            if (name is not null) account.DisplayName = name;
            account.LastSeenAt = now;
            // The switch asks for one server load, not one at every start.
            account.ServerLoad = false;
            return await tokens.IssueAsync(db, account, cancel);
        }, cancel);
        return Results.Json(Session(pair, data));
    }

    private static async Task<IResult> Refresh(RefreshRequest request, BrakkaDb db, WriteGate gate, TokenIssuer tokens, CancellationToken cancel)
    {
        if (string.IsNullOrEmpty(request.RefreshToken)) return Reply.BadRequest("refreshToken is needed");
        var (account, pair) = await gate.RunAsync(() => tokens.RefreshAsync(db, request.RefreshToken, cancel), cancel);
        // An account without a pair means a ban, and neither means the token was refused, so the
        // ban must be tested before the missing pair.
        if (account is { Banned: true }) return Reply.Error(StatusCodes.Status403Forbidden, "banned", "this account is banned", LoginData.Banned());
        if (pair is null) return Reply.Error(StatusCodes.Status401Unauthorized, "expired", "the refresh token is unknown, used or expired");
        return Results.Json(Session(pair, null));
    }

    private static JsonObject Session(TokenPair pair, JsonObject? loginData)
    {
        var body = new JsonObject
        {
            ["accessToken"] = pair.AccessToken,
            ["refreshToken"] = pair.RefreshToken,
            ["expiresIn"] = pair.ExpiresIn,
        };
        if (loginData is not null) body["scriptData"] = loginData;
        return body;
    }
}
