/*
 * Carries the account request bodies; members are nullable so handlers can answer missing values.
 */
namespace Brakka.Server.Accounts;

public sealed record RegisterRequest(string? DisplayName, string? Country);

public sealed record SignInRequest(string? PlayerId, string? DeviceSecret, string? DisplayName);

public sealed record RefreshRequest(string? RefreshToken);
