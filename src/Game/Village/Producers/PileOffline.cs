using System.Numerics;
using Brakka.Game.State.Formulas;

namespace Brakka.Game.Village.Producers;

/// <summary>What a pile made while the player was away: capped time, offline yield and a parked boost honoured.</summary>
internal static class PileOffline
{
    /// <param name="parked">The parked boost: boosted ticks left and their factor, (0, 0) for none.</param>
    /// <returns>The gain, and the seconds a parked boost still has to run afterwards (0 when it is used up).</returns>
    public static (double Gain, float BoostSecondsLeft) Gain(float time, bool appMaximized, int offlineGainPercent, int offlineMinutes,
        float tick, double gainPerTick, Vector2 parked)
    {
        float factor = appMaximized ? offlineGainPercent / 100f : 1f;
        float seconds = MathF.Min((float)BalanceMath.Round(time), offlineMinutes * 60f);
        float ticks = seconds / tick;
        float boostedTicks = parked.X;
        float boost = parked.Y;
        if (boostedTicks <= 0) return (Math.Floor(gainPerTick * ticks * factor), 0);
        if (ticks > boostedTicks)
            return (Math.Floor(gainPerTick * boostedTicks * factor * boost) + Math.Floor(gainPerTick * (ticks - boostedTicks) * factor), 0);
        return (Math.Floor(gainPerTick * ticks * factor * boost), (boostedTicks - ticks) * tick);
    }
}
