namespace Brakka.Game.State;

// Allies, the ally level, the friend lists handed to the chat screen and the friend limit.
public static partial class globalVariables
{
    private static readonly int[] allyLevelWalls = [480, 720, 1000, 1600, 1800, 2000, 3000, 3600, 4400, 5200, 6000];

    /// <summary>0 to 11 from the accepted allies' scores, once the diplomacy building stands.</summary>
    public static int GetAllyLevel() => save.DiplomacyBuilding == 0 ? 0 : WallsReached(allyLevelWalls, AllyScore);

    public static int GetAllyLevelWall(int allyLevel) => WallOf(allyLevelWalls, allyLevel);

    /// <summary>Stores or updates an ally; with <paramref name="onlyStatus"/> only a known ally's status changes.</summary>
    public static void AddAllyScore(string id, AllyData data, bool onlyStatus)
    {
        if (Allies.TryGetValue(id, out var known))
        {
            if (onlyStatus) known.status = data.status;
            else Allies[id] = data;
        }
        else if (!onlyStatus)
        {
            Allies[id] = data;
        }
        RecountAllyScore();
        State.OnAllyScoreUpdated?.Invoke(AllyScore);
    }

    public static void RemoveAllyScore(string id)
    {
        Allies.Remove(id);
        RecountAllyScore();
        if (save.Badge == "BADGE_ALLY" && GetAllyLevel() <= 10) ChangeBadgeIcon("BADGE_ROOKIE");
        State.OnAllyScoreUpdated?.Invoke(AllyScore);
    }

    public static void FriendsLoaded(Dictionary<string, Friend> friends) => State.OnFriendsReceived?.Invoke(friends);

    public static void FriendUpdated(string id, string displayName, string status) =>
        State.OnFriendsReceived?.Invoke(new Dictionary<string, Friend> { [id] = new Friend { displayName = displayName, status = status } });

    public static int GetMaximumFriends() => save.QuestsLvl switch
    {
        < 14 => 0,
        < 20 => 1,
        < 25 => 2,
        < 30 => 3,
        _ => 4,
    };

    private static void RecountAllyScore()
    {
        AllyScore = 0;
        foreach (var ally in Allies.Values)
            if (ally.status == "accepted") AllyScore += ally.score;
    }
}
