namespace Brakka.Game.Tests.Balance;

/// <summary>The balance of the seventeenth to the thirty-second quest, run beside the earlier ones.</summary>
public sealed class MiddleQuestBalanceTests
{
    public static TheoryData<int> Quests => QuestBalanceCases.Quests(17, 32);

    [Theory]
    [MemberData(nameof(Quests))]
    public void A_quest_is_won_by_the_player_it_is_made_for_and_lost_by_a_weaker_one(int quest) => QuestBalanceCases.Check(quest);
}
