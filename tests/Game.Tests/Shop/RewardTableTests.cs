/*
 * Pins the two reward tables and the shaft check with fixed numbers. Rows of test data feed one
 * theory per table, which passes a roll, the offer switch and the player's progress to Roll and
 * compares the reward and the offer flag as one pair. Many rolls sit on a bound or just beside it,
 * so a moved bound or a changed comparison breaks a row.
 */
using Brakka.Game.Shop;
using static Brakka.Game.Shop.RewardGriffin.RewardType;
using M = Brakka.Game.Shop.RewardMushroom.RewardType;

namespace Brakka.Game.Tests.Shop;

/// <summary>The griffin's and the mushroom's tables: what a roll gives with and without a video offer.</summary>
public class RewardTableTests
{
    /// <summary>
    /// Columns are roll, offer switch, resin loot, orcs level, then the expected reward and offer
    /// flag. A roll equal to a bound belongs to the reward below it: 0.86 gives BIGWOODPACK, 0.85
    /// already BLOODLUST. Orcs level 1 turns a wood boost into an auto tap, as 0.70 shows. Without
    /// an offer the bounds lie at thirds and the flag stays false.
    /// </summary>
    public static TheoryData<float, bool, int, int, RewardGriffin.RewardType, bool> GriffinRolls => new()
    {
        { 0.99f, true, 1, 2, HARZ, true },
        { 0.951f, true, 0, 2, BIGWOODPACK, true },
        { 0.95f, true, 1, 2, BIGWOODPACK, true },
        { 0.86f, true, 1, 2, BIGWOODPACK, true },
        { 0.85f, true, 1, 2, BLOODLUST, true },
        { 0.76f, true, 1, 2, BLOODLUST, true },
        { 0.75f, true, 1, 2, BIGPASSIVEWOODBOOST, true },
        { 0.70f, true, 1, 1, BIGAUTOTAP, true },
        { 0.66f, true, 1, 2, BIGPASSIVEWOODBOOST, true },
        { 0.65f, true, 1, 2, BIGAUTOTAP, true },
        { 0.56f, true, 1, 2, BIGAUTOTAP, true },
        { 0.55f, true, 1, 2, SMALLPASSIVEWOODBOOST, false },
        { 0.45f, true, 1, 1, SMALLAUTOTAP, false },
        { 0.40f, true, 1, 2, SMALLAUTOTAP, false },
        { 0.21f, true, 1, 2, SMALLAUTOTAP, false },
        { 0.20f, true, 1, 2, SMALLWOODPACK, false },
        { 0f, true, 1, 2, SMALLWOODPACK, false },
        { 0.99f, false, 1, 2, SMALLPASSIVEWOODBOOST, false },
        { 0.99f, false, 1, 1, SMALLAUTOTAP, false },
        { 0.66667f, false, 1, 2, SMALLPASSIVEWOODBOOST, false },
        { 0.66666f, false, 1, 2, SMALLAUTOTAP, false },
        { 0.33334f, false, 1, 2, SMALLAUTOTAP, false },
        { 0.33333f, false, 1, 2, SMALLWOODPACK, false },
        { 0f, false, 1, 2, SMALLWOODPACK, false },
    };

    [Theory]
    [MemberData(nameof(GriffinRolls))]
    public void The_griffins_roll(float r, bool withOffer, int resinLoot, int orcsLevel, RewardGriffin.RewardType reward, bool offer) =>
        Assert.Equal((reward, offer), GriffinTable.Roll(r, withOffer, resinLoot, orcsLevel));

    /// <summary>
    /// The alias M is needed because this enum shares names such as BLOODLUST with the statically
    /// imported griffin enum. Cave orcs level 1 swaps the passive boost for an auto tap: 0.99
    /// without an offer gives SMALLPASSIVECRYSTALBOOST at level 2 but SMALLAUTOTAP at level 1.
    /// </summary>
    public static TheoryData<float, bool, int, RewardMushroom.RewardType, bool> MushroomRolls => new()
    {
        { 0.99f, true, 2, M.BIGCRYSTALPACK, true },
        { 0.71f, true, 2, M.BIGCRYSTALPACK, true },
        { 0.70f, true, 2, M.BLOODLUST, true },
        { 0.51f, true, 2, M.BLOODLUST, true },
        { 0.50f, true, 2, M.BIGPASSIVECRYSTALBOOST, true },
        { 0.40f, true, 1, M.BIGAUTOTAP, true },
        { 0.30f, true, 2, M.BIGAUTOTAP, true },
        { 0.11f, true, 2, M.BIGAUTOTAP, true },
        { 0.10f, true, 2, M.SMALLPASSIVECRYSTALBOOST, false },
        { 0.08f, true, 1, M.SMALLAUTOTAP, false },
        { 0.07f, true, 2, M.SMALLAUTOTAP, false },
        { 0.05f, true, 2, M.SMALLAUTOTAP, false },
        { 0.04f, true, 2, M.SMALLCRYSTALPACK, false },
        { 0.99f, false, 2, M.SMALLPASSIVECRYSTALBOOST, false },
        { 0.99f, false, 1, M.SMALLAUTOTAP, false },
        { 0.66666f, false, 2, M.SMALLAUTOTAP, false },
        { 0.33333f, false, 2, M.SMALLCRYSTALPACK, false },
    };

    [Theory]
    [MemberData(nameof(MushroomRolls))]
    public void The_mushrooms_roll(float r, bool withOffer, int caveOrcsLevel, RewardMushroom.RewardType reward, bool offer) =>
        Assert.Equal((reward, offer), MushroomTable.Roll(r, withOffer, caveOrcsLevel));

    /// <summary>
    /// Both edges count as outside: 67 and 72 give false, 67.01 and 71.99 give true.
    /// </summary>
    [Theory]
    [InlineData(66.9f, false)]
    [InlineData(67f, false)]
    [InlineData(67.01f, true)]
    [InlineData(71.99f, true)]
    [InlineData(72f, false)]
    public void The_mushroom_never_grows_inside_the_shaft(float x, bool inside) => Assert.Equal(inside, RewardMushroom.IsInTheShaft(x));
}
