/*
 * Boots whole scenes and watches their GenericOrc objects over simulated time. The first test
 * compares the sprite name of each orc, frame by frame, with the one it had at the start. The
 * second follows a single speaking orc from before its unlock to after it, with SpeaksWithin
 * polling the playing voices.
 */
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.State;
using Brakka.Game.Village.Unlockables;
using Brakka.Platform.Audio;
using Brakka.Platform.Rendering;

namespace Brakka.Game.Tests.Village.Unlockables;

/// <summary>The idle orcs standing about the village and the mines, in a booted game.</summary>
public sealed class IdleOrcTests
{
    [Theory]
    [InlineData(StartQuitHandler.Village)]
    [InlineData(StartQuitHandler.CrystalMines)]
    public void Every_idle_orc_acts_now_and_then_and_goes_back_to_rest(string scene)
    {
        using var run = new VillageRun(scene: scene);
        var orcs = run.Shell.Host.Engine.Scenes.FindObjectsOfType<GenericOrc>(includeInactive: false);
        Assert.NotEmpty(orcs);
        // The sprite shown right after booting serves as the rest pose for the whole test.
        var rest = orcs.ToDictionary(orc => orc, orc => orc.GetComponent<SpriteRenderer>()!.Sprite?.Name);
        var acted = new HashSet<GenericOrc>();
        var rested = new HashSet<GenericOrc>();

        for (var frame = 0; frame < 20 * 32; frame++)
        {
            run.Step();
            foreach (var orc in orcs)
            {
                var shows = orc.GetComponent<SpriteRenderer>()!.Sprite?.Name;
                // An orc counts as rested only after it has shown some other sprite; otherwise one
                // that never moved would pass.
                if (shows != rest[orc]) acted.Add(orc);
                else if (acted.Contains(orc)) rested.Add(orc);
            }
        }

        Assert.All(orcs, orc => Assert.NotNull(orc.anim?.Graph));
        Assert.Equal(orcs.Count, acted.Count);
        Assert.Equal(orcs.Count, rested.Count);
    }

    [Fact]
    public void An_orc_not_unlocked_yet_keeps_quiet_and_speaks_once_it_shows()
    {
        using var run = new VillageRun();
        // Single fails unless exactly one active orc may speak and hangs on the orcs level.
        var speaker = run.Shell.Host.Engine.Scenes.FindObjectsOfType<GenericOrc>(includeInactive: false)
            .Single(orc => !orc.doNotQuatsch && orc.GetComponent<WorldUnlockable>() is { basedOn: WorldUnlockable.BasedON.OrcsLevel });
        Assert.False(speaker.GetComponent<WorldUnlockable>()!.isActive);

        Assert.False(SpeaksWithin(run, 40));

        while (run.Save.OrcsUpgradeLvl < speaker.GetComponent<WorldUnlockable>()!.progressValue) globalVariables.ChangeOrcsLevel();
        // The level was raised through its change operation; these seconds let the unlock finish
        // before it is checked.
        run.RunFor(3);
        Assert.True(speaker.GetComponent<WorldUnlockable>()!.isActive);
        Assert.True(SpeaksWithin(run, 20));
    }

    private static bool SpeaksWithin(VillageRun run, double seconds)
    {
        // Seconds become frames at 32 each, so 40 seconds are 1280 steps; a voice found earlier
        // ends the wait at that frame.
        for (var frame = 0; frame < seconds * 32; frame++)
        {
            run.Step();
            if (Audio.Manager.Voices.Any(voice => voice.IsPlaying && voice.Group?.Name == "Apartment")) return true;
        }
        return false;
    }
}
