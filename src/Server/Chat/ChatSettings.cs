namespace Brakka.Server.Chat;

public sealed class ChatSettings
{
    public const int HistoryLimit = 100;

    /// <summary>Most messages one player may send in ten seconds.</summary>
    public int SendsPer10Seconds { get; set; } = 5;

    /// <summary>Refused sends within a minute after which the connection is closed.</summary>
    public int FloodsBeforeDisconnect { get; set; } = 3;
}
