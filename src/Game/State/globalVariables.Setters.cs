/*
 * Stores a new value in the save record or the run's state and then raises the matching event, so
 * a handler that reads the state already sees the new value. Arguments are neither range-checked
 * nor compared with the old value, so setting the same value again still notifies. Calls to
 * StateHooks come after the event.
 */
namespace Brakka.Game.State;

// Setters with an event of their own: the field takes the argument and the event carries it.
public static partial class globalVariables
{
    public static void ChangeVillageWall(int lvl)
    {
        save.VILLAGE_WALL = lvl;
        State.OnVillageWallChanged?.Invoke(save.VILLAGE_WALL);
    }

    public static void ChangeWatchTower(int lvl)
    {
        save.WATCHTOWER = lvl;
        State.OnWatchTowerChanged?.Invoke(save.WATCHTOWER);
    }

    public static void ChangeDiplomacyBuilding(int lvl)
    {
        save.DiplomacyBuilding = lvl;
        State.OnDiplomacyBuildingChanged?.Invoke(save.DiplomacyBuilding);
    }

    public static void ChangeZeppelinCurrentLimit(int limit)
    {
        save.ZeppelinCurrentLimit = limit;
        State.OnZeppelinLimitChanged?.Invoke(save.ZeppelinCurrentLimit);
    }

    public static void ChangeZeppelinStats(double val)
    {
        save.ZEPPELIN_STATS = val;
        State.OnZeppelinStatsChanged?.Invoke(save.ZEPPELIN_STATS);
    }

    /// <summary>
    /// Lives in the run's GameState, not in the save record.
    /// </summary>
    public static void ChangeTapMultiplier(int val)
    {
        tapMultiplier = val;
        State.OnTapMultiplierChanged?.Invoke(tapMultiplier);
    }

    public static void ChangeAxeMultiplier(int val)
    {
        save.GoldAxe = val;
        State.OnAxeMultiplierChanged?.Invoke(save.GoldAxe);
        // Only values above 1 hide the banner; a lower value does not bring it back here.
        if (val > 1) StateHooks.hideBanner();
    }

    public static void ChangeVIP(bool val)
    {
        vip = val;
        State.OnVIPChanged?.Invoke(vip);
        StateHooks.recheckBadges();
        // Losing VIP while wearing its badge falls back to the rookie badge, which must be stored
        // before the hook shows the stored one.
        if (val || save.Badge != "BADGE_VIP") return;
        ChangeBadgeIcon("BADGE_ROOKIE");
        StateHooks.showStoredBadge();
    }

    /// <summary>
    /// The event carries no value, so handlers have to read the score themselves.
    /// </summary>
    public static void ChangeVipScore(int val)
    {
        VipScore = val;
        State.OnVIPScoreChanged?.Invoke();
    }
}
