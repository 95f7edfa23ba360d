/*
 * Plays the red orcs' missions from the letter that offers them to the return to the village. A
 * village run pays the meat and loads the mission, the pilot flies it or the hero is killed, and
 * the save is read again back home. A win clears the letter's delivered and read marks so that the
 * next one can come, while a loss leaves the letter and keeps the meat. The trap test skips the
 * village and enters the wagon scene directly with a prepared save.
 */
using Brakka.Game.Battle.Platformer;
using Brakka.Game.Expedition.Events;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.Tests.Village;
using Brakka.Platform.Objects;
using Brakka.Platform.Platformer;
using Brakka.QuestRunner;

namespace Brakka.Game.Tests.Expedition.Events;

/// <summary>The red orcs' missions as a player reaches them: from a letter in the village, paid with meat, and back.</summary>
public sealed class RedOrcsMissionTests
{
    /// <summary>
    /// The letter is already delivered and unread, so a test can open it at once.
    /// </summary>
    private static VillageRun Village(int letter, int questLevel, int meat) => new(save =>
    {
        save.RedorcsLetter = letter;
        save.QuestsLvl = questLevel;
        save.MeatAmount = meat;
        save.RedOrcsDelivered = 1;
        save.BugFix = SaveRepairs.CurrentLevel;
    });

    // The mission letter, its scene and meat, a quest level that lets the next letter come, and that letter's delay.
    [Theory]
    [InlineData(2, "Mission_MeatWagon", 10, 10, 6)]
    [InlineData(5, "Mission_MeatWagon", 20, 14, 8)]
    [InlineData(9, "Mission_MeatWagon", 24, 20, 6)]
    [InlineData(16, "Mission_SpookyQuest1", 30, 30, 6)]
    [InlineData(17, "Mission_SpookyQuest2", 30, 34, 6)]
    [InlineData(23, "Mission_SpookyQuest3", 30, 38, 5)]
    [InlineData(25, "Mission_SpookyQuest4", 30, 39, 2)]
    public void The_pilot_wins_each_mission_started_from_its_letter_and_the_next_letter_follows(int letter, string scene, int meat, int questLevel, int delay)
    {
        using var run = Village(letter, questLevel, meat);
        var popup = RedOrcsMailboxTests.Open(run);
        // The save holds exactly the price, so the letter must show a pair such as 10/10 and the
        // payment must leave zero.
        Assert.Contains($"{meat}/{meat}", popup.descriptionText!.Text);
        Assert.True(run.Finger.Click(popup.confirmButton!.GameObject));
        Assert.True(run.Shell.RunUntilScene(scene, 15));
        Assert.Equal(0, run.Save.MeatAmount);

        // The scene being active does not yet mean that there is a hero, so the test waits for a
        // player before the pilot takes over.
        Assert.True(run.Shell.Host.RunUntil(() => LevelManager.Instance is { Players.Count: > 0 }, 20));
        var result = PlatformerRun.Fly(run.Shell.Host, scene, 150);
        Assert.True(result.Won, result.ToString());
        Assert.True(run.Shell.RunUntilScene(StartQuitHandler.Village, 20));
        // A red orc mission must not count as a quest: winning leaves the quest level as it was.
        Assert.Equal(questLevel, run.Save.QuestsLvl);
        // A win leaves the same state as a reply: the number stays while delivered and read return
        // to zero, and that lets the next delay start.
        Assert.Equal((letter, 0, 0), (run.Save.RedorcsLetter, run.Save.RedOrcsDelivered, run.Save.RedOrcsRead));

        // Scene time restarted on the return, so the delay counts from there; letter 3 after the
        // first wagon mission is due at 6 seconds.
        run.Shell.Host.RunUntil(() => run.SceneTime >= delay + 0.2, delay + 5);
        Assert.Equal((letter + 1, 1), (run.Save.RedorcsLetter, run.Save.RedOrcsDelivered));
        Assert.True(run.Find<RedOrcsMailbox>().letter!.ActiveSelf);
    }

    [Fact]
    public void A_mission_left_without_winning_keeps_its_letter_to_be_paid_again()
    {
        using var run = Village(2, 10, 10);
        run.Finger.Click(RedOrcsMailboxTests.Open(run).confirmButton!.GameObject);
        Assert.True(run.Shell.RunUntilScene("Mission_MeatWagon", 15));
        Assert.True(run.Shell.Host.RunUntil(() => LevelManager.Instance is { Players.Count: > 0 }, 20));
        run.RunFor(6);
        ((BrakkaCharacter)LevelManager.Instance!.Players[0]).Health!.Kill();
        var death = run.Find<InformationPopup>();
        // The popup's func must be set before it is hidden, or Hide would come before there is a
        // death message to close.
        Assert.True(run.Shell.Host.RunUntil(() => death.func is not null, 5));
        death.Hide();

        Assert.True(run.Shell.RunUntilScene(StartQuitHandler.Village, 20));
        // After a win letter 3 would come within 6 seconds, so 15 seconds back home shows that a
        // loss does not move the story on.
        run.RunFor(15);
        // A mission's end asks for an advert on the next scene; the player closes it before going to the mailbox.
        if (GameObject.Find("AdCard") is { ActiveSelf: true } advert) Assert.True(run.Finger.Click(advert.Transform.Find("Close")!.GameObject));
        // The letter is still delivered and read, and the 10 meat paid is not given back, so
        // another try has to be paid for anew.
        Assert.Equal((2, 1, 1, 0), (run.Save.RedorcsLetter, run.Save.RedOrcsDelivered, run.Save.RedOrcsRead, run.Save.MeatAmount));
        Assert.True(run.Find<RedOrcsMailbox>().letter!.ActiveSelf);
        var again = RedOrcsMailboxTests.Open(run);
        Assert.Contains("0/10", again.descriptionText!.Text);
        Assert.False(again.confirmButton!.Interactable);
    }

    // The meat wagon's road gets the humans' spikes from the second run on, and more on the third.
    [Theory]
    [InlineData(2, 0)]
    [InlineData(5, 1)]
    [InlineData(8, 1)]
    [InlineData(9, 3)]
    public void The_wagon_road_has_the_traps_the_story_has_reached(int letter, int traps)
    {
        // Quest level stays at 20 in each row, so only the letter number can change the count of
        // traps.
        using var run = new PlatformerRun("Mission_MeatWagon", new BrakkaSaveGame { QuestsLvl = 20, RedorcsLetter = letter, RedOrcsDelivered = 1, RedOrcsRead = 1 });
        run.Enter();
        run.Host.Step(2);
        // The count is needed beside the next check, which passes on an empty list, as it does for
        // letter 2.
        Assert.Equal(traps, EngineObject.FindObjectsOfType<RedOrcsTraps>().Count);
        Assert.All(EngineObject.FindObjectsOfType<RedOrcsTraps>(), trap => Assert.True(trap.requiredState <= letter));
    }
}
