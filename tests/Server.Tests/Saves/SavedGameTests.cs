/*
 * Drives the saved-game endpoints over HTTP against a running TestServer and checks the version
 * rule behind them. A commit names the version it builds on: 0 creates a game, the current version
 * replaces it, and an older one is refused. Tests register their own players through
 * NewPlayerAsync, send requests in the order the scenario needs and assert on the statuses and
 * bodies. The delete test also queries the database directly to find the backup.
 */
using System.Net;
using System.Text.Json.Nodes;
using Microsoft.EntityFrameworkCore;

namespace Brakka.Server.Tests.Saves;

public sealed class SavedGameTests : ServerFixture
{
    /// <summary>
    /// Builds the body of a PUT. baseVersion is the version the commit builds on, 0 for none. The
    /// first test compares against the same description and played time, so change both together.
    /// </summary>
    private static JsonObject Commit(string data, long baseVersion, long progress = 0) => new()
    {
        ["data"] = data,
        ["baseVersion"] = baseVersion,
        ["description"] = "Savegame",
        ["playedTimeMs"] = 10000,
        ["progressValue"] = progress,
    };

    [Fact]
    public async Task A_new_account_has_no_saved_game_and_the_first_commit_creates_Brakka()
    {
        var player = await NewPlayerAsync();

        // Both reads must come before the commit, since they check the empty state.
        var before = await player.SendAsync(HttpMethod.Get, "/v1/savedgames");
        var missing = await player.SendAsync(HttpMethod.Get, "/v1/savedgames/Brakka");
        // Base 0 is accepted because nothing is stored yet, and the reply carries version 1. The
        // negative progress checks that the value comes back with its sign.
        var commit = await player.SendAsync(HttpMethod.Put, "/v1/savedgames/Brakka", Commit("{\"QuestsLvl\":4}", 0, progress: -3));
        var opened = await player.SendAsync(HttpMethod.Get, "/v1/savedgames/Brakka");
        var list = await player.SendAsync(HttpMethod.Get, "/v1/savedgames");

        Assert.Empty(before.Body["savedGames"]!.AsArray());
        Assert.Equal(HttpStatusCode.NotFound, missing.Status);
        Assert.Equal(1, commit.Data["version"]!.GetValue<long>());
        Assert.Equal("{\"QuestsLvl\":4}", opened.Body["data"]!.GetValue<string>());
        Assert.Equal("Savegame", opened.Body["description"]!.GetValue<string>());
        Assert.Equal(10000, opened.Body["playedTimeMs"]!.GetValue<long>());
        Assert.Equal(-3, opened.Body["progressValue"]!.GetValue<long>());
        Assert.Equal("Brakka", Assert.Single(list.Body["savedGames"]!.AsArray())!["name"]!.GetValue<string>());
    }

    [Fact]
    public async Task A_stale_commit_is_refused_with_409()
    {
        var player = await NewPlayerAsync();
        await player.SendAsync(HttpMethod.Put, "/v1/savedgames/Brakka", Commit("{\"A\":1}", 0, 5));
        await player.SendAsync(HttpMethod.Put, "/v1/savedgames/Brakka", Commit("{\"A\":2}", 1, 6));

        // The two commits above left version 2 with progress 6, so a third one still based on 1 is
        // stale. The refusal reports the stored version and progress (as score), not the 7 sent
        // here, and the data stays that of the second commit.
        var stale = await player.SendAsync(HttpMethod.Put, "/v1/savedgames/Brakka", Commit("{\"A\":3}", 1, 7));

        Assert.Equal(HttpStatusCode.Conflict, stale.Status);
        Assert.Equal(2, stale.Data["version"]!.GetValue<long>());
        Assert.Equal(6, stale.Data["score"]!.GetValue<int>());
        Assert.Equal("{\"A\":2}", (await player.SendAsync(HttpMethod.Get, "/v1/savedgames/Brakka")).Body["data"]!.GetValue<string>());
    }

    [Fact]
    public async Task A_delete_removes_the_saved_game_but_keeps_its_copy_as_a_backup()
    {
        var player = await NewPlayerAsync();
        await player.SendAsync(HttpMethod.Put, "/v1/savedgames/Brakka", Commit("{\"A\":1}", 0));

        var deleted = await player.SendAsync(HttpMethod.Delete, "/v1/savedgames/Brakka");
        // Repeated to check that a delete with nothing left answers 404 and adds no second backup.
        var again = await player.SendAsync(HttpMethod.Delete, "/v1/savedgames/Brakka");
        var backups = await Server.WithDbAsync(db => db.SaveBackups.Where(b => b.AccountId == player.Id && b.Store == "cloud").ToListAsync());

        Assert.Equal(HttpStatusCode.NoContent, deleted.Status);
        Assert.Equal(HttpStatusCode.NotFound, again.Status);
        Assert.Equal("{\"A\":1}", Assert.Single(backups).Data);
        // Once deleted, the name can be created again from base 0, although version 1 existed
        // before.
        Assert.Equal(HttpStatusCode.OK, (await player.SendAsync(HttpMethod.Put, "/v1/savedgames/Brakka", Commit("{\"A\":2}", 0))).Status);
    }

    [Fact]
    public async Task The_saved_game_of_one_player_is_not_seen_by_another()
    {
        var owner = await NewPlayerAsync();
        var other = await NewPlayerAsync();
        await owner.SendAsync(HttpMethod.Put, "/v1/savedgames/Brakka", Commit("{\"A\":1}", 0));

        Assert.Equal(HttpStatusCode.NotFound, (await other.SendAsync(HttpMethod.Get, "/v1/savedgames/Brakka")).Status);
    }

    /// <summary>
    /// The slash and the space are percent-encoded; a plain slash would split the name into two
    /// path segments instead of testing the name itself.
    /// </summary>
    [Theory]
    [InlineData("..%2Fetc")]
    [InlineData("a%20b")]
    public async Task A_name_outside_letters_digits_and_dashes_is_refused(string name)
    {
        var player = await NewPlayerAsync();

        Assert.Equal(HttpStatusCode.BadRequest, (await player.SendAsync(HttpMethod.Put, "/v1/savedgames/" + name, Commit("{}", 0))).Status);
    }
}
