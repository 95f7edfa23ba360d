/*
 * Maps a number the caller has drawn to a reward, with no randomness or state of its own. The flag
 * in the result tells the caller whether the reward is an offer.
 */
namespace Brakka.Game.Shop;

/// <summary>What a roll of the griffin gives: a reward paid at once, or a bigger one offered for a video.</summary>
public static class GriffinTable
{
    /// <summary>
    /// The bounds are tested from the highest down and are strict, so their order matters and a
    /// value equal to a bound falls to the next line. With offers, 0.9 gives BIGWOODPACK as an
    /// offer, and 0.55 gives a small reward paid at once.
    /// </summary>
    public static (RewardGriffin.RewardType Reward, bool Offer) Roll(float r, bool withOffer, int resinLoot, int orcsLevel)
    {
        // Below level 2 the passive boosts are replaced by auto taps of the same size.
        var passive = orcsLevel >= 2;
        if (!withOffer)
        {
            if (r > 0.66666f) return (passive ? RewardGriffin.RewardType.SMALLPASSIVEWOODBOOST : RewardGriffin.RewardType.SMALLAUTOTAP, false);
            if (r > 0.33333f) return (RewardGriffin.RewardType.SMALLAUTOTAP, false);
            return (RewardGriffin.RewardType.SMALLWOODPACK, false);
        }
        // Without resin loot the top band gives the big wood pack instead, widening that reward's
        // range down to 0.85.
        if (r > 0.95f) return (resinLoot >= 1 ? RewardGriffin.RewardType.HARZ : RewardGriffin.RewardType.BIGWOODPACK, true);
        if (r > 0.85f) return (RewardGriffin.RewardType.BIGWOODPACK, true);
        if (r > 0.75f) return (RewardGriffin.RewardType.BLOODLUST, true);
        if (r > 0.65f) return (passive ? RewardGriffin.RewardType.BIGPASSIVEWOODBOOST : RewardGriffin.RewardType.BIGAUTOTAP, true);
        if (r > 0.55f) return (RewardGriffin.RewardType.BIGAUTOTAP, true);
        if (r > 0.4f) return (passive ? RewardGriffin.RewardType.SMALLPASSIVEWOODBOOST : RewardGriffin.RewardType.SMALLAUTOTAP, false);
        if (r > 0.2f) return (RewardGriffin.RewardType.SMALLAUTOTAP, false);
        return (RewardGriffin.RewardType.SMALLWOODPACK, false);
    }
}
