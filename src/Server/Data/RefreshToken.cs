namespace Brakka.Server.Data;

/// <summary>A refresh token, kept only as its SHA-256; used once, then replaced.</summary>
public sealed class RefreshToken
{
    public string Hash { get; set; } = "";
    public string AccountId { get; set; } = "";
    public DateTime ExpiresAt { get; set; }
    public DateTime? UsedAt { get; set; }
}
