namespace Brakka.Game.Expedition;

/// <summary>The arithmetic of a strike between the zeppelin and an island.</summary>
public static class ZeppelinStrike
{
    /// <summary>
    /// Health a strike of that damage takes from that defense: the damage squared over the defense, rounded half to
    /// even. Worked in double and held in the int range, since late zeppelins square beyond it.
    /// </summary>
    public static int Hit(int damage, int defense)
    {
        double hit = (double)damage / defense * damage;
        if (double.IsNaN(hit)) return 0;
        return (int)Math.Clamp(Math.Round(hit, MidpointRounding.ToEven), int.MinValue, int.MaxValue);
    }

    /// <summary>
    /// Chance in percent that the striker's own stat wins an extra: 12.5 at equal stats, up to 25 when the other side
    /// has half or less, down to 1 from twelve and a half times.
    /// </summary>
    public static float Chance(int otherStat, int ownStat) => MathF.Min(MathF.Max(25f / ((float)otherStat / ownStat * 2f), 1f), 25f);

    /// <summary>Whether a draw in [0, 1) lands inside the chance in percent.</summary>
    public static bool Lands(float draw, float chancePercent) => draw * 100f <= chancePercent;
}
