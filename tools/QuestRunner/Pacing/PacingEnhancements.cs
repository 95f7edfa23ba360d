using Brakka.Game.State;
using Brakka.Game.Village.Enhancements;

namespace Brakka.QuestRunner.Pacing;

/// <summary>
/// The ship wreck's enhancements that bring wood, as the pacing study buys them: each step raises the save field by
/// the card's increment up to its last goal, at the price the card itself asks.
/// </summary>
public sealed record PacingEnhancements(
    Func<BrakkaSaveGame, int> Value, Action<BrakkaSaveGame, int> Set, int Start, int Increment, int Last, Func<int, double> Price)
{
    public static readonly PacingEnhancements OfflineGain = new(s => s.WOODPILE_OFFLINE_GAIN, (s, v) => s.WOODPILE_OFFLINE_GAIN = v,
        5, 5, 40, new EnhancementWoodpileOfflineGain().GetWoodPrice);

    public static readonly PacingEnhancements OfflineTime = new(s => s.WOODPILE_OFFLINE_TIME, (s, v) => s.WOODPILE_OFFLINE_TIME = v,
        30, 30, 600, step => new EnhancementWoodpileOfflineTime().GetHarzPrice(step));

    public static readonly PacingEnhancements CriticalWood = new(s => s.CRITICAL_WOOD, (s, v) => s.CRITICAL_WOOD = v,
        0, 2, 50, new EnhancementCriticalWood().GetWoodPrice);

    public static readonly PacingEnhancements TreasureHuman = new(s => s.TREASURE_HUMAN, (s, v) => s.TREASURE_HUMAN = v,
        0, 5, 25, new EnhancementTreasureHuman().GetWoodPrice);

    public static readonly PacingEnhancements ResinLoot = new(s => s.RESIN_LOOT, (s, v) => s.RESIN_LOOT = v,
        0, 1, 5, new EnhancementResinLoot().GetWoodPrice);

    /// <summary>The enhancements whose worth shows in the wood of a day.</summary>
    public static readonly PacingEnhancements[] BoughtWithWood = [OfflineGain, CriticalWood, TreasureHuman];

    /// <summary>The step the card sells next, or none once its last goal is reached.</summary>
    public int? Step(BrakkaSaveGame save) => Value(save) >= Last ? null : (Value(save) - Start) / Increment;

    public void Raise(BrakkaSaveGame save) => Set(save, Value(save) + Increment);
}
