namespace Brakka.Server.Chat;

/// <summary>The channels the server keeps: "Global" and one per language of the game.</summary>
public static class ChatChannels
{
    public const string Global = "Global";

    public static readonly string[] Names =
        [Global, "en", "de", "cs", "pl", "ru", "zh", "ro", "lt", "da", "nl", "fi", "fr", "it", "no", "pt", "es", "tr", "hu"];

    public static bool IsChannel(string? name) => name is not null && Names.Contains(name);
}
