namespace Brakka.Server.Data;

/// <summary>How many players' best values on a board fall in one band of values (see Leaderboards.ScoreBands).</summary>
public sealed class LeaderboardBucket
{
    public string Board { get; set; } = "";
    public int Band { get; set; }
    public long Players { get; set; }
}
