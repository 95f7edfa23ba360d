namespace Brakka.Server.Leaderboards;

/// <summary>The four boards: main score, zeppelin exploration, VIP score and dragon damage.</summary>
public static class Boards
{
    public const string Main = "main";
    public const string Exploration = "exploration";
    public const string Vip = "vip";
    public const string Dragon = "dragon";

    public static readonly string[] All = [Main, Exploration, Vip, Dragon];

    public static bool IsBoard(string name) => All.Contains(name);
}
