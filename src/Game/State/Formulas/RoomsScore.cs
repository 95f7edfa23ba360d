namespace Brakka.Game.State.Formulas;

/// <summary>The rooms puzzle's share of the player score: each finished room's worth plus what its
/// objects earned, finished or not.</summary>
public static class RoomsScore
{
    public static int GetTotalScore(BrakkaSaveGame save)
    {
        int total = 0;
        foreach (var room in save.roomDatas.Values)
            total += (room.finished ? room.scoreWorth : 0) + room.scoreFromRoomObjects;
        return total;
    }
}
