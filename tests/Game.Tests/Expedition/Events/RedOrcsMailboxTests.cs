/*
 * Follows the red orcs' letters through a village started from a save, from arrival to payment,
 * refusal or reply. Three saved values carry the state: the number of the last letter, whether it
 * is delivered, and whether it is read. With nothing delivered, the quest level decides if the
 * next number comes and after how many seconds of scene time. A delivered letter stays until it is
 * answered, and opening it only marks it read. Most checks look just before and just after a
 * moment in scene time, so delays are tested from both sides.
 */
using Brakka.Content.Drawings.RedOrcs;
using Brakka.Game.Expedition.Events;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Tests.Village;

namespace Brakka.Game.Tests.Expedition.Events;

/// <summary>The red orcs' mailbox in a booted village: which letter comes when, and what opening it offers.</summary>
public sealed class RedOrcsMailboxTests
{
    /// <summary>
    /// Builds the save from the few values that matter here. With delivered left false, the letter
    /// number means the last one dealt with, and the mailbox starts out empty.
    /// </summary>
    private static VillageRun Village(int letter, int questLevel, int meat = 0, bool delivered = false, bool read = false) => new(save =>
    {
        save.RedorcsLetter = letter;
        save.QuestsLvl = questLevel;
        save.MeatAmount = meat;
        save.RedOrcsDelivered = delivered ? 1 : 0;
        save.RedOrcsRead = read ? 1 : 0;
        // A save of a player this far has had its repairs already, so no apology covers the village.
        save.BugFix = SaveRepairs.CurrentLevel;
    });

    // (last letter delivered, quest level) → the letter that arrives and its delay after the village starts, or none.
    [Theory]
    [InlineData(0, 8, 0, 0)]
    [InlineData(0, 9, 1, 0)]
    [InlineData(1, 9, 0, 0)]
    [InlineData(1, 10, 2, 10)]
    [InlineData(2, 10, 3, 6)]
    [InlineData(3, 11, 0, 0)]
    [InlineData(4, 14, 5, 30)]
    [InlineData(7, 17, 0, 0)]
    [InlineData(7, 18, 8, 30)]
    [InlineData(12, 23, 13, 5)]
    [InlineData(15, 30, 16, 8)]
    [InlineData(21, 37, 22, 15)]
    [InlineData(25, 39, 26, 2)]
    [InlineData(26, 39, 27, 5)]
    [InlineData(27, 48, 0, 0)]
    public void A_letter_arrives_by_quest_level_after_its_delay(int state, int questLevel, int letter, int delay)
    {
        // For the row 1, 10, 2, 10 the save has letter 1 behind it at quest level 10: at 9.8
        // seconds it must be unchanged, and by 10.2 letter 2 must lie in the box.
        using var run = Village(state, questLevel);
        var mailbox = run.Find<RedOrcsMailbox>();
        if (letter == 0)
        {
            // 35 seconds outlasts the longest delay in the table, 30, so a letter that was merely
            // slow would be caught.
            run.Shell.Host.RunUntil(() => run.SceneTime >= 35, 40);
            Assert.Equal((state, 0), (run.Save.RedorcsLetter, run.Save.RedOrcsDelivered));
            Assert.False(mailbox.letter!.ActiveSelf);
            return;
        }
        // Only delays above 2 get the check shortly before arrival; the rows with 0 and 2 are
        // checked for arrival alone.
        if (delay > 2)
        {
            run.Shell.Host.RunUntil(() => run.SceneTime >= delay - 0.2, 40);
            Assert.Equal((state, 0), (run.Save.RedorcsLetter, run.Save.RedOrcsDelivered));
        }
        run.Shell.Host.RunUntil(() => run.SceneTime >= delay + 0.2, 40);
        Assert.Equal((letter, 1, 0), (run.Save.RedorcsLetter, run.Save.RedOrcsDelivered, run.Save.RedOrcsRead));
        Assert.True(mailbox.letter!.ActiveSelf);
        Assert.True(mailbox.anim!.GetBool("isAwake"));
        // The sending sound is required only where there was a delay; letter 1, which is there
        // from the start, is not checked for it.
        if (delay > 0) Assert.True(run.Sounded("mailsend"));
    }

    [Fact]
    public void Leaving_the_village_drops_a_waiting_delivery_which_starts_again_at_the_next_start()
    {
        using var run = Village(1, 10);
        run.Shell.Changer.LoadScene("Elsewhere", Platform.Hosting.ScreenOrientation.Portrait);
        Assert.True(run.Shell.RunUntilScene("Elsewhere", 7));
        // 15 seconds is longer than letter 2's delay of 10, so a delivery still running outside
        // the village would show in the save.
        run.RunFor(15);
        Assert.Equal((1, 0), (run.Save.RedorcsLetter, run.Save.RedOrcsDelivered));

        run.Shell.Changer.LoadScene(StartQuitHandler.Village, Platform.Hosting.ScreenOrientation.Portrait);
        Assert.True(run.Shell.RunUntilScene(StartQuitHandler.Village, 10));
        // Scene time starts afresh with the village, and the whole 10 seconds must pass again;
        // time waited on the first visit does not count.
        run.Shell.Host.RunUntil(() => run.SceneTime >= 9.8, 12);
        Assert.Equal(0, run.Save.RedOrcsDelivered);
        run.Shell.Host.RunUntil(() => run.SceneTime >= 10.2, 2);
        Assert.Equal((2, 1), (run.Save.RedorcsLetter, run.Save.RedOrcsDelivered));
    }

    [Fact]
    public void A_mission_letter_with_too_little_meat_shows_what_is_missing_and_holds_the_start_back()
    {
        // Letter 2's mission costs 10 meat, so 9 is the largest amount that must still be refused.
        using var run = Village(2, 10, meat: 9, delivered: true);
        var popup = Open(run);

        Assert.Contains("9/10", popup.descriptionText!.Text);
        Assert.Equal("Go! (pay the meat)", popup.confirmLabel!.Text);
        Assert.False(popup.confirmButton!.Interactable);
        // The click is made although the button is disabled; the asserts below show that it
        // neither changes the scene nor takes meat.
        run.Finger.Click(popup.confirmButton.GameObject);
        run.Step(10);
        Assert.Equal(StartQuitHandler.Village, run.Shell.ActiveScene);
        Assert.Equal(9, run.Save.MeatAmount);
        // Opening alone marks the letter read and puts the mailbox to sleep, even though the
        // mission could not start.
        Assert.Equal((1, 1), (run.Save.RedOrcsDelivered, run.Save.RedOrcsRead));
        Assert.False(run.Find<RedOrcsMailbox>().anim!.GetBool("isAwake"));
    }

    [Fact]
    public void A_mission_letter_with_enough_meat_pays_it_and_starts_the_mission_in_landscape()
    {
        // Exactly the price, so having just enough must be accepted and leave zero.
        using var run = Village(2, 10, meat: 10, delivered: true);
        var popup = Open(run);
        Assert.Contains("10/10", popup.descriptionText!.Text);
        Assert.True(popup.confirmButton!.Interactable);

        Assert.True(run.Finger.Click(popup.confirmButton.GameObject));
        Assert.True(run.Shell.RunUntilScene("Mission_MeatWagon", 15));
        Assert.Equal(0, run.Save.MeatAmount);
        Assert.Equal(Platform.Hosting.ScreenOrientation.LandscapeLeft, Platform.Hosting.Screen.Orientation);
        // Paying does not use up the letter: it is still delivered and read while the mission
        // runs, so a lost mission can be tried again.
        Assert.Equal((1, 1, 2), (run.Save.RedOrcsDelivered, run.Save.RedOrcsRead, run.Save.RedorcsLetter));
    }

    [Fact]
    public void The_meat_is_paid_once_however_often_yes_is_pressed_before_the_mission_loads()
    {
        // 25 meat would cover the price twice, which makes a double payment visible: one leaves
        // 15, two would leave 5.
        using var run = Village(2, 10, meat: 25, delivered: true);
        var mailbox = run.Find<RedOrcsMailbox>();
        var popup = Open(run);
        run.Finger.Click(popup.confirmButton!.GameObject);
        run.Step();
        // The village is still there while the scene changes: the letter opened and accepted again, and asked directly.
        run.Tap(mailbox);
        run.Step(2);
        // The second letter may or may not have opened by now, so the click is made only if it
        // did.
        if (popup.IsOpen) run.Finger.Click(popup.confirmButton.GameObject);
        // Goes past the popup and its button, so the mailbox itself must refuse a second payment
        // while the first start is under way.
        mailbox.Play("Mission_MeatWagon", 10);

        Assert.True(run.Shell.RunUntilScene("Mission_MeatWagon", 15));
        Assert.Equal(15, run.Save.MeatAmount);
    }

    [Fact]
    public void Denying_a_letter_keeps_it_in_the_mailbox_read_and_brings_no_new_one()
    {
        using var run = Village(3, 12, delivered: true);
        var mailbox = run.Find<RedOrcsMailbox>();
        Assert.True(mailbox.anim!.GetBool("isAwake"));
        var popup = Open(run);
        var text = popup.descriptionText!.Text;
        Assert.Equal("Write back", popup.confirmLabel!.Text);

        Assert.True(run.Finger.Click(popup.Transform.Find("Panel/Close")!.GameObject));
        run.Step(5);
        Assert.False(popup.IsOpen);
        // Letter 4 would need 12 seconds at this quest level, so 20 is enough to show that an
        // unanswered letter holds it back.
        run.RunFor(20);
        Assert.Equal((3, 1, 1), (run.Save.RedorcsLetter, run.Save.RedOrcsDelivered, run.Save.RedOrcsRead));
        Assert.True(mailbox.letter!.ActiveSelf);
        Assert.False(mailbox.anim.GetBool("isAwake"));

        // Opening it again must give the same text, which shows that the closed letter was neither
        // replaced nor altered.
        Assert.Equal(text, Open(run).descriptionText!.Text);
    }

    [Fact]
    public void A_reply_sends_the_letter_back_and_the_next_one_follows_after_its_delay()
    {
        using var run = Village(3, 12, delivered: true, read: true);
        var mailbox = run.Find<RedOrcsMailbox>();
        Assert.False(mailbox.anim!.GetBool("isAwake"));
        var popup = Open(run);
        Assert.True(popup.confirmButton!.Interactable);
        Assert.True(run.Finger.Click(popup.confirmButton.GameObject));
        // Scene time at the reply, because the next delay runs from this moment and not from the
        // start of the village.
        var repliedAt = run.SceneTime;
        run.Step();
        // A reply clears the delivered and read marks but keeps the number 3, from which the
        // mailbox works out that letter 4 is next.
        Assert.Equal((3, 0, 0), (run.Save.RedorcsLetter, run.Save.RedOrcsDelivered, run.Save.RedOrcsRead));
        Assert.False(mailbox.letter!.ActiveSelf);

        run.Shell.Host.RunUntil(() => run.SceneTime >= repliedAt + 11.8, 15);
        Assert.Equal(0, run.Save.RedOrcsDelivered);
        run.Shell.Host.RunUntil(() => run.SceneTime >= repliedAt + 12.2, 2);
        Assert.Equal((4, 1), (run.Save.RedorcsLetter, run.Save.RedOrcsDelivered));
    }

    [Fact]
    public void An_empty_mailbox_opens_nothing()
    {
        // Letter 2 needs quest level 10, so at level 9 the box stays empty however long the test
        // waits.
        using var run = Village(1, 9);
        run.Tap(run.Find<RedOrcsMailbox>());
        run.Step(5);
        Assert.False(run.Shell.Shown<RedOrcsPopup>());
        Assert.Equal(0, run.Save.RedOrcsRead);
    }

    // The writer wears the tribe's headband in every letter after the seventh.
    [Theory]
    [InlineData(7, RedOrcsDrawings.Portrait)]
    [InlineData(8, RedOrcsDrawings.PortraitHeadband)]
    [InlineData(20, RedOrcsDrawings.PortraitHeadband)]
    public void The_writer_wears_the_headband_from_letter_8(int letter, string portrait)
    {
        using var run = Village(letter, 40, delivered: true);
        var popup = Open(run);
        Assert.Equal(portrait, popup.avatarImg!.Sprite!.Name);
    }

    [Fact]
    public void The_letter_opens_from_half_alpha_and_three_quarters_size_in_0_15_seconds()
    {
        // Taps the mailbox itself instead of calling Open, whose eight steps would already be past
        // the opening animation.
        using var run = Village(4, 14, delivered: true);
        run.Tap(run.Find<RedOrcsMailbox>());
        var popup = run.Find<RedOrcsPopup>();
        Assert.True(run.Shell.Host.RunUntil(() => popup.IsOpen, 1));
        var openedAt = run.SceneTime;
        // The popup is caught on a step shortly after it opened, so alpha and size are given a
        // range starting at their first values of 0.5 and 0.75.
        Assert.InRange(popup.alphaComponent!.Alpha, 0.5f, 0.75f);
        Assert.InRange(popup.panel!.LocalScale.X, 0.75f, 0.85f);
        run.Shell.Host.RunUntil(() => run.SceneTime >= openedAt + 0.1, 1);
        Assert.True(popup.alphaComponent.Alpha < 1);
        // A hundredth of a second past the end, by which time both values must have reached 1.
        run.Shell.Host.RunUntil(() => run.SceneTime >= openedAt + 0.16, 1);
        Assert.Equal(1, popup.alphaComponent.Alpha, 3);
        Assert.Equal(1, popup.panel.LocalScale.X, 3);
    }

    /// <summary>Taps the mailbox and returns the letter popup it opened, once its opening fade is over.</summary>
    public static RedOrcsPopup Open(VillageRun run)
    {
        // Works only when a letter is waiting: on an empty mailbox the IsOpen assert below fails.
        // The mission tests use this method too.
        run.Tap(run.Find<RedOrcsMailbox>());
        run.Step(8);
        var popup = run.Find<RedOrcsPopup>();
        Assert.True(popup.IsOpen);
        Assert.True(run.Sounded("letterOpen"));
        return popup;
    }
}
