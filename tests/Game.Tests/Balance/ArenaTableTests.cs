
using Brakka.Content.Scenes.Battle;
using Brakka.QuestRunner;

namespace Brakka.Game.Tests.Balance;

/// <summary>
/// Every opponent's arena against the hero of the level it is rated for: an ordinary fight is won at every seed with
/// 12 to 80 % of his health left; the dragon of the event cannot be killed, and a hero of level 100 lasts about 20 s
/// against it. docs/balance.md holds the row the runner prints.
/// </summary>
public sealed class ArenaTableTests
{
    public static TheoryData<string> Kinds => new(EnemyKinds.Names);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_arena_ends_as_the_table_says(string kind)
    {
        var runs = ArenaTable.Seeds.Select(seed => ArenaTable.Play(kind, seed)).ToList();

        foreach (var run in runs)
        {
            if (kind == "DragonEvent")
            {
                Assert.False(run.Won, run.ToString());
                Assert.InRange(run.Seconds, 10, 40);
            }
            else
            {
                Assert.True(run.Won, $"{kind}: {run}");
                Assert.InRange(run.HealthPercent, 12, 80);
            }
        }
        Assert.Contains(ArenaTable.Row(EnemyKinds.Get(kind), runs), BalanceDoc.Text());
    }
}
