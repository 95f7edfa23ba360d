/*
 * Checks how scores turn into VIP and ally levels, which score each level needs, and how changes
 * to allies and friends reach listeners. The tests set static values on globalVariables and fields
 * of Save, then read the level or the raised events. StateTest gives each test a new game, and
 * Listen undoes the event subscriptions at its end.
 */
using Brakka.Game.State;

namespace Brakka.Game.Tests.State;

public class VipAndAllyTests : StateTest
{
    /// <summary>
    /// A level is reached at its wall exactly: 249 is still level 0 and 250 is level 1. Level 10
    /// starts at 18,000 and is the highest, even for 1,000,000.
    /// </summary>
    [Theory]
    [InlineData(249, 0)]
    [InlineData(250, 1)]
    [InlineData(17_999, 9)]
    [InlineData(18_000, 10)]
    [InlineData(1_000_000, 10)]
    public void Vip_level_by_score(int score, int level)
    {
        globalVariables.vip = true;
        globalVariables.VipScore = score;
        Assert.Equal(level, globalVariables.GetVipLevel(true));
    }

    [Fact]
    public void Without_membership_only_the_benefit_screen_sees_the_level()
    {
        globalVariables.VipScore = 5800;
        // True asks for the level that membership grants, which is 0 because vip is not set; false
        // looks at the score alone.
        Assert.Equal(0, globalVariables.GetVipLevel(true));
        Assert.Equal(5, globalVariables.GetVipLevel(false));
    }

    [Fact]
    public void The_gold_axe_adds_500_to_the_vip_score()
    {
        globalVariables.VipScore = 100;
        Save.GoldAxe = 4;
        // 100 + 500 = 600 passes the wall of 250, so the axe alone lifts the level to 1.
        Assert.Equal(600, globalVariables.GetVipScore());
        Assert.Equal(1, globalVariables.GetVipLevel(false));
    }

    /// <summary>
    /// Levels outside 1 to 10 give a wall of 0 and no exception, so 0 does not mean that a level is
    /// free to reach.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 250)]
    [InlineData(10, 18_000)]
    [InlineData(11, 0)]
    public void Vip_walls(int level, int wall) => Assert.Equal(wall, globalVariables.GetVIPLevelWall(level));

    [Theory]
    [InlineData(479, 0)]
    [InlineData(480, 1)]
    [InlineData(5999, 10)]
    [InlineData(6000, 11)]
    public void Ally_level_by_score_once_the_diplomacy_building_stands(int score, int level)
    {
        globalVariables.AllyScore = score;
        // However high the score, the level is 0 until the building stands.
        Assert.Equal(0, globalVariables.GetAllyLevel());
        Save.DiplomacyBuilding = 1;
        Assert.Equal(level, globalVariables.GetAllyLevel());
    }

    /// <summary>
    /// The ally levels run from 1 to 11, and a level outside them gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 480)]
    [InlineData(11, 6000)]
    [InlineData(12, 0)]
    public void Ally_walls(int level, int wall) => Assert.Equal(wall, globalVariables.GetAllyLevelWall(level));

    [Fact]
    public void Only_accepted_allies_count_and_a_status_change_drops_one()
    {
        var scores = new List<int>();
        globalVariables.AllyScoreUpdated handler = scores.Add;
        Listen(() => globalVariables.OnAllyScoreUpdated += handler, () => globalVariables.OnAllyScoreUpdated -= handler);

        globalVariables.AddAllyScore("a", new AllyData { status = "accepted", score = 300 }, false);
        globalVariables.AddAllyScore("b", new AllyData { status = "pending", score = 900 }, false);
        // With true as the last argument an unknown ally is not added, so the total stays at 300.
        globalVariables.AddAllyScore("c", new AllyData { status = "accepted", score = 5 }, true);
        globalVariables.AddAllyScore("a", new AllyData { status = "declined", score = 1 }, true);

        Assert.Equal([300, 300, 300, 0], scores);
        // The declined status took the ally out of the total, but the entry keeps its 300 and does
        // not take the 1 that came with the change.
        Assert.Equal(300, globalVariables.Allies["a"].score);
        Assert.False(globalVariables.Allies.ContainsKey("c"));
    }

    /// <summary>
    /// Together the first row has 5999 + 1 = 6000, level 11. Without "b" it falls to 5999, level
    /// 10, and the badge goes back to BADGE_ROOKIE. The second row still has 6000 and keeps its
    /// badge.
    /// </summary>
    [Theory]
    [InlineData(5999, 1, "BADGE_ROOKIE")]
    [InlineData(6000, 1, "BADGE_ALLY")]
    public void Removing_an_ally_takes_the_ally_badge_when_the_level_falls_to_10(int first, int second, string badge)
    {
        Save.DiplomacyBuilding = 1;
        Save.Badge = "BADGE_ALLY";
        globalVariables.AddAllyScore("a", new AllyData { status = "accepted", score = first }, false);
        globalVariables.AddAllyScore("b", new AllyData { status = "accepted", score = second }, false);

        globalVariables.RemoveAllyScore("b");

        Assert.Equal(first, globalVariables.AllyScore);
        Assert.Equal(badge, Save.Badge);
    }

    [Fact]
    public void Friend_lists_go_to_the_listeners()
    {
        var received = new List<Dictionary<string, Friend>>();
        globalVariables.FriendsReceived handler = received.Add;
        Listen(() => globalVariables.OnFriendsReceived += handler, () => globalVariables.OnFriendsReceived -= handler);
        var list = new Dictionary<string, Friend> { ["x"] = new() { displayName = "Grubek", status = "accepted" } };

        globalVariables.FriendsLoaded(list);
        globalVariables.FriendUpdated("y", "Murgl", "sent");

        // Listeners receive the very dictionary that was passed in, so a change they make to it
        // also reaches the caller. A single update arrives as a dictionary too, keyed by the
        // friend's id.
        Assert.Same(list, received[0]);
        Assert.Equal(("Murgl", "sent"), (received[1]["y"].displayName, received[1]["y"].status));
    }

    /// <summary>
    /// The first friend comes at quest level 14, and 20, 25 and 30 add one each; levels in between
    /// change nothing, as 19 shows.
    /// </summary>
    [Theory]
    [InlineData(13, 0)]
    [InlineData(14, 1)]
    [InlineData(19, 1)]
    [InlineData(20, 2)]
    [InlineData(25, 3)]
    [InlineData(30, 4)]
    public void Maximum_friends(int quests, int friends)
    {
        Save.QuestsLvl = quests;
        Assert.Equal(friends, globalVariables.GetMaximumFriends());
    }
}
