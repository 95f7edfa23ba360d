/*
 * Creates the two tokens of a session and trades a refresh token for the next pair. IssueAsync
 * stores the hash of a new refresh token, saves the context and signs an access token.
 * RefreshAsync checks and marks the old token, then relies on IssueAsync for the save. Callers
 * pass in the context, so changes already pending on it are written by the same save.
 */
using System.Security.Claims;
using Brakka.Server.Data;
using Microsoft.EntityFrameworkCore;
using Microsoft.Extensions.Options;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Brakka.Server.Accounts;

public sealed record TokenPair(string AccessToken, string RefreshToken, int ExpiresIn);

/// <summary>Issues short-lived access tokens and one-use refresh tokens, stored only as hashes.</summary>
public sealed class TokenIssuer(IOptions<TokenSettings> settings, SymmetricSecurityKey key, TimeProvider clock)
{
    private readonly JsonWebTokenHandler handler = new();

    /// <summary>
    /// The account may still be unsaved, since its id is set by the caller and this save inserts it
    /// as well.
    /// </summary>
    public async Task<TokenPair> IssueAsync(BrakkaDb db, Account account, CancellationToken cancel)
    {
        var now = clock.GetUtcNow().UtcDateTime;
        var refresh = Secrets.NewSecret();
        db.RefreshTokens.Add(new RefreshToken
        {
            Hash = Secrets.Hash(refresh),
            AccountId = account.Id,
            ExpiresAt = now.AddDays(settings.Value.RefreshDays),
        });
        await db.SaveChangesAsync(cancel);
        // The plain refresh token leaves the server only here. The lifetime is given in seconds,
        // so the default 15 minutes become 900.
        return new TokenPair(AccessToken(account, now), refresh, settings.Value.AccessMinutes * 60);
    }

    public string AccessToken(Account account, DateTime now)
    {
        var descriptor = new SecurityTokenDescriptor
        {
            Subject = new ClaimsIdentity([
                new Claim(JwtRegisteredClaimNames.Sub, account.Id),
                new Claim(JwtRegisteredClaimNames.Name, account.DisplayName),
            ]),
            Issuer = settings.Value.Issuer,
            Audience = settings.Value.Audience,
            IssuedAt = now,
            NotBefore = now,
            Expires = now.AddMinutes(settings.Value.AccessMinutes),
            SigningCredentials = new SigningCredentials(key, SecurityAlgorithms.HmacSha256),
        };
        return handler.CreateToken(descriptor);
    }

    /// <summary>
    /// Trades a refresh token for a new pair. A token used a second time means it leaked: every refresh token
    /// of that account is ended, and the install signs in again with its secret.
    /// </summary>
    public async Task<(Account? Account, TokenPair? Pair)> RefreshAsync(BrakkaDb db, string refreshToken, CancellationToken cancel)
    {
        var now = clock.GetUtcNow().UtcDateTime;
        // Only hashes are stored, so the token received is hashed and looked up by that.
        var stored = await db.RefreshTokens.SingleOrDefaultAsync(t => t.Hash == Secrets.Hash(refreshToken), cancel);
        // A token whose expiry equals the present moment is already refused.
        if (stored is null || stored.ExpiresAt <= now) return (null, null);
        if (stored.UsedAt is not null)
        {
            // This update goes straight to the database without SaveChangesAsync, and tokens that
            // were used before keep their first UsedAt.
            await db.RefreshTokens.Where(t => t.AccountId == stored.AccountId && t.UsedAt == null)
                .ExecuteUpdateAsync(s => s.SetProperty(t => t.UsedAt, now), cancel);
            return (null, null);
        }
        // Not saved yet: IssueAsync writes this mark together with the replacement, so a failed
        // save neither spends the old token nor leaves a new one.
        stored.UsedAt = now;
        var account = await db.Accounts.SingleAsync(a => a.Id == stored.AccountId, cancel);
        if (account.Banned)
        {
            // A banned account never reaches IssueAsync, so the used mark needs its own save. The
            // account is returned so that the caller can tell a ban from a bad token.
            await db.SaveChangesAsync(cancel);
            return (account, null);
        }
        return (account, await IssueAsync(db, account, cancel));
    }
}
