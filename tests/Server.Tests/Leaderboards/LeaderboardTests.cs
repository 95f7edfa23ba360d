/*
 * Tests the leaderboards over HTTP: which scores are accepted, how ranks are counted, and who a
 * score belongs to. Submit posts a score and returns the raw answer without checking it, and Mine
 * reads back a player's rank and best value. The Settings override lowers the submission limit for
 * the whole class, so a test has to stay within it for a single player.
 */
using System.Net;
using System.Text.Json.Nodes;
using Brakka.Server.Data;
using Microsoft.EntityFrameworkCore;

namespace Brakka.Server.Tests.Leaderboards;

public sealed class LeaderboardTests : ServerFixture
{
    /// <summary>
    /// Five submissions a minute per player. A sixth in the same minute gets 429 instead of the
    /// answer a test wants to check, so longer scenarios need more players or a moved clock.
    /// </summary>
    protected override Dictionary<string, string?>? Settings => new() { ["RateLimits:ScoreSubmitsPerMinutePerPlayer"] = "5" };

    private static Task<Answer> Submit(Player player, string board, long score) =>
        player.SendAsync(HttpMethod.Post, $"/v1/leaderboards/{board}/scores", new JsonObject { ["score"] = score });

    /// <summary>
    /// Rank and score are both 0 for a player who has no entry on the board.
    /// </summary>
    private static async Task<(long Rank, long Score)> Mine(Player player, string board)
    {
        var body = (await player.SendAsync(HttpMethod.Get, $"/v1/leaderboards/{board}/me")).Body;
        return (body["rank"]!.GetValue<long>(), body["score"]!.GetValue<long>());
    }

    [Fact]
    public async Task The_best_value_is_kept()
    {
        var player = await NewPlayerAsync();

        var first = await Submit(player, "main", 100);
        var lower = await Submit(player, "main", 50);

        // A lower score is not an error: the answer says it brought no improvement and repeats the
        // best value that stays in force.
        Assert.True(first.Body["improved"]!.GetValue<bool>());
        Assert.False(lower.Body["improved"]!.GetValue<bool>());
        Assert.Equal(100, lower.Body["score"]!.GetValue<long>());
        Assert.Equal(100, (await Mine(player, "main")).Score);
    }

    [Fact]
    public async Task A_rank_counts_only_the_players_strictly_ahead_and_the_top_shares_ties()
    {
        var players = new List<Player>();
        foreach (var score in new long[] { 300, 200, 200, 100 })
        {
            var p = await NewPlayerAsync("P" + score);
            await Submit(p, "exploration", score);
            players.Add(p);
        }

        var ranks = new List<long>();
        foreach (var p in players) ranks.Add((await Mine(p, "exploration")).Rank);
        var top = (await players[0].SendAsync(HttpMethod.Get, "/v1/leaderboards/exploration/top")).Body["entries"]!.AsArray();

        // A rank is one more than the number of players with a higher score. Both players at 200
        // have one ahead of them and share rank 2; the player at 100 has three ahead and gets 4,
        // so rank 3 is skipped.
        Assert.Equal([1L, 2, 2, 4], ranks);
        Assert.Equal([1L, 2, 2, 4], top.Select(e => e!["rank"]!.GetValue<long>()));
        Assert.Equal([300L, 200, 200, 100], top.Select(e => e!["score"]!.GetValue<long>()));
        Assert.Equal("P300", top[0]!["displayName"]!.GetValue<string>());
    }

    [Fact]
    public async Task Ranks_stay_exact_among_close_values_and_as_values_rise()
    {
        var scores = new long[] { 1003, 1001, 1001, 1000, 999, 64, 63 };
        var players = new List<Player>();
        foreach (var score in scores)
        {
            var p = await NewPlayerAsync();
            await Submit(p, "dragon", score);
            players.Add(p);
        }
        var before = new List<long>();
        foreach (var p in players) before.Add((await Mine(p, "dragon")).Rank);
        // The last player rises from 63 to 1002, between 1003 and the two at 1001. That player
        // moves from rank 7 to 2, the leader stays at 1, and the five who were overtaken drop by
        // one place.
        await Submit(players[^1], "dragon", 1002);
        var after = new List<long>();
        foreach (var p in players) after.Add((await Mine(p, "dragon")).Rank);

        Assert.Equal([1L, 2, 2, 4, 5, 6, 7], before);
        Assert.Equal([1L, 3, 3, 5, 6, 7, 2], after);
    }

    [Fact]
    public async Task A_player_without_an_entry_has_no_rank()
    {
        var player = await NewPlayerAsync();

        Assert.Equal((0L, 0L), await Mine(player, "dragon"));
    }

    [Fact]
    public async Task The_top_holds_100_entries()
    {
        // Seeds accounts and entries directly, with scores from 1000 to 1119. Through the endpoint
        // these values would be refused, since the vip board accepts no more than the VIP score an
        // account holds.
        await Server.WithDbAsync(async db =>
        {
            for (var i = 0; i < 120; i++)
            {
                db.Accounts.Add(new Account { Id = "seed" + i, DisplayName = "Seed" + i });
                db.LeaderboardEntries.Add(new LeaderboardEntry { Board = "vip", AccountId = "seed" + i, Score = 1000 + i });
            }
            return await db.SaveChangesAsync();
        });
        var player = await NewPlayerAsync();

        var top = (await player.SendAsync(HttpMethod.Get, "/v1/leaderboards/vip/top")).Body["entries"]!.AsArray();

        Assert.Equal(100, top.Count);
        Assert.Equal(1119, top[0]!["score"]!.GetValue<long>());
        // The seeded scores are distinct, so the hundredth entry has rank 100 exactly.
        Assert.Equal(100, top[99]!["rank"]!.GetValue<long>());
    }

    /// <summary>
    /// The upper bounds for a first value are inclusive and differ by board: 20,000 on main, 2,000
    /// on exploration and 1,000,000,000 on dragon. Even 1 fails on vip because a new player holds
    /// no VIP score, and zero or negative values are refused.
    /// </summary>
    [Theory]
    [InlineData("main", 20_000, true)]
    [InlineData("main", 20_001, false)]
    [InlineData("exploration", 2_000, true)]
    [InlineData("exploration", 2_001, false)]
    [InlineData("dragon", 1_000_000_000, true)]
    [InlineData("dragon", 1_000_000_001, false)]
    [InlineData("vip", 1, false)]
    [InlineData("main", 0, false)]
    [InlineData("main", -4, false)]
    public async Task A_first_value_beyond_what_the_game_allows_is_refused(string board, long score, bool allowed)
    {
        var player = await NewPlayerAsync();

        var answer = await Submit(player, board, score);

        Assert.Equal(allowed ? HttpStatusCode.OK : HttpStatusCode.UnprocessableEntity, answer.Status);
    }

    [Fact]
    public async Task Growth_is_judged_by_the_time_since_the_last_accepted_value()
    {
        var player = await NewPlayerAsync();
        await Submit(player, "main", 1000);

        // A gain of 31 right after the first value is too much, although an hour later a gain of
        // 630 is fine.
        var jump = await Submit(player, "main", 1031);
        Server.Clock.Advance(TimeSpan.FromHours(1));
        // Tried before the valid value on purpose: once 1630 is accepted, growth would be judged
        // from that point on. Counted from 1000, a gain of 631 in one hour fails and 630 passes.
        var tooFar = await Submit(player, "main", 1631);
        var hourOfPlay = await Submit(player, "main", 1630);

        Assert.Equal(HttpStatusCode.UnprocessableEntity, jump.Status);
        Assert.Equal(HttpStatusCode.UnprocessableEntity, tooFar.Status);
        Assert.Equal(HttpStatusCode.OK, hourOfPlay.Status);
    }

    [Fact]
    public async Task The_vip_board_takes_no_more_than_the_vip_score_the_server_holds()
    {
        var player = await NewPlayerAsync();
        await Server.WithDbAsync(db => db.Accounts.Where(a => a.Id == player.Id).ExecuteUpdateAsync(s => s.SetProperty(a => a.VipScore, 900)));

        Assert.Equal(HttpStatusCode.UnprocessableEntity, (await Submit(player, "vip", 901)).Status);
        Assert.Equal(HttpStatusCode.OK, (await Submit(player, "vip", 900)).Status);
        // The GoldAxe upload raises what the server allows: 900 held plus 500 makes the 1400
        // submitted next.
        await player.UploadAsync("{\"GoldAxe\":4}", 5);
        Assert.Equal(HttpStatusCode.OK, (await Submit(player, "vip", 1400)).Status);
    }

    [Fact]
    public async Task Dragon_damage_is_kept_in_64_bits()
    {
        var player = await NewPlayerAsync();
        // A first value may not exceed 1,000,000,000, so the score climbs in steps, each twice the
        // previous one plus 1,000,000. The last, 4,003,000,000, is beyond the signed 32-bit
        // maximum of 2,147,483,647.
        await Submit(player, "dragon", 1_000_000_000);
        await Submit(player, "dragon", 2_001_000_000);

        var answer = await Submit(player, "dragon", 4_003_000_000);

        Assert.Equal(HttpStatusCode.OK, answer.Status);
        Assert.Equal(4_003_000_000, (await Mine(player, "dragon")).Score);
    }

    [Fact]
    public async Task Submissions_past_the_limit_get_429_with_retry_after()
    {
        var player = await NewPlayerAsync();
        // The values rise from 1 to 5 so that they are valid improvements, which leaves the limit
        // as the reason for the refusal of the sixth.
        for (var i = 1; i <= 5; i++) Assert.Equal(HttpStatusCode.OK, (await Submit(player, "main", i)).Status);

        var limited = await Submit(player, "main", 6);

        Assert.Equal(HttpStatusCode.TooManyRequests, limited.Status);
        Assert.True(int.Parse(limited.Response.Headers.GetValues("Retry-After").Single()) >= 1);
    }

    [Fact]
    public async Task An_unknown_board_is_refused()
    {
        var player = await NewPlayerAsync();

        Assert.Equal(HttpStatusCode.NotFound, (await Submit(player, "gold", 5)).Status);
    }

    [Fact]
    public async Task The_submitter_is_the_token_owner()
    {
        var owner = await NewPlayerAsync();
        var other = await NewPlayerAsync();

        // Posts the body itself because Submit sends nothing but a score. The playerId added here
        // must have no effect: the entry goes to the player whose token signs the request.
        await owner.SendAsync(HttpMethod.Post, "/v1/leaderboards/main/scores", new JsonObject { ["score"] = 50, ["playerId"] = other.Id });

        Assert.Equal((0L, 0L), await Mine(other, "main"));
        Assert.Equal(50, (await Mine(owner, "main")).Score);
    }
}
