/*
 * Tests how the server stores, versions and refuses save uploads, through the events "SG" to write
 * and "SGG" to read back. Each upload names the version it builds on; a match is stored as the
 * next version and the replaced copy becomes a backup, while a mismatch is answered with 409.
 * Tests use Player.UploadAsync for well-formed uploads in sequence and the Upload helper when they
 * need a wrong base or hash. After most refusals they read the save again to show that nothing
 * changed.
 */
using System.Net;
using System.Text.Json.Nodes;
using Microsoft.EntityFrameworkCore;

namespace Brakka.Server.Tests.Saves;

public sealed class BackendSaveTests : ServerFixture
{
    /// <summary>
    /// Lets a test choose the base version and hash freely; without a hash the right one is
    /// computed from the text.
    /// </summary>
    private static JsonObject Upload(string save, int score, long baseVersion, string? hash = null) => new()
    {
        ["savegame"] = save,
        ["score"] = score,
        ["hash"] = hash ?? Player.TextHashOf(save),
        ["baseVersion"] = baseVersion,
    };

    [Fact]
    public async Task An_upload_comes_back_with_its_hash_score_and_version()
    {
        var player = await NewPlayerAsync();
        const string save = "{\"QuestsLvl\":12,\"Wood\":1.5,\"Badge\":\"BADGE_ROOKIE\"}";

        var stored = await player.UploadAsync(save, 120);
        var back = await player.EventAsync("SGG");

        Assert.Equal(HttpStatusCode.OK, stored.Status);
        Assert.Equal(1, stored.Data["version"]!.GetValue<long>());
        Assert.Equal(save, back.Data["savegame"]!.GetValue<string>());
        Assert.Equal(Player.TextHashOf(save), back.Data["hash"]!.GetValue<string>());
        Assert.Equal(120, back.Data["score"]!.GetValue<int>());
        Assert.Equal(1, back.Data["version"]!.GetValue<long>());
        // The "Time" event reports the stored score too, without the save having to be downloaded.
        Assert.Equal(120, (await player.EventAsync("Time")).Data["score"]!.GetValue<int>());
    }

    [Fact]
    public async Task A_write_on_a_stale_version_gets_409_with_the_current_score_and_time_and_changes_nothing()
    {
        var player = await NewPlayerAsync();
        await player.UploadAsync("{\"QuestsLvl\":1}", 10);
        await player.UploadAsync("{\"QuestsLvl\":2}", 20);

        // Two uploads have brought the stored version to 2, so a write based on 1 is stale. The
        // higher score of 90 does not help it.
        var stale = await player.EventAsync("SG", Upload("{\"QuestsLvl\":9}", 90, baseVersion: 1));
        var back = await player.EventAsync("SGG");

        Assert.Equal(HttpStatusCode.Conflict, stale.Status);
        Assert.Equal("stale", stale.ErrorCode);
        Assert.Equal(2, stale.Data["version"]!.GetValue<long>());
        Assert.Equal(20, stale.Data["score"]!.GetValue<int>());
        // The time is compared with the test server's clock, not the machine's, with one second of
        // tolerance.
        Assert.Equal(Server.Clock.GetUtcNow().UtcDateTime, DateTime.Parse(stale.Data["time"]!.GetValue<string>()).ToUniversalTime(), TimeSpan.FromSeconds(1));
        Assert.Equal("{\"QuestsLvl\":2}", back.Data["savegame"]!.GetValue<string>());
    }

    [Fact]
    public async Task A_first_write_that_claims_an_earlier_copy_is_stale()
    {
        var player = await NewPlayerAsync();

        // An account without a save counts as version 0, so a base of 4 cannot match and the
        // answer reports 0.
        var answer = await player.EventAsync("SG", Upload("{}", 1, baseVersion: 4));

        Assert.Equal(HttpStatusCode.Conflict, answer.Status);
        Assert.Equal(0, answer.Data["version"]!.GetValue<long>());
    }

    [Fact]
    public async Task A_hash_that_does_not_match_the_text_is_refused()
    {
        var player = await NewPlayerAsync();
        await player.UploadAsync("{\"QuestsLvl\":1}", 10);

        // Base 1 is the current version, so the hash, taken from a different text, is the only
        // thing wrong with this upload.
        var answer = await player.EventAsync("SG", Upload("{\"QuestsLvl\":2}", 20, 1, hash: Player.TextHashOf("{\"QuestsLvl\":3}")));

        Assert.Equal(HttpStatusCode.UnprocessableEntity, answer.Status);
        Assert.Equal("hash", answer.ErrorCode);
        Assert.Equal("{\"QuestsLvl\":1}", (await player.EventAsync("SGG")).Data["savegame"]!.GetValue<string>());
    }

    [Fact]
    public async Task The_replaced_copy_is_kept_as_a_backup()
    {
        var player = await NewPlayerAsync();
        await player.UploadAsync("{\"QuestsLvl\":1}", 10);
        await player.UploadAsync("{\"QuestsLvl\":2}", 20);

        var backups = await Server.WithDbAsync(db => db.SaveBackups.Where(b => b.AccountId == player.Id).ToListAsync());

        // Two uploads leave one backup, because the first had nothing to replace. It keeps the old
        // text together with its version and score.
        var backup = Assert.Single(backups);
        Assert.Equal("{\"QuestsLvl\":1}", backup.Data);
        Assert.Equal(1, backup.Version);
        Assert.Equal(10, backup.Score);
    }

    [Theory]
    [InlineData(512 * 1024, HttpStatusCode.OK)]
    [InlineData(512 * 1024 + 1, HttpStatusCode.RequestEntityTooLarge)]
    public async Task A_save_is_bounded_at_512_KiB(int bytes, HttpStatusCode expected)
    {
        var player = await NewPlayerAsync();
        // The JSON around the padding takes 10 characters, 8 before and 2 after, so 524,288 bytes
        // need 524,278 times 'x'. The text is plain ASCII, so its length in characters equals its
        // size in bytes.
        var save = "{\"Pad\":\"" + new string('x', bytes - 10) + "\"}";
        Assert.Equal(bytes, save.Length);

        Assert.Equal(expected, (await player.UploadAsync(save, 1)).Status);
    }

    [Fact]
    public async Task A_text_that_is_not_a_save_record_is_refused()
    {
        var player = await NewPlayerAsync();

        // UploadAsync sends a matching hash and base, so the refusal is due to the text itself.
        var answer = await player.UploadAsync("not json at all", 1);

        Assert.Equal(HttpStatusCode.UnprocessableEntity, answer.Status);
        // A 404 on reading shows that the refused text was not stored as a first version.
        Assert.Equal(HttpStatusCode.NotFound, (await player.EventAsync("SGG")).Status);
    }

    [Fact]
    public async Task A_stored_copy_that_does_not_parse_is_served_and_kept_when_a_write_is_refused()
    {
        var player = await NewPlayerAsync();
        await player.UploadAsync("{\"QuestsLvl\":1}", 10);
        // The cut-off text is written straight into the database, since an upload of it would be
        // refused. Only the data changes; the version stays 1.
        await Server.WithDbAsync(db => db.Saves.Where(s => s.AccountId == player.Id).ExecuteUpdateAsync(s => s.SetProperty(x => x.Data, "{\"Quests")));

        // Base 0 against stored version 1 forces the conflict, so the server has to refuse a write
        // while holding a copy it cannot parse.
        var refused = await player.EventAsync("SG", Upload("{\"QuestsLvl\":2}", 20, baseVersion: 0));
        var back = await player.EventAsync("SGG");

        Assert.Equal(HttpStatusCode.Conflict, refused.Status);
        Assert.Equal("{\"Quests", back.Data["savegame"]!.GetValue<string>());
    }

    [Fact]
    public async Task An_upload_without_its_attributes_is_refused()
    {
        var player = await NewPlayerAsync();

        // The score, hash and base version are missing, which gives 400, unlike the 422 for
        // complete uploads with bad content.
        var answer = await player.EventAsync("SG", new JsonObject { ["savegame"] = "{}" });

        Assert.Equal(HttpStatusCode.BadRequest, answer.Status);
        Assert.NotNull(answer.Body["error"]?["message"]);
    }
}
