namespace Brakka.Game.Tests.Balance;

/// <summary>The balance of the quests from the thirty-third on, run beside the earlier ones.</summary>
public sealed class LateQuestBalanceTests
{
    public static TheoryData<int> Quests => QuestBalanceCases.Quests(33, int.MaxValue);

    [Theory]
    [MemberData(nameof(Quests))]
    public void A_quest_is_won_by_the_player_it_is_made_for_and_lost_by_a_weaker_one(int quest) => QuestBalanceCases.Check(quest);
}
