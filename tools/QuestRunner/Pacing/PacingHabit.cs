namespace Brakka.QuestRunner.Pacing;

/// <summary>
/// How a player plays: minutes in the game a day, the visits they come in, taps a second while in the village, and
/// the boss replays a day (a minute and a half each, taken from the minutes).
/// </summary>
public sealed record PacingHabit(string Name, double MinutesADay, int VisitsADay, double TapsASecond, int ReplaysADay)
{
    public const double ReplayMinutes = 1.5;

    /// <summary>Twenty minutes a day in two visits: six boss replays and the rest chopping about three times a second.</summary>
    public static readonly PacingHabit Active = new("active", 20, 4, 3, 6);

    /// <summary>Three short looks a day to collect what the orcs made, spend it and replay one boss, without chopping.</summary>
    public static readonly PacingHabit Idle = new("idle", 6, 3, 0, 1);

    public double VillageMinutes => MinutesADay - ReplaysADay * ReplayMinutes;
}
