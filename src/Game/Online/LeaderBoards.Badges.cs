using Brakka.Game.Shell.Popups;
using Brakka.Game.State;

namespace Brakka.Game.Online;

// Rank badges last only while the rank is held: a lost one falls to the tier the rank still earns.
public static partial class LeaderBoards
{
    private static readonly int[] tiers = [10, 50, 100];

    public static void CheckRankBadge() => CheckBadge("BADGE_RANK", GetRank());

    public static void CheckZeppelinRankBadge() => CheckBadge("BADGE_ZEPPELINRANK", GetExplorationRank());

    public static void CheckShenshortRankBadge() => CheckBadge("BADGE_DRAGONRANK", GetShenshortRank());

    private static void CheckBadge(string prefix, int rank)
    {
        foreach (var tier in tiers)
        {
            if (globalVariables.save.Badge != prefix + tier || (rank <= tier && rank >= 0)) continue;
            var kept = rank < 0 || rank > 100 ? "BADGE_ROOKIE" : rank <= 50 ? prefix + 50 : prefix + 100;
            globalVariables.ChangeBadgeIcon(kept);
            TextPopup.ShowWhenReady(hub => hub.ShowInformationPopup(TextKeys.CLOUD_SERVICE_SAVE_FAILED_TITLE, TextKeys.RANK_DROP, null, "", ""));
            return;
        }
    }
}
