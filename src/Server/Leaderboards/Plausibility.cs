namespace Brakka.Server.Leaderboards;

/// <summary>
/// Whether a submitted value could have been reached since the player's last accepted one. The rules follow
/// how fast the game lets each value grow; docs/online.md explains the figures.
/// </summary>
public static class Plausibility
{
    public const long MaxMainFirst = 20_000;
    public const long MainBurst = 30;
    public const long MainPerHour = 600;
    public const long MaxExplorationFirst = 2_000;
    public const long ExplorationBurst = 5;
    public const long ExplorationPerHour = 120;
    public const long GoldAxeVipBonus = 500;
    public const long MaxDragonFirst = 1_000_000_000;
    public const long DragonBurst = 1_000_000;
    public const long DragonCeiling = 1_000_000_000_000_000;

    /// <param name="best">The player's best accepted value on the board, null when there is none.</param>
    /// <param name="sinceLast">Time since the last accepted submission to this board.</param>
    /// <param name="vipScore">The VIP score the server holds, and whether the newest save owns the gold axe.</param>
    public static bool Allows(string board, long value, long? best, TimeSpan sinceLast, int vipScore, bool goldAxe)
    {
        if (value <= 0) return false;
        var hours = Math.Clamp(sinceLast.TotalHours, 0, 24 * 30);
        return board switch
        {
            Boards.Main => best is { } b ? value <= b + MainBurst + (long)(MainPerHour * hours) : value <= MaxMainFirst,
            Boards.Exploration => best is { } b ? value <= b + ExplorationBurst + (long)(ExplorationPerHour * hours) : value <= MaxExplorationFirst,
            Boards.Vip => value <= vipScore + (goldAxe ? GoldAxeVipBonus : 0),
            Boards.Dragon => value <= DragonCeiling && (best is { } b ? value <= 2 * b + DragonBurst : value <= MaxDragonFirst),
            _ => false,
        };
    }
}
