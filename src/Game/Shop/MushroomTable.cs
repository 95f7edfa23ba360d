/*
 * Turns a number drawn by the caller into a reward and a flag telling whether it is an offer,
 * keeping no state.
 */
namespace Brakka.Game.Shop;

/// <summary>What a roll of the mushroom gives: a reward paid at once, or a bigger one offered for a video.</summary>
public static class MushroomTable
{
    /// <summary>
    /// The first strict bound exceeded wins, so the tests must stay in descending order. With
    /// offers, 0.6 gives BLOODLUST as an offer, while 0.1 misses the last offer bound and gives a
    /// small reward at once.
    /// </summary>
    public static (RewardMushroom.RewardType Reward, bool Offer) Roll(float r, bool withOffer, int caveOrcsLevel)
    {
        // From level 2 on, some bands give a passive crystal boost where lower levels get an auto
        // tap.
        var passive = caveOrcsLevel >= 2;
        if (!withOffer)
        {
            if (r > 0.66666f) return (passive ? RewardMushroom.RewardType.SMALLPASSIVECRYSTALBOOST : RewardMushroom.RewardType.SMALLAUTOTAP, false);
            if (r > 0.33333f) return (RewardMushroom.RewardType.SMALLAUTOTAP, false);
            return (RewardMushroom.RewardType.SMALLCRYSTALPACK, false);
        }
        if (r > 0.7f) return (RewardMushroom.RewardType.BIGCRYSTALPACK, true);
        if (r > 0.5f) return (RewardMushroom.RewardType.BLOODLUST, true);
        if (r > 0.3f) return (passive ? RewardMushroom.RewardType.BIGPASSIVECRYSTALBOOST : RewardMushroom.RewardType.BIGAUTOTAP, true);
        if (r > 0.1f) return (RewardMushroom.RewardType.BIGAUTOTAP, true);
        if (r > 0.07f) return (passive ? RewardMushroom.RewardType.SMALLPASSIVECRYSTALBOOST : RewardMushroom.RewardType.SMALLAUTOTAP, false);
        if (r > 0.04f) return (RewardMushroom.RewardType.SMALLAUTOTAP, false);
        return (RewardMushroom.RewardType.SMALLCRYSTALPACK, false);
    }
}
