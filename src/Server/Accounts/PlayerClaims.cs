using System.Security.Claims;
using Microsoft.IdentityModel.JsonWebTokens;

namespace Brakka.Server.Accounts;

/// <summary>Who is calling: always read from the validated token, never from a request body.</summary>
public static class PlayerClaims
{
    public static string PlayerId(this ClaimsPrincipal user) =>
        user.FindFirstValue(JwtRegisteredClaimNames.Sub) ?? throw new InvalidOperationException("a token without a player id passed validation");

    public static string PlayerName(this ClaimsPrincipal user) => user.FindFirstValue(JwtRegisteredClaimNames.Name) ?? "";
}
