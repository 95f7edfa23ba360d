namespace Brakka.Game.State;

// The VIP level from the backend's VIP score, the gold axe and the membership.
public static partial class globalVariables
{
    private static readonly int[] vipLevelWalls = [250, 850, 1800, 3800, 5800, 6800, 10_000, 13_000, 15_000, 18_000];

    public static int GetVipScore() => save.GoldAxe >= 2 ? VipScore + 500 : VipScore;

    /// <summary>0 to 10; without membership 0 unless <paramref name="zeroIfNoMembership"/> is false
    /// (the benefit screen shows the level the score has reached).</summary>
    public static int GetVipLevel(bool zeroIfNoMembership)
    {
        if (zeroIfNoMembership && !vip) return 0;
        return WallsReached(vipLevelWalls, GetVipScore());
    }

    public static int GetVIPLevelWall(int vipLevel) => WallOf(vipLevelWalls, vipLevel);

    private static int WallsReached(int[] walls, int score)
    {
        int level = 0;
        while (level < walls.Length && score >= walls[level]) level++;
        return level;
    }

    private static int WallOf(int[] walls, int level) => level >= 1 && level <= walls.Length ? walls[level - 1] : 0;
}
