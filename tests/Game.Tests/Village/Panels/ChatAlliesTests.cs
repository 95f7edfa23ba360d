/*
 * Drives the allies list of the chat through taps, loaded friends and pushed backend messages.
 * Each test starts with BigChat, which boots a village at a quest level, empties the shared ally
 * state and taps the strip until the chat is full screen. Friends then arrive either in bulk
 * through globalVariables.FriendsLoaded or one at a time through Push, and the tests step the run
 * before reading the rows, the count or the badge.
 */
using System.Text.Json.Nodes;
using Brakka.Game.Online.Chat;
using Brakka.Game.Online.Friends;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Platform.Input;
using Brakka.Platform.Services.Backend;

namespace Brakka.Game.Tests.Village.Panels;

/// <summary>The allies list inside the chat overlay of a booted village: its button beside the options, its rows and count.</summary>
public sealed class ChatAlliesTests
{
    private const string Button = "Chat/ChatPanel/InputBar/FriendsButton";

    /// <summary>
    /// The quest level goes into the save before the village boots. The caller owns the returned
    /// run and must dispose it.
    /// </summary>
    private static (VillageRun Run, ChatNewGui Chat) BigChat(int questLevel)
    {
        var run = new VillageRun(save => (save.QuestsLvl, save.Badge, save.DiplomacyBuilding) = (questLevel, "BADGE_ROOKIE", 1));
        // Allies and AllyScore are static, so what an earlier test left there would otherwise
        // count in this one.
        globalVariables.Allies.Clear();
        globalVariables.AllyScore = 0;
        // A save made up for the test is greeted with a start-up notice.
        if (run.Shell.Host.Engine.Scenes.FindObjectOfType<InformationPopup>(false) is { IsOpen: true } notice) notice.Hide();
        run.Step();
        var chat = run.Find<ChatNewGui>();
        run.Finger.Tap(PointerDriver.ScreenPointOf(chat.smallHandle!));
        run.Step();
        // Checked here so that a tap that missed the strip fails in the setup and not in a later
        // assertion.
        Assert.True(chat.isBigState);
        return (run, chat);
    }

    /// <summary>
    /// Hands the message straight to the registered listener, with no network between; it throws if
    /// the shell has registered none.
    /// </summary>
    private static void Push(VillageRun run, string kind, JsonObject data) => run.Shell.Backend.MessageListener!(new BackendMessage(kind, data));

    private static FriendList Allies(ChatNewGui chat) => chat.friendList!;

    [Theory]
    [InlineData(13, false)]
    [InlineData(14, true)]
    public void The_allies_button_is_locked_below_quest_level_14_and_opens_the_list_from_it(int questLevel, bool opens)
    {
        var (run, chat) = BigChat(questLevel);
        // BigChat returns the run inside a tuple, so this second variable is what disposes it when
        // the test ends.
        using var _ = run;
        var select = chat.friendSelect!;
        Assert.Equal(!opens, select.lockedIcon!.ActiveSelf);
        Assert.Equal(opens, select.unlockedIcon!.ActiveSelf);

        // The click lands at level 13 as well: a locked button still takes the tap, and only the
        // list stays closed.
        Assert.True(run.Finger.Click(Button));
        run.RunFor(0.3);
        Assert.Equal(opens, select.friendsGO!.ActiveInHierarchy);
    }

    [Fact]
    public void The_allies_list_and_the_channel_picker_close_each_other()
    {
        var (run, chat) = BigChat(20);
        using var _ = run;
        chat.channelSelect!.ToggleChannelSelect();
        Assert.True(chat.channelSelect.isOpen);

        Assert.True(run.Finger.Click(Button));
        run.Step();
        Assert.False(chat.channelSelect.isOpen);
        Assert.True(chat.friendSelect!.isOpen);

        // No frame is stepped after this call, so the list has to close within the toggle itself.
        chat.channelSelect.ToggleChannelSelect();
        Assert.False(chat.friendSelect.isOpen);
        Assert.False(chat.friendSelect.friendsGO!.ActiveSelf);
    }

    [Fact]
    public void The_list_keeps_a_row_per_friend_within_the_limit_and_counts_them_against_it()
    {
        var (run, chat) = BigChat(20);
        using var _ = run;
        // The text reads rows over limit, here none of the two places.
        Assert.Equal("0/2", chat.friendLimit!.Text);
        globalVariables.FriendsLoaded(new Dictionary<string, Friend>
        {
            ["grok"] = new() { displayName = "<color=red>Grok</color>", status = "accepted" },
            ["urza"] = new() { displayName = "Urza", status = "pending" },
            ["mog"] = new() { displayName = "Mog", status = "sent" },
        });
        run.Step();
        // Quest level 20 allows two allies.
        Assert.Equal(["grok", "urza"], Allies(chat).Rows.Select(r => r.playerID));
        Assert.Equal("2/2", chat.friendLimit.Text);
        // Three friends were loaded, yet the count is 2: it follows the rows and not the size of
        // the dictionary.
        Assert.Equal(2, globalVariables.currentFriendCount);
        // With rich text off, the colour tag in the first name shows as plain characters and
        // cannot style the row.
        Assert.False(Allies(chat).Rows[0].nameText!.RichText);

        // A new request finds the list full; a removed friend frees a place.
        Push(run, "friendRequestMessage", new JsonObject { ["senderId"] = "zug", ["displayName"] = "Zug" });
        run.Step(2);
        Assert.DoesNotContain("zug", Allies(chat).Rows.Select(r => r.playerID));
        // Removing urza takes the list from 2/2 to 1/2, which is why the same request from zug
        // that was dropped above gets a row below.
        Push(run, "friendDeletedMessage", new JsonObject { ["senderId"] = "urza" });
        run.Step(2);
        Assert.Equal(["grok"], Allies(chat).Rows.Select(r => r.playerID));
        Assert.Equal("1/2", chat.friendLimit.Text);
        Push(run, "friendRequestMessage", new JsonObject { ["senderId"] = "zug", ["displayName"] = "Zug" });
        run.Step(2);
        Assert.Equal(["grok", "zug"], Allies(chat).Rows.Select(r => r.playerID));
        // A request that arrives by message is shown as pending, not as an accepted ally.
        Assert.True(Allies(chat).Rows[1].panelStatePending!.ActiveSelf);
        Assert.Equal("2/2", chat.friendLimit.Text);
    }

    /// <summary>
    /// The score of 1500 loses BADGE_ALLY and falls back to BADGE_ROOKIE, while 6000 keeps it.
    /// </summary>
    [Theory]
    [InlineData(1500, "BADGE_ROOKIE")]
    [InlineData(6000, "BADGE_ALLY")]
    public void The_ally_badge_is_dropped_once_every_row_has_its_score_when_the_ally_level_is_10_or_less(int allyScore, string kept)
    {
        var (run, chat) = BigChat(30);
        using var _ = run;
        // The chat's own friend list came at its start and found no allies; the badge is worn from here on.
        globalVariables.save.Badge = "BADGE_ALLY";
        globalVariables.FriendsLoaded(new Dictionary<string, Friend> { ["grok"] = new() { displayName = "Grok", status = "accepted" } });
        // The score alone is not enough: the row also needs the friendInfoMessage pushed below
        // before the badge is judged.
        globalVariables.AddAllyScore("grok", new AllyData { status = "accepted", score = allyScore }, onlyStatus: false);
        run.Step(3);
        // The row still waits for its friend's information.
        Assert.Equal("BADGE_ALLY", globalVariables.save.Badge);

        // Carries the same number as the ally score, so both sources agree when the row gets its
        // data.
        Push(run, "friendInfoMessage", new JsonObject { ["senderId"] = "grok", ["online"] = true, ["level"] = allyScore });
        run.Step(3);
        Assert.True(Allies(chat).AllRowsHaveData);
        Assert.Equal(kept, globalVariables.save.Badge);
    }
}
