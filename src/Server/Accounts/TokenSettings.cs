/*
 * Holds the token settings and their defaults; SigningKey.Resolve measures the key in UTF-8 bytes
 * against the minimum.
 */
namespace Brakka.Server.Accounts;

public sealed class TokenSettings
{
    public const int MinimumKeyBytes = 32;

    public string SigningKey { get; set; } = "";
    public string Issuer { get; set; } = "brakka";
    public string Audience { get; set; } = "brakka-game";
    public int AccessMinutes { get; set; } = 15;
    public int RefreshDays { get; set; } = 30;
}
