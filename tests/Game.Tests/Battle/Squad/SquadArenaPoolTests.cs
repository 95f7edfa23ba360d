

/*
 * Boots the squad arena with a well-developed save, lets it run for some frames and fails if the
 * log holds a complaint about an unknown pool name.
 */
using Brakka.Content.Scenes.Squad;
using Brakka.Game.State;
using Brakka.Game.Tests.Shell;
using Brakka.QuestRunner;

namespace Brakka.Game.Tests.Battle.Squad;

[Collection("QuestRunner")]
public sealed class SquadArenaPoolTests
{
    [Fact]
    public void The_booted_arena_finds_every_pool_its_fighters_ask_for()
    {
        // Has to exist before the arena starts, so that messages logged while it loads are caught
        // too.
        using var log = new LogRecorder();
        var save = new BrakkaSaveGame { HousesLvl = 13, QuestsLvl = 18, EngineerLvl = 3, ShamanLvl = 3, OgerLvl = 2, WarriorLvl = 12, ArcherLvl = 8 };
        using var run = new QuestRun(0, save, scene: SquadArena.Name);
        run.Enter();
        run.Host.Step(30);

        Assert.DoesNotContain(log.Lines, line => line.Text.StartsWith("Invalid pool name specified", StringComparison.Ordinal));
    }
}
