/*
 * Plays one quest by pointer taps alone, from a fixed seed, until the save counts it as won or the
 * limit of 400 runs out. The condition handed to RunUntil does the playing: each time it is asked,
 * it closes an open popup, waits for the next tap to be due, picks one target and reports whether
 * the quest is won. What it gathers in the locals is checked afterwards.
 */
using System.Numerics;
using Brakka.Game.Battle;
using Brakka.Game.Battle.Doggy;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Platform.Input;
using Brakka.QuestRunner;

namespace Brakka.Game.Tests.Quests;

/// <summary>
/// The possessed dog's quest played with the finger alone, as in the window: about three taps a second where the
/// demon shows, the sword now and then and the meat when the hero is hurt.
/// </summary>
public sealed class DemonTapTests
{
    private const int Quest = 40;
    private const double TapsASecond = 3;

    [Fact]
    public void The_demon_rises_over_the_dog_where_it_fell_on_the_screen_and_tapping_it_there_frees_the_dog_and_wins_the_quest()
    {
        using var run = new QuestRun(Quest, QuestSaves.Assumed(Quest), seed: 1);
        run.Enter();
        var finger = new PointerDriver(run.Host);
        var hero = run.View.Hero!;
        var dog = run.View.Find<DoggyBoss>()!;
        var sword = run.View.Find<SwordSkill>()!;
        var meat = run.View.Find<MeatSkill>()!;
        var demonTaps = 0;
        var taps = 0;
        var nextTap = 0.0;
        Vector2? demonSeenAt = null;
        var won = run.Host.RunUntil(() =>
        {
            // Closing the popup comes before the tap timing, so it doesn't wait for the next tap
            // to fall due.
            if (run.View.Find<InformationPopup>() is { IsOpen: true } popup) popup.Hide();
            // Between taps, and once the hero is dead, the condition only reports the outcome and
            // touches nothing.
            if (Platform.Timing.Time.TimeSinceStart < nextTap || hero.currentHealth <= 0) return globalVariables.save.QuestsLvl >= Quest;
            nextTap = Platform.Timing.Time.TimeSinceStart + 1 / TapsASecond;
            // Counts every turn to tap, even one that finds no target. The sword's every ninth
            // turn is thus about three seconds apart, and is skipped when the demon or the meat
            // takes that turn.
            taps++;
            if (run.View.Find<DoggyDemon>() is { isTappable: true } demon)
            {
                var point = PointerDriver.ScreenPointOf(demon.GameObject);
                // Keeps the first sighting only; it serves to prove that the demon showed at all.
                demonSeenAt ??= point;
                Assert.True(OnScreen(point), $"The demon is off the screen at {point}.");
                Assert.InRange(demon.Transform.Position.X - dog.Transform.Position.X, -1, 1);
                finger.Tap(point);
                demonTaps++;
            }
            else if (hero.currentHealth < hero.maxHealth * 0.4f) finger.Tap(PointerDriver.ScreenPointOf(meat.GameObject));
            else if (taps % 9 == 0) finger.Tap(PointerDriver.ScreenPointOf(sword.GameObject));
            return globalVariables.save.QuestsLvl >= Quest;
        }, 400);

        Assert.NotNull(demonSeenAt);
        Assert.True(won, $"Not won: the hero at {hero.Transform.Position.X:0.0} with {hero.currentHealth} health after {demonTaps} taps on the demon.");
        // The upper bound of 540 is three taps a second for 180 seconds; fewer than 100 would mean
        // the demon gave way too easily.
        Assert.InRange(demonTaps, 100, 3 * 180);
    }

    private static bool OnScreen(Vector2 point) =>
        point.X >= 0 && point.X <= Platform.Hosting.Screen.Width && point.Y >= 0 && point.Y <= Platform.Hosting.Screen.Height;
}
