/*
 * Checks the life of a friendship through the event endpoint: asking, accepting, declining,
 * deleting, and the limits on how many allies a player may have. Answers and FriendsOf show the
 * state as one player sees it, while a connected Hub catches the push that tells the other side. A
 * relation is stored from both sides, so tests look at it from each player. Quest levels passed to
 * NewPlayerAsync matter, because they decide the number of allies and so whether a request is
 * refused with "limit".
 */
using System.Net;
using System.Text.Json.Nodes;
using Microsoft.EntityFrameworkCore;

namespace Brakka.Server.Tests.Friends;

public sealed class FriendTests : ServerFixture
{
    /// <summary>
    /// Builds a body with a single property. The name depends on the event: "player_id" when
    /// asking, "userId" when answering or deleting, and "id" for GPI.
    /// </summary>
    private static JsonObject To(string key, string id) => new() { [key] = id };

    /// <summary>
    /// The list is an object keyed by the other player's id, so a relation is looked up with an id
    /// and an absent one yields null.
    /// </summary>
    private static async Task<JsonObject> FriendsOf(Player player) =>
        (await player.EventAsync("getPlayerFriends")).Data["friendsList"]!.AsObject();

    [Fact]
    public async Task A_request_is_sent_for_the_asker_pending_for_the_other_and_pushed_to_them()
    {
        // Level 14 gives room for exactly one ally, which keeps the limit out of this test's way.
        var asker = await NewPlayerAsync("Asker", questLevel: 14);
        var other = await NewPlayerAsync("Other", questLevel: 14);
        // Connected before the request is made, so that there is an open connection for the push.
        await using var otherHub = await other.ConnectAsync();

        var answer = await asker.EventAsync("friendRequest", To("player_id", other.Id));
        var push = await otherHub.PushAsync("friendRequestMessage");

        Assert.Equal(HttpStatusCode.OK, answer.Status);
        Assert.Equal("sent", (await FriendsOf(asker))[other.Id]!["status"]!.GetValue<string>());
        Assert.Equal("Other", (await FriendsOf(asker))[other.Id]!["displayName"]!.GetValue<string>());
        Assert.Equal("pending", (await FriendsOf(other))[asker.Id]!["status"]!.GetValue<string>());
        Assert.Equal(asker.Id, push["senderId"]!.GetValue<string>());
        Assert.Equal("Asker", push["displayName"]!.GetValue<string>());
    }

    [Fact]
    public async Task Accepting_makes_both_allies_and_tells_the_asker()
    {
        var asker = await NewPlayerAsync("Asker", questLevel: 14);
        var other = await NewPlayerAsync("Other", questLevel: 14);
        await using var askerHub = await asker.ConnectAsync();
        await asker.EventAsync("friendRequest", To("player_id", other.Id));

        var answer = await other.EventAsync("acceptFriendRequest", To("userId", asker.Id));
        var push = await askerHub.PushAsync("friendAcceptedMessage");

        Assert.Equal(HttpStatusCode.OK, answer.Status);
        Assert.Equal("accepted", (await FriendsOf(asker))[other.Id]!["status"]!.GetValue<string>());
        Assert.Equal("accepted", (await FriendsOf(other))[asker.Id]!["status"]!.GetValue<string>());
        Assert.Equal(other.Id, push["senderId"]!.GetValue<string>());
        Assert.Equal("Other", push["displayName"]!.GetValue<string>());
    }

    /// <summary>
    /// Whichever request the server handles second finds the first one waiting and turns into an
    /// acceptance. The race is repeated for five rounds, with new players each time because level
    /// 14 leaves room for one ally.
    /// </summary>
    [Fact]
    public async Task Two_crossing_requests_give_exactly_one_friendship()
    {
        for (var round = 0; round < 5; round++)
        {
            var a = await NewPlayerAsync("A", questLevel: 14);
            var b = await NewPlayerAsync("B", questLevel: 14);

            // Both calls are started before either is awaited, so they can overlap on the server.
            var answers = await Task.WhenAll(a.EventAsync("friendRequest", To("player_id", b.Id)), b.EventAsync("friendRequest", To("player_id", a.Id)));

            Assert.All(answers, x => Assert.Equal(HttpStatusCode.OK, x.Status));
            // At least one answer must already say "accepted"; the other may have been given
            // before the crossing request arrived.
            Assert.Contains(answers, x => x.Data["status"]!.GetValue<string>() == "accepted");
            var rows = await Server.WithDbAsync(db => db.Relations.Where(r => r.OwnerId == a.Id || r.OwnerId == b.Id).ToListAsync());
            // One friendship is two rows, one owned by each player. A duplicate or a one-sided
            // relation would change the count.
            Assert.Equal(2, rows.Count);
            Assert.All(rows, r => Assert.Equal("accepted", r.Status));
            Assert.Equal("accepted", Assert.Single(await FriendsOf(a)).Value!["status"]!.GetValue<string>());
        }
    }

    /// <summary>
    /// Levels 14, 20, 25 and 30 are the lowest ones tried for one to four allies, and 13 gives
    /// none.
    /// </summary>
    [Theory]
    [InlineData(13, 0)]
    [InlineData(14, 1)]
    [InlineData(20, 2)]
    [InlineData(25, 3)]
    [InlineData(30, 4)]
    public async Task The_number_of_allies_follows_the_quest_level(int questLevel, int allowed)
    {
        var player = await NewPlayerAsync("Lord", questLevel);
        var others = new List<Player>();
        // Creates one player more than allowed, so the last request is the one that must fail. For
        // level 20 that means two accepted requests and a third answered with "limit". The others
        // have level 30 so that their own room does not decide the outcome.
        for (var i = 0; i <= allowed; i++) others.Add(await NewPlayerAsync("Ally" + i, questLevel: 30));

        var answers = new List<Answer>();
        foreach (var other in others) answers.Add(await player.EventAsync("friendRequest", To("player_id", other.Id)));

        // Requests that were merely sent already take up places, as none of them is accepted here.
        // With zero allowed this check covers no answers and the limit assertion alone decides.
        Assert.All(answers.Take(allowed), x => Assert.Equal(HttpStatusCode.OK, x.Status));
        Assert.Equal("limit", answers[allowed].ErrorCode);
        Assert.Equal(allowed, (await player.EventAsync("GPI", To("id", player.Id))).Data["maxFriends"]!.GetValue<int>());
    }

    /// <summary>
    /// The player called asker receives both requests here and does the accepting. Both can wait as
    /// pending although level 14 has room for one ally; the first acceptance fills that place, and
    /// the second is refused.
    /// </summary>
    [Fact]
    public async Task Accepting_is_refused_when_the_asker_is_full_by_then()
    {
        var asker = await NewPlayerAsync("Asker", questLevel: 14);
        var first = await NewPlayerAsync("First", questLevel: 14);
        var second = await NewPlayerAsync("Second", questLevel: 14);
        await first.EventAsync("friendRequest", To("player_id", asker.Id));
        await second.EventAsync("friendRequest", To("player_id", asker.Id));
        await asker.EventAsync("acceptFriendRequest", To("userId", first.Id));

        var answer = await asker.EventAsync("acceptFriendRequest", To("userId", second.Id));

        Assert.Equal("limit", answer.ErrorCode);
        // A refused acceptance must leave the request as it was, so that it can still be answered
        // later.
        Assert.Equal("pending", (await FriendsOf(asker))[second.Id]!["status"]!.GetValue<string>());
    }

    [Fact]
    public async Task Declining_tells_the_asker_and_both_sides_see_who_declined()
    {
        var asker = await NewPlayerAsync("Asker", questLevel: 14);
        var other = await NewPlayerAsync("Other", questLevel: 14);
        await using var askerHub = await asker.ConnectAsync();
        await asker.EventAsync("friendRequest", To("player_id", other.Id));

        await other.EventAsync("declineFriendRequest", To("userId", asker.Id));
        var push = await askerHub.PushAsync("friendRequestDeclined");

        Assert.Equal(other.Id, push["senderId"]!.GetValue<string>());
        Assert.Equal("Other", push["displayName"]!.GetValue<string>());
        // The declined relation disappears from the asker's list, yet GPI still reports it, worded
        // differently for each side.
        Assert.Empty(await FriendsOf(asker));
        Assert.Equal("declined", (await asker.EventAsync("GPI", To("id", other.Id))).Data["friendStatus"]!.GetValue<string>());
        Assert.Equal("you declined", (await other.EventAsync("GPI", To("id", asker.Id))).Data["friendStatus"]!.GetValue<string>());
    }

    [Fact]
    public async Task Deleting_an_ally_tells_the_other_and_lets_them_ask_again()
    {
        var a = await NewPlayerAsync("A", questLevel: 14);
        var b = await NewPlayerAsync("B", questLevel: 14);
        await a.EventAsync("friendRequest", To("player_id", b.Id));
        await b.EventAsync("acceptFriendRequest", To("userId", a.Id));
        // Opened after the friendship exists, because the push under test is the one sent by the
        // deletion.
        await using var bHub = await b.ConnectAsync();

        var deleted = await a.EventAsync("deleteFriendRequest", To("userId", b.Id));
        var push = await bHub.PushAsync("friendDeletedMessage");
        // With level 14 b has a single place, so this request can succeed only if the deletion
        // freed it. The status "sent" shows a fresh request and not a revived friendship.
        var again = await b.EventAsync("friendRequest", To("player_id", a.Id));

        Assert.Equal(HttpStatusCode.OK, deleted.Status);
        Assert.Equal(a.Id, push["senderId"]!.GetValue<string>());
        Assert.Equal(HttpStatusCode.OK, again.Status);
        Assert.Equal("sent", again.Data["status"]!.GetValue<string>());
    }

    /// <summary>
    /// No relation exists between the two new players, so there is nothing for these events to act
    /// on and the answer is 409 Conflict.
    /// </summary>
    [Theory]
    [InlineData("acceptFriendRequest")]
    [InlineData("declineFriendRequest")]
    [InlineData("deleteFriendRequest")]
    public async Task Answering_a_request_that_was_never_made_is_refused(string key)
    {
        var a = await NewPlayerAsync("A", questLevel: 14);
        var b = await NewPlayerAsync("B", questLevel: 14);

        Assert.Equal(HttpStatusCode.Conflict, (await a.EventAsync(key, To("userId", b.Id))).Status);
    }

    [Fact]
    public async Task Asking_oneself_or_a_stranger_is_refused()
    {
        // Level 30 leaves plenty of room, so the refusals below come from the target and not from
        // the limit.
        var a = await NewPlayerAsync("A", questLevel: 30);

        Assert.Equal("myself", (await a.EventAsync("friendRequest", To("player_id", a.Id))).ErrorCode);
        Assert.Equal(HttpStatusCode.NotFound, (await a.EventAsync("friendRequest", To("player_id", "nobody"))).Status);
    }

    [Fact]
    public async Task Player_information_tells_country_online_score_last_seen_relation_and_allies()
    {
        var viewer = await NewPlayerAsync("Viewer", questLevel: 20);
        var viewed = await NewPlayerAsync("Viewed", questLevel: 25);
        // The second argument is the score that GPI must report; the save itself carries the quest
        // level.
        await viewed.UploadAsync("{\"QuestsLvl\":25}", 321);

        // Taken before the player connects, so this answer serves as the offline picture for the
        // assertions below.
        var offline = (await viewer.EventAsync("GPI", To("id", viewed.Id))).Data;
        await using var hub = await viewed.ConnectAsync();
        // The hub records the connection just after its handshake, so the first answers may still say offline.
        var online = (await viewer.EventAsync("GPI", To("id", viewed.Id))).Data;
        // Allows 100 pauses of 50 ms, about five seconds plus the calls. If the flag never turns,
        // the loop ends and the assertion on it fails.
        for (var i = 0; i < 100 && !online["online"]!.GetValue<bool>(); i++)
        {
            await Task.Delay(50);
            online = (await viewer.EventAsync("GPI", To("id", viewed.Id))).Data;
        }

        Assert.Equal("DE", offline["country"]!.GetValue<string>());
        Assert.False(offline["online"]!.GetValue<bool>());
        Assert.True(online["online"]!.GetValue<bool>());
        Assert.Equal(321, offline["score"]!.GetValue<int>());
        // The value is in milliseconds since the Unix epoch. It is compared with the server's own
        // clock, which tests can move, and not with the system time.
        var lastSeen = DateTime.UnixEpoch.AddMilliseconds(offline["lastSeen"]!.GetValue<double>());
        Assert.Equal(Server.Clock.GetUtcNow().UtcDateTime, lastSeen, TimeSpan.FromSeconds(1));
        Assert.Equal("open", offline["friendStatus"]!.GetValue<string>());
        Assert.Equal(0, offline["friendCount"]!.GetValue<int>());
        // Quest level 25 gives room for three allies, as in the theory on limits.
        Assert.Equal(3, offline["maxFriends"]!.GetValue<int>());
        Assert.Equal("myself", (await viewer.EventAsync("GPI", To("id", viewer.Id))).Data["friendStatus"]!.GetValue<string>());
    }

    [Fact]
    public async Task An_ally_coming_online_and_going_offline_is_pushed_with_their_score()
    {
        var a = await NewPlayerAsync("A", questLevel: 14);
        var b = await NewPlayerAsync("B", questLevel: 14);
        // This score of 77 is what both pushes must carry.
        await b.UploadAsync("{\"QuestsLvl\":14}", 77);
        await a.EventAsync("friendRequest", To("player_id", b.Id));
        await b.EventAsync("acceptFriendRequest", To("userId", a.Id));
        // The ally has to be connected first to witness b arriving.
        await using var aHub = await a.ConnectAsync();

        // Disposed by hand further down, since ending this connection is what triggers the second
        // push.
        var bHub = await b.ConnectAsync();
        var hello = await aHub.PushAsync("friendOnlineMessage");
        await bHub.DisposeAsync();
        var bye = await aHub.PushAsync("friendInfoMessage");

        Assert.Equal(b.Id, hello["senderId"]!.GetValue<string>());
        // The field named "level" holds the uploaded score, 77, and not the quest level of 14.
        Assert.Equal(77, hello["level"]!.GetValue<int>());
        Assert.Equal(b.Id, bye["senderId"]!.GetValue<string>());
        Assert.False(bye["online"]!.GetValue<bool>());
        Assert.Equal(77, bye["level"]!.GetValue<int>());
    }
}
