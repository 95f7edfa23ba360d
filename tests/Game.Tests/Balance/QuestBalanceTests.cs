using Brakka.QuestRunner;

namespace Brakka.Game.Tests.Balance;

/// <summary>
/// The quest runner over every quest with a layout (the first sixteen here, the later ones in the middle and late
/// classes beside it), at three seeds: won in most of them with the save the quest is
/// made for (the meat stock full, the squad and the forged items of that point), lost in most with a player of half the
/// levels and the same stock; and docs/balance.md holds the row the runner prints. Quest 1 is made for the
/// new hero, whom nothing is weaker than.
/// </summary>
public sealed class QuestBalanceTests
{
    [Theory]
    [MemberData(nameof(QuestBalanceCases.Quests), 1, 16, MemberType = typeof(QuestBalanceCases))]
    public void A_quest_is_won_by_the_player_it_is_made_for_and_lost_by_a_weaker_one(int quest) => QuestBalanceCases.Check(quest);

    [Fact]
    public void The_players_a_quest_is_made_for_carry_a_full_stock_and_the_weaker_one_half_the_levels()
    {
        var assumed = QuestSaves.Assumed(30);
        var weaker = QuestSaves.Weaker(30);

        // Quest 30 needs houses level 16, whose meat limit is 24.
        Assert.Equal(16, assumed.HousesLvl);
        Assert.Equal(24, assumed.MeatAmount);
        Assert.Equal(assumed.MeatAmount, weaker.MeatAmount);
        Assert.Equal(27, assumed.WarriorLvl);
        Assert.Equal(14, weaker.WarriorLvl);
        // The sword's first rank asks for the king's wood nails (quest 8), the shield's for Grubek's pants (quest 4).
        Assert.Equal(1, assumed.WARRIOR_SWORD);
        Assert.Equal(1, assumed.WARRIOR_SHIELD);
        Assert.Equal(0, QuestSaves.Assumed(8).WARRIOR_SWORD);
        Assert.Contains(BalanceTable.Header, BalanceDoc.Text());
    }
}
