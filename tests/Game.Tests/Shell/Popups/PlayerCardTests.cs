/*
 * Opens the player card with a chosen friend status and presses its button by calling
 * FriendInteraction. The three callbacks handed to the card write a word into a list, which shows
 * which action ran, if any. The outcome also depends on global state, the quest level and the own
 * friend count, so each test sets what it needs before the card is shown.
 */
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;

namespace Brakka.Game.Tests.Shell.Popups;

public sealed class PlayerCardTests : IDisposable
{
    private readonly OverlayRun run = new();
    private readonly List<string> sent = new();

    public void Dispose() => run.Dispose();

    private PlayerInfoPopup Card => run.Hub.playerInfoPopup!;

    /// <summary>
    /// The defaults describe another player with 0 of 5 allies, so neither limit on that side gets
    /// in the way unless a test asks for it. The description carries markup for the test on typed
    /// texts.
    /// </summary>
    private void Show(string status, int friends = 0, int maxFriends = 5, string name = "Grom") =>
        run.Hub.ShowPlayerInfoPopup(TextKeys.PLAYERINFO_TITLE, "<color=red>hi</color>", "Score 12", null,
            () => sent.Add("add"), () => sent.Add("remove"), () => sent.Add("accept"), status, friends, maxFriends, name);

    [Theory]
    [InlineData("open", "ALLIES_ADD", "add")]
    [InlineData("you declined", "ALLIES_ADD", "add")]
    [InlineData("sent", "ALLIES_PENDING", "")]
    [InlineData("pending", "ALLIES_ACCEPT", "accept")]
    [InlineData("accepted", "ALLIES_REMOVE", "remove")]
    [InlineData("declined", "ALLIES_DENIED", "")]
    public void From_quest_level_14_the_status_sets_the_label_and_the_button(string status, string label, string action)
    {
        globalVariables.save.QuestsLvl = 14;
        Show(status);
        Assert.Equal(run.English(label), run.TextOf(Card.friendInfoText!.GetComponent<Platform.UI.Label>()));

        Card.FriendInteraction();
        // An empty action in the data means that no callback may run; the card closes all the
        // same.
        Assert.Equal(action.Length == 0 ? [] : [action], sent);
        Assert.False(Card.IsOpen);
    }

    [Fact]
    public void Below_quest_level_14_the_button_is_locked_and_only_closes_the_card()
    {
        // One level below the 14 used above, with the same "open" status, so the level alone makes
        // the difference.
        globalVariables.save.QuestsLvl = 13;
        Show("open");
        Assert.Equal(run.English("LOCKED"), run.TextOf(Card.friendInfoText!.GetComponent<Platform.UI.Label>()));

        Card.FriendInteraction();
        Assert.Empty(sent);
        Assert.False(Card.IsOpen);
    }

    [Fact]
    public void An_unknown_status_leaves_the_card_open()
    {
        globalVariables.save.QuestsLvl = 20;
        Show("weird");
        Card.FriendInteraction();

        Assert.True(Card.IsOpen);
    }

    [Fact]
    public void The_own_ally_limit_shows_its_information_and_keeps_it_newest_on_the_back_key()
    {
        globalVariables.save.QuestsLvl = 14;
        // The other side stays at 0 of 5, which leaves the player's own full list as the only
        // reason to refuse.
        globalVariables.currentFriendCount = globalVariables.GetMaximumFriends();
        try
        {
            Show("open", friends: 0, maxFriends: 5);
            Card.FriendInteraction();
        }
        finally
        {
            // The count is static and would outlive this test, so it is reset even when the card
            // throws.
            globalVariables.currentFriendCount = 0;
        }

        Assert.Empty(sent);
        Assert.True(run.Information.IsOpen);
        Assert.Equal(run.English("FRIEND_LIMIT_REACHED_TITLE"), run.TextOf(run.Information.headerText));
        // Two popups have been opened by now, yet only one entry is left on the back key.
        Assert.Equal(1, BackButton.Count);
    }

    [Theory]
    [InlineData(0, "FRIEND_ALLY_LOCKED_TITLE")]
    [InlineData(3, "FRIEND_ALLY_LIMIT_REACHED_TITLE")]
    public void A_full_or_locked_camp_on_the_other_side_is_explained(int maxFriends, string header)
    {
        // Both rows have 3 allies. A maximum of 0 must be told as locked although 3 is past it
        // too, while 3 of 3 is told as full.
        globalVariables.save.QuestsLvl = 20;
        Show("open", friends: 3, maxFriends: maxFriends);
        Card.FriendInteraction();

        Assert.Empty(sent);
        Assert.Equal(run.English(header), run.TextOf(run.Information.headerText));
    }

    [Fact]
    public void Another_players_texts_show_exactly_as_typed()
    {
        globalVariables.save.QuestsLvl = 14;
        Show("myself", name: "<b>Grom</b>");

        Assert.Equal("<color=red>hi</color>", Card.descriptionText!.VisibleText);
        Assert.Equal("<b>Grom</b>", Card.headerText!.VisibleText);
        // The label's parent is switched off, so the player's own card offers no friend button.
        Assert.False(Card.friendInfoText!.Transform.Parent!.GameObject.ActiveSelf);
    }
}
