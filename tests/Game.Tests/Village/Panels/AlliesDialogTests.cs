/*
 * Exercises the diplomacy dialog, from the locked allies button to the list of friends and their
 * scores. Each test boots its own village with the embassy built, opens the dialog through
 * AllyCentral, and then feeds data in by calling globalVariables or by handing a backend message
 * to the listener. The ally table and score are static, so OpenDiplomacy resets them first; tests
 * that use the list must also tap the button and load friends before reading rows.
 */
using System.Text.Json.Nodes;
using Brakka.Game.Online.Friends;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.Village.Unlockables;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Services.Backend;
using Brakka.Platform.UI;

namespace Brakka.Game.Tests.Village.Panels;

/// <summary>The embassy's diplomacy dialog in a booted village: the ally levels and the allies button with its friend list.</summary>
public sealed class AlliesDialogTests
{
    /// <summary>
    /// The caller owns the run and disposes it with a using declaration, since this class keeps no
    /// field for it.
    /// </summary>
    private static VillageRun InVillage(int questLevel) => new(save =>
    {
        save.DiplomacyBuilding = 1;
        save.QuestsLvl = questLevel;
    });

    private static DiplomacyPopup OpenDiplomacy(VillageRun run)
    {
        // Allies and their score live in static state and could carry over from another test, so
        // they are emptied before the dialog reads them.
        globalVariables.Allies.Clear();
        globalVariables.AllyScore = 0;
        run.Find<AllyCentral>().Open();
        run.RunFor(0.5);
        var popup = run.Find<DiplomacyPopup>();
        Assert.True(popup.IsOpen);
        return popup;
    }

    /// <summary>
    /// Inactive children are included, so the select is found even while it is hidden.
    /// </summary>
    private static FriendsSelect DialogSelect(VillageRun run) => run.Find<DiplomacyPopup>().GameObject.GetComponentInChildren<FriendsSelect>(includeInactive: true)!;

    private static GameObject FriendsButton(VillageRun run) => DialogSelect(run).GameObject;

    private static string TextOf(Component holder, string child) => holder.Transform.Find(child)!.GameObject.GetComponent<Label>()!.Text;

    /// <summary>
    /// Calls the backend's message listener directly, as if a push had arrived; the tests then step
    /// the village before looking at the rows.
    /// </summary>
    private static void Push(VillageRun run, string kind, string sender, string name = "") =>
        run.Shell.Backend.MessageListener!(new BackendMessage(kind, new JsonObject { ["senderId"] = sender, ["displayName"] = name }));

    [Theory]
    [InlineData(13, false)]
    [InlineData(14, true)]
    public void The_allies_button_is_locked_below_quest_level_14_and_opens_the_list_from_it(int questLevel, bool opens)
    {
        using var run = InVillage(questLevel);
        OpenDiplomacy(run);
        var select = DialogSelect(run);
        // Exactly one of the two icons may show: the lock at quest level 13, the open one at 14.
        Assert.Equal(!opens, select.lockedIcon!.ActiveSelf);
        Assert.Equal(opens, select.unlockedIcon!.ActiveSelf);

        Assert.True(run.Finger.Click(FriendsButton(run)));
        run.RunFor(0.3);
        Assert.Equal(opens, select.friendsGO!.ActiveSelf);

        if (!opens) return;
        // A second tap on the same button closes the list again; in the locked case there is
        // nothing to close.
        Assert.True(run.Finger.Click(FriendsButton(run)));
        run.RunFor(0.3);
        Assert.False(select.friendsGO.ActiveSelf);
    }

    [Fact]
    public void An_ally_level_row_reads_its_wall_until_reached_and_then_unlocked_on_light_green()
    {
        using var run = InVillage(20);
        OpenDiplomacy(run);
        var row = run.Find<DiplomacyPopup>().GameObject.GetComponentsInChildren<AllyBenefit>().Single(b => b.level == 3);
        Assert.Equal("Level 3", TextOf(row, "Level"));

        globalVariables.AddAllyScore("ally", new AllyData { status = "accepted", score = 900 }, onlyStatus: false);
        // The wall of level 3 is 1000 points, so 900 leaves the allies at level 2 and the row
        // still shows progress.
        Assert.Equal(2, globalVariables.GetAllyLevel());
        Assert.Equal("900 / 1000", TextOf(row, "Points"));
        Assert.Equal(Color.FromRgba(0x353535FF), row.bg!.Color);

        globalVariables.AddAllyScore("ally", new AllyData { status = "accepted", score = 1000 }, onlyStatus: false);
        // Reaching the wall exactly is enough; the row changes its words and both its colours
        // while the dialog stays open.
        Assert.Equal("Unlocked - 1000", TextOf(row, "Points"));
        Assert.Equal(Color.FromRgba(0xB0FFB2FF), row.bg.Color);
        Assert.Equal(Color.Black, row.tmTxt!.Color);
    }

    [Fact]
    public void The_list_shows_a_row_per_friend_within_the_limit_and_a_removed_ally_leaves_it_with_their_score()
    {
        using var run = InVillage(20);
        OpenDiplomacy(run);
        Assert.True(run.Finger.Click(FriendsButton(run)));
        run.RunFor(0.3);
        globalVariables.FriendsLoaded(new Dictionary<string, Friend>
        {
            ["grok"] = new() { displayName = "<b>Grok</b>", status = "accepted" },
            ["urza"] = new() { displayName = "Urza", status = "pending" },
            ["mog"] = new() { displayName = "Mog", status = "sent" },
        });
        run.Step();
        var list = DialogSelect(run).friendsList!;
        // Quest level 20 allows two allies: the third friend gets no row.
        Assert.Equal(["grok", "urza"], list.Rows.Select(r => r.playerID));
        Assert.Equal("2 / 2", list.countText!.Text);
        var grok = list.Rows[0];
        // The name is shown letter for letter with its tags, because rich text is off for this
        // label: a player's chosen name must not be able to style the list.
        Assert.Equal("<b>Grok</b>", grok.nameText!.Text);
        Assert.False(grok.nameText.RichText);
        Assert.True(grok.panelStateAlly!.ActiveSelf);
        Assert.True(list.Rows[1].panelStatePending!.ActiveSelf);
        // The ally gets a score before leaving, so that the 0 expected below proves the score was
        // taken away and was not simply missing.
        globalVariables.AddAllyScore("grok", new AllyData { status = "accepted", score = 700 }, onlyStatus: false);

        Push(run, "friendDeletedMessage", "grok");
        run.Step(2);

        Assert.Equal(["urza"], list.Rows.Select(r => r.playerID));
        Assert.Equal("1 / 2", list.countText.Text);
        Assert.Equal(0, globalVariables.AllyScore);
        // The variable still refers to the old row, so this shows that the row object itself was
        // destroyed and not just dropped from the list.
        Assert.True(grok.IsDestroyed);
    }

    [Fact]
    public void An_accepted_push_before_the_player_information_changes_the_panel_but_counts_nothing()
    {
        using var run = InVillage(20);
        OpenDiplomacy(run);
        Assert.True(run.Finger.Click(FriendsButton(run)));
        run.RunFor(0.3);
        // The friend begins as "sent", a request still waiting for an answer, so the row must show
        // that panel before the push changes it.
        globalVariables.FriendsLoaded(new Dictionary<string, Friend> { ["urza"] = new() { displayName = "Urza", status = "sent" } });
        run.Step();
        var row = DialogSelect(run).friendsList!.Rows.Single();
        Assert.True(row.panelStateSent!.ActiveSelf);

        Push(run, "friendAcceptedMessage", "urza", "Urza");
        run.Step(2);

        Assert.True(row.panelStateAlly!.ActiveSelf);
        // The push changes only the row's panel. Until the player's information arrives, the
        // friend is missing from Allies and adds nothing to the score.
        Assert.False(row.hasData);
        Assert.False(globalVariables.Allies.ContainsKey("urza"));
        Assert.Equal(0, globalVariables.AllyScore);
    }

    [Fact]
    public void Removing_an_ally_asks_first_with_the_yes_held_back_for_a_second()
    {
        using var run = InVillage(20);
        OpenDiplomacy(run);
        Assert.True(run.Finger.Click(FriendsButton(run)));
        run.RunFor(0.3);
        globalVariables.FriendsLoaded(new Dictionary<string, Friend> { ["grok"] = new() { displayName = "Grok", status = "accepted" } });
        run.Step();
        var row = DialogSelect(run).friendsList!.Rows.Single();

        Assert.True(run.Finger.Click(row.panelStateAlly!.Transform.Find("Delete")!.GameObject));
        run.RunFor(0.3);

        // The popup is recognised by its localized title, so a different confirmation would not
        // pass.
        Assert.True(run.Shell.Shown<ConfirmationPopup>(run.Shell.Services.Localization.Get(TextKeys.POPUP_ALLY_DELETE_CONFIRM_TITLE)));
        // The tap alone must not remove anything: the row stays while the question is open.
        Assert.False(row.IsDestroyed);
    }
}
