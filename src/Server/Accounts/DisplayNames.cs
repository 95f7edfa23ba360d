namespace Brakka.Server.Accounts;

/// <summary>Display names as other players will see them: 1 to 32 characters, none of them control or direction marks.</summary>
public static class DisplayNames
{
    public const int MaxLength = 32;

    public static string? Clean(string? name)
    {
        var trimmed = name?.Trim();
        if (string.IsNullOrEmpty(trimmed) || trimmed.Length > MaxLength) return null;
        return Chat.ChatText.HasForbiddenCharacter(trimmed) || trimmed.Contains('<') || trimmed.Contains('>') ? null : trimmed;
    }

    /// <summary>The name the game itself gives a player the platform reports without one.</summary>
    public static string Random() => "NoName" + System.Random.Shared.Next(1, 99999);
}
