using Brakka.Game.State;
using Brakka.QuestRunner;

namespace Brakka.Game.Tests.Quests;

/// <summary>
/// The quest runner plays each of the first five quests with the auto-player: won with the warrior level that
/// docs/balance.md gives for it (and the meat stock, squad and items of that point), lost with the clearly weaker
/// warrior of its table. Quest 1 is made for a new game, which nothing is weaker than.
/// </summary>
public sealed class QuestRunnerTests
{
    private static QuestResult Play(int quest, BrakkaSaveGame? save)
    {
        using var run = new QuestRun(quest, save, seed: 1);
        return run.Play();
    }

    [Fact]
    public void Quest_1_is_won_with_a_new_game_and_the_line_says_so()
    {
        var result = Play(1, null);
        Assert.True(result.Won);
        Assert.InRange(result.HealthPercent, 1, 100);
        Assert.Matches(@"^quest 1: won in \d+\.\d s, hero \d+% health, rage used \d+\.\d, meat eaten \d+, squad none$", result.ToString());
    }

    [Theory]
    [InlineData(2, 2, 1)]
    [InlineData(3, 3, 2)]
    [InlineData(4, 4, 2)]
    [InlineData(5, 5, 2)]
    public void A_quest_is_won_at_its_warrior_level_and_lost_well_below_it(int quest, int made, int weaker)
    {
        var assumed = QuestSaves.Assumed(quest);
        var weakerSave = QuestSaves.Weaker(quest);
        Assert.Equal((made, weaker), (assumed.WarriorLvl, weakerSave.WarriorLvl));
        var won = Play(quest, assumed);
        Assert.True(won.Won, won.ToString());
        var lost = Play(quest, weakerSave);
        Assert.False(lost.Won, lost.ToString());
        Assert.Equal(0, lost.HealthPercent);
    }
}
