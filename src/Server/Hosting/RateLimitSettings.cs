/*
 * Holds the request and chat limits that ServerSetup reads from configuration; a value left out
 * there keeps its default.
 */
namespace Brakka.Server.Hosting;

public sealed class RateLimitSettings
{
    public int AccountsPerMinutePerAddress { get; set; } = 30;
    public int RequestsPerSecondPerPlayer { get; set; } = 20;
    public int ScoreSubmitsPerMinutePerPlayer { get; set; } = 30;
    public int ChatSendsPer10Seconds { get; set; } = 5;
    public int ChatFloodsBeforeDisconnect { get; set; } = 3;
}
