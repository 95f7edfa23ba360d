/*
 * Checks how save values steer the repair of old saves and what the village does on arrival. Each
 * test opens its own ShellRun, sets fields of the static globalVariables.save, and then either
 * calls SaveRepairs directly or loads the village and watches voices or objects.
 */
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Platform.Audio;

namespace Brakka.Game.Tests.Shell.Lifecycle;

public class WorldTests
{
    [Fact]
    public void An_old_save_is_repaired_once_with_resin_and_an_apology()
    {
        using var run = new ShellRun();
        // The repair shows its apology through the popup hub, so the hub must be open first.
        run.OpenPopupHub();
        var save = globalVariables.save;
        (save.BugFix, save.QuestsLvl, save.MUSHROOM_JUICE, save.OgerLvl) = (0, 12, -3, 0);
        (save.GOLEM_RUNE1, save.GOLEM_RUNE2, save.GOLEM_RUNE3) = (1, 2, 1);
        var resin = save.Harz;

        SaveRepairs.Apply(save);
        // The first call leaves BugFix at 11, so this one must change nothing: resin ends 25
        // higher, not 50.
        SaveRepairs.Apply(save);

        Assert.Equal((0, 1, resin + 25, 11), (save.MUSHROOM_JUICE, save.OgerLvl, save.Harz, save.BugFix));
        Assert.True(run.Shown<InformationPopup>("Bugs?"));
    }

    [Fact]
    public void A_newer_save_below_quest_11_only_gets_its_repair_level_raised()
    {
        using var run = new ShellRun();
        var save = globalVariables.save;
        (save.BugFix, save.QuestsLvl) = (9, 3);
        var resin = save.Harz;
        SaveRepairs.Apply(save);
        Assert.Equal((resin, 11), (save.Harz, save.BugFix));
        Assert.False(run.Shown<InformationPopup>());
    }

    [Theory]
    [InlineData(1, new[] { "World1", "MissMyHome", "AreYouPrepared", "GetToTheChopping", "ButWhatIsTree Really", "ItsAllAboutThatBase" })]
    [InlineData(2, new[] { "World1", "HomeSweetHome" })]
    public void The_village_starts_its_music_and_the_first_voices(int housesLevel, string[] sounds)
    {
        using var run = new ShellRun().Returning();
        run.Boot();
        Assert.True(run.RunUntilScene(StartQuitHandler.Village, 5));
        globalVariables.save.HousesLvl = housesLevel;
        var played = new List<string>();
        // The village is loaded again because its first arrival ran before the houses level was
        // set.
        run.Host.LoadScene(StartQuitHandler.Village);
        // Samples the voices before each of 1800 frames and notes a name only when first heard, so
        // the list keeps the order of first starts.
        for (var frame = 0; frame < 30 * 60; frame++)
        {
            foreach (var voice in Audio.Manager.Voices)
                if (voice.IsPlaying && voice.VariationName is { } name && (played.Count == 0 || played[^1] != name)
                    && !played.Contains(name))
                    played.Add(name);
            run.Host.Step();
        }
        // Other sounds are filtered out, but an expected one that is missing or out of order still
        // fails.
        Assert.Equal(sounds, played.Where(sounds.Contains));
    }

    [Fact]
    public void The_spear_raider_comes_only_at_quest_level_5()
    {
        using var run = new ShellRun().Returning();
        // Set before the boot, so the level is in place when the village first appears.
        globalVariables.save.QuestsLvl = 5;
        run.Boot();
        Assert.True(run.RunUntilScene(StartQuitHandler.Village, 5));
        run.Host.Step();
        Assert.True(run.Find<World>()!.SpearAttackerOfQuest5!.ActiveSelf);
    }
}
