namespace Brakka.Game.State;

// Setters with an event of their own: the field takes the argument and the event carries it.
public static partial class globalVariables
{
    public static void ChangeVillageWall(int lvl)
    {
        save.VILLAGE_WALL = lvl;
        OnVillageWallChanged?.Invoke(save.VILLAGE_WALL);
    }

    public static void ChangeWatchTower(int lvl)
    {
        save.WATCHTOWER = lvl;
        OnWatchTowerChanged?.Invoke(save.WATCHTOWER);
    }

    public static void ChangeDiplomacyBuilding(int lvl)
    {
        save.DiplomacyBuilding = lvl;
        OnDiplomacyBuildingChanged?.Invoke(save.DiplomacyBuilding);
    }

    public static void ChangeZeppelinCurrentLimit(int limit)
    {
        save.ZeppelinCurrentLimit = limit;
        OnZeppelinLimitChanged?.Invoke(save.ZeppelinCurrentLimit);
    }

    public static void ChangeZeppelinStats(double val)
    {
        save.ZEPPELIN_STATS = val;
        OnZeppelinStatsChanged?.Invoke(save.ZEPPELIN_STATS);
    }

    public static void ChangeTapMultiplier(int val)
    {
        tapMultiplier = val;
        OnTapMultiplierChanged?.Invoke(tapMultiplier);
    }

    public static void ChangeAxeMultiplier(int val)
    {
        save.GoldAxe = val;
        OnAxeMultiplierChanged?.Invoke(save.GoldAxe);
        if (val > 1) StateHooks.hideBanner();
    }

    public static void ChangeVIP(bool val)
    {
        vip = val;
        OnVIPChanged?.Invoke(vip);
        StateHooks.recheckBadges();
        if (val || save.Badge != "BADGE_VIP") return;
        ChangeBadgeIcon("BADGE_ROOKIE");
        StateHooks.showStoredBadge();
    }

    public static void ChangeVipScore(int val)
    {
        VipScore = val;
        OnVIPScoreChanged?.Invoke();
    }
}
