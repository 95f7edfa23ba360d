

/*
 * Checks the quest layouts as data, without running a scene. All layouts of the game go through
 * QuestLayoutCheck, and then layouts with one slip each must be refused with a message that names
 * the place.
 */
using Brakka.Content.Scenes.Quests;

namespace Brakka.Game.Tests.Quests;

public sealed class QuestLayoutTests
{
    /// <summary>
    /// Entries for the rows whose slip is the backdrop or the music, so that nothing in the entries
    /// is to blame.
    /// </summary>
    private static readonly QuestEntry[] goodEntries = [new Enemies(10, "Goblin", 3, 1), new Wait(20, 1), new Flag(30)];

    [Fact]
    public void The_layouts_of_the_game_pass_their_check()
    {
        foreach (var layout in QuestLayouts.All) QuestLayoutCheck.Check(layout);
        // The numbers run from 1 to 48 without 22 to 25, which makes 44 layouts. The sequences are
        // compared in order, so a missing, doubled or misplaced quest fails.
        Assert.Equal(Enumerable.Range(1, 48).Where(quest => quest is < 22 or > 25), QuestLayouts.All.Select(layout => layout.Number));
    }

    /// <summary>
    /// Each row holds entries, backdrop, music and the start of the expected message. Entries are
    /// counted from 1 in the messages, so the second one reads as entry 2.
    /// </summary>
    public static TheoryData<QuestEntry[], string, string, string> Slips => new()
    {
        { [new Enemies(10, "Gobln", 3, 1), new Flag(30)], QuestBackdrops.Meadow, BattleTracks.March, "Quest_7: entry 1 (1 × Gobln): the enemy kind 'Gobln' is unknown" },
        { [new Enemies(10, "Goblin", 0, 1), new Flag(30)], QuestBackdrops.Meadow, BattleTracks.March, "Quest_7: entry 1 (1 × Goblin): the health must be 1 or more" },
        { [new Enemies(10, "Goblin", 3, 1), new Wait(11, 1), new Flag(30)], QuestBackdrops.Meadow, BattleTracks.March, "Quest_7: entry 2 (wait) stands at x 11" },
        { [new Enemies(10, "Goblin", 3, 1, Count: 3), new Flag(20)], QuestBackdrops.Meadow, BattleTracks.March, "Quest_7: entry 2 (flag) stands at x 20" },
        { [new Enemies(10, "Goblin", 3, 1)], QuestBackdrops.Meadow, BattleTracks.March, "Quest_7: the last entry must be the flag" },
        { [new Flag(30), new Flag(40)], QuestBackdrops.Meadow, BattleTracks.March, "Quest_7: entry 1 (flag): only the last entry may be the flag" },
        { goodEntries, "Moon", BattleTracks.March, "Quest_7: the backdrop 'Moon' is unknown" },
        { goodEntries, QuestBackdrops.Meadow, "Polka", "Quest_7: the music 'Polka' is unknown" },
    };

    [Theory]
    [MemberData(nameof(Slips))]
    public void A_slip_in_a_layout_is_named_by_quest_and_entry(QuestEntry[] entries, string backdrop, string music, string message)
    {
        var slip = Assert.Throws<InvalidOperationException>(() => QuestLayoutCheck.Check(new QuestLayout(7, 0, backdrop, music, entries)));
        // Only the start is compared, so a message may go on to explain the rule.
        Assert.StartsWith(message, slip.Message);
    }
}
