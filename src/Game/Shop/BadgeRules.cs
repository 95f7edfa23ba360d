/*
 * Decides availability from the current save, the VIP and ally state and the leaderboard ranks,
 * storing nothing itself. The caller passes in whether the player is an owner and is signed in. As
 * each call reads the values afresh, a badge can become locked again when a rank or membership is
 * lost.
 */
using Brakka.Game.Online;
using Brakka.Game.State;
using static Brakka.Game.Shop.Badge.BADGENAME;

namespace Brakka.Game.Shop;

/// <summary>Which chat badge the player's progress, ranks and memberships unlock.</summary>
public static class BadgeRules
{
    public static bool IsAvailable(Badge.BADGENAME name, bool dev, bool signedIn)
    {
        var save = globalVariables.save;
        // Rank badges test signedIn first, so the ranks are not even read for a signed-out player.
        // The tiers overlap: rank 7 unlocks the top 10, 50 and 100 badges, while rank 60 unlocks
        // only the top 100 one. A name without a case falls through to false, so a new badge stays
        // locked until it gets a rule here.
        return name switch
        {
            BADGE_OWNER => dev,
            BADGE_ROOKIE or BADGE_LADY => true,
            BADGE_GOLDAXE => save.GoldAxe > 1,
            BADGE_HUMANKING => save.QuestsLvl > 7,
            BADGE_DOGGY => save.QuestsLvl > 17,
            BADGE_RANK100 => signedIn && InTop(LeaderBoards.rank, 100),
            BADGE_RANK50 => signedIn && InTop(LeaderBoards.rank, 50),
            BADGE_RANK10 => signedIn && InTop(LeaderBoards.rank, 10),
            BADGE_ENGINEER => save.EngineerLvl > 0,
            BADGE_ZEPPELINRANK10 => signedIn && InTop(LeaderBoards.explorationRank, 10),
            BADGE_ZEPPELINRANK50 => signedIn && InTop(LeaderBoards.explorationRank, 50),
            BADGE_ZEPPELINRANK100 => signedIn && InTop(LeaderBoards.explorationRank, 100),
            BADGE_SHAMAN => save.ShamanLvl > 0,
            BADGE_VIP => globalVariables.vip,
            BADGE_MINERGREEN => save.CrystalOrcsUpgradeLvl > 1,
            BADGE_MINERRED => save.CrystalOrcsUpgradeLvl >= 2 && save.RedorcsLetter > 4,
            BADGE_GOBLIN => save.CrystalOrcsUpgradeLvl >= 100,
            BADGE_MOSIS => save.QuestsLvl > 11,
            BADGE_PLATINAXE => save.GoldAxe >= 2 && globalVariables.GetVipLevel(true) >= 5,
            BADGE_DIAMONDAXE => save.GoldAxe >= 2 && globalVariables.GetVipLevel(true) >= 9,
            BADGE_GRIFFIN => save.Achievement_7_Progress >= 300,
            BADGE_ALLY => globalVariables.GetAllyLevel() > 10,
            BADGE_OGRE => save.GOLEM_RUNE1 > 0 && save.GOLEM_RUNE2 > 0 && save.GOLEM_RUNE3 > 0,
            BADGE_DONKEY => save.TRANSPORT_DONKEY > 14,
            BADGE_DRAGONRANK10 => signedIn && InTop(LeaderBoards.GetShenshortRank(), 10),
            BADGE_DRAGONRANK50 => signedIn && InTop(LeaderBoards.GetShenshortRank(), 50),
            BADGE_DRAGONRANK100 => signedIn && InTop(LeaderBoards.GetShenshortRank(), 100),
            _ => false,
        };
    }

    /// <summary>
    /// Zero and negative ranks count as unplaced, and the limit itself is included: with 10 places,
    /// rank 10 passes and 0 or 11 fails.
    /// </summary>
    private static bool InTop(int rank, int places) => rank > 0 && rank <= places;
}
