using Brakka.Game.Shell.Popups;
using Brakka.Game.State;

namespace Brakka.Game.Online;

// Rank badges last only while the rank is held: a lost one falls to the tier the rank still earns.
public static partial class LeaderBoards
{
    private static readonly int[] tiers = [10, 50, 100];

    // The badge names of the tiers, made once: the rotation checks the main board's every minute.
    private static readonly string[] rankBadges = TierBadges("BADGE_RANK");
    private static readonly string[] zeppelinRankBadges = TierBadges("BADGE_ZEPPELINRANK");
    private static readonly string[] dragonRankBadges = TierBadges("BADGE_DRAGONRANK");

    public static void CheckRankBadge() => CheckBadge(rankBadges, GetRank());

    public static void CheckZeppelinRankBadge() => CheckBadge(zeppelinRankBadges, GetExplorationRank());

    public static void CheckShenshortRankBadge() => CheckBadge(dragonRankBadges, GetShenshortRank());

    private static string[] TierBadges(string prefix) => [.. tiers.Select(tier => prefix + tier)];

    private static void CheckBadge(string[] badges, int rank)
    {
        for (var i = 0; i < tiers.Length; i++)
        {
            if (globalVariables.save.Badge != badges[i] || (rank <= tiers[i] && rank >= 0)) continue;
            var kept = rank < 0 || rank > 100 ? "BADGE_ROOKIE" : rank <= 50 ? badges[1] : badges[2];
            globalVariables.ChangeBadgeIcon(kept);
            TextPopup.ShowWhenReady(hub => hub.ShowInformationPopup(TextKeys.CLOUD_SERVICE_SAVE_FAILED_TITLE, TextKeys.RANK_DROP, null, "", ""));
            return;
        }
    }
}
