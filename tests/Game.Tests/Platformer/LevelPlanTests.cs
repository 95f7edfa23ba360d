

/*
 * Checks the level maps as plain data, without starting an engine. Scenes feeds the name of each
 * plan to the theory, which looks the plan up again and counts its map characters, while the other
 * test pins the list of scenes and its order.
 */
using Brakka.Content.Scenes.Platformer;

namespace Brakka.Game.Tests.Platformer;

public sealed class LevelPlanTests
{
    /// <summary>
    /// A character used in a map must be listed here too, or the theory fails for that level.
    /// </summary>
    private const string Known = " #=PFGRBSADE^MoTWCX123456789";

    public static TheoryData<string> Scenes() => new(PlatformerLevels.All().Select(plan => plan.Scene));

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Each_level_has_one_start_one_goal_and_only_known_pieces(string scene)
    {
        var plan = PlatformerLevels.All().Single(p => p.Scene == scene);
        var cells = string.Concat(plan.Map);
        Assert.All(cells, c => Assert.Contains(c, Known));
        Assert.Equal(1, cells.Count(c => c == 'P'));
        Assert.Equal(1, cells.Count(c => c is 'F' or 'G'));
        // Both sides are booleans: a map has an R exactly when its goal is a G, and the next check
        // allows G only in the Spooky scenes.
        Assert.Equal(cells.Contains('G'), cells.Contains('R'));
        Assert.Equal(scene.Contains("Spooky"), cells.Contains('G'));
    }

    [Fact]
    public void The_levels_are_the_four_chain_quests_and_the_five_red_orcs_missions()
    {
        Assert.Equal(
            ["Quest_22", "Quest_23", "Quest_24", "Quest_25", "Mission_MeatWagon", "Mission_SpookyQuest1", "Mission_SpookyQuest2", "Mission_SpookyQuest3", "Mission_SpookyQuest4"],
            PlatformerLevels.All().Select(plan => plan.Scene));
    }
}
