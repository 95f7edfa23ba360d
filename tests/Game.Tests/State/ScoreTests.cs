/*
 * Checks how a single change to a new save moves the total score, and how the zeppelin's own score
 * follows from its level and limit. Each row of Changes holds a label, a change and the expected
 * rise, and Score_rises_by applies it to the fresh record that StateTest provides. A new game
 * scores 0, so the rise is the whole score.
 */
using Brakka.Game.Mines.Rooms;
using Brakka.Game.State;

namespace Brakka.Game.Tests.State;

public class ScoreTests : StateTest
{
    [Fact]
    public void A_new_game_scores_0() => Assert.Equal(0, globalVariables.GetScore());

    /// <summary>
    /// Rows that expect 0 pin changes that must not count. A finished room gives 40 + 3 = 43, an
    /// unfinished one only the 3 from its objects.
    /// </summary>
    public static TheoryData<string, Action<BrakkaSaveGame>, int> Changes => new()
    {
        { "digger", s => s.DiggerLvl++, 2 },
        { "elevator", s => s.ElevatorLvl++, 1 },
        { "crafter 2", s => s.MaterialCrafterState_2 = 0, 5 },
        { "crafter 3", s => s.MaterialCrafterState_3 = 0, 35 },
        { "achievement 17", s => s.Achievement_17 = 1, 1 },
        { "achievement 18", s => s.Achievement_18 = 1, 0 },
        { "item rank 6", s => s.WATCHTOWER = 6, 21 },
        { "engineer", s => s.EngineerLvl = 3, 3 },
        { "red orcs", s => s.RedorcsLetter = 4, 4 },
        { "quests", s => s.QuestsLvl = 10, 10 },
        { "critical wood 3", s => s.CRITICAL_WOOD = 3, 1 },
        { "three mercs", s => s.MAX_MERCS = 3, 32 },
        { "daily limit 5", s => s.DAILY_LIMIT = 5, 16 },
        { "passive gain 50", s => s.CRYSTALPILE_PASSIVE_GAIN = 50, 1 },
        { "zeppelin stats 2.5", s => s.ZEPPELIN_STATS = 2.5, 6 },
        { "zeppelin stats 3.5", s => s.ZEPPELIN_STATS = 3.5, 6 },
        { "unstoppable", s => s.ZEPPELIN_UNSTOPPABLE = 1, 15 },
        { "critical crystal", s => s.CRITICAL_CRYSTAL = 50, 0 },
        { "finished room", s => s.roomDatas["R"] = new RoomData { finished = true, scoreWorth = 40, scoreFromRoomObjects = 3 }, 43 },
        { "unfinished room", s => s.roomDatas["R"] = new RoomData { scoreWorth = 40, scoreFromRoomObjects = 3 }, 3 },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Score_rises_by(string what, Action<BrakkaSaveGame> change, int rise)
    {
        change(Save);
        // The label is the failure message, so a failing row can be told from the others.
        Assert.True(rise == globalVariables.GetScore(), what);
    }

    /// <summary>
    /// The rows fit level + 16, where a limit above 100 lifts the level to at least limit - 10.
    /// Level 0 at limit 110 counts as 100 and gives 116, while level 105 is already higher and
    /// gives 121.
    /// </summary>
    [Theory]
    [InlineData(8, 100, 24)]
    [InlineData(9, 100, 25)]
    [InlineData(0, 110, 116)]
    [InlineData(105, 110, 121)]
    [InlineData(0, 120, 126)]
    [InlineData(0, 130, 136)]
    public void Zeppelin_score_keeps_what_a_rebuild_reached(int level, int limit, int score)
    {
        Save.ZeppelinLvl = level;
        Save.ZeppelinCurrentLimit = limit;
        Assert.Equal(score, globalVariables.GetZeppelinScore());
    }
}
