/*
 * Checks the reward mushroom of the crystal mines: when it appears, how it goes down after a tap,
 * how its videos are counted and what each reward pays. The helper boots the run directly in the
 * mines scene. Apart from the first test, rewards are set by hand and paid through GetReward, so
 * no roll is involved. The daily limit has its own count and date in the save, apart from the
 * griffin's.
 */
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shop;
using Brakka.Game.State;
using Brakka.Game.Tests.Village;
using Brakka.Game.Village.Producers;
using Brakka.Game.Village.Tapping;

namespace Brakka.Game.Tests.Shop;

/// <summary>The mushroom of the crystal mines: its appearance, the tap, its own daily limit and its payouts.</summary>
public class MushroomTests
{
    private static VillageRun Mines(Action<BrakkaSaveGame>? prepare = null) => new(prepare, scene: "CrystalMines");

    [Fact]
    public void The_mushroom_pops_up_thirty_seconds_after_the_mines_open_and_a_tap_sends_it_down_for_its_reward()
    {
        using var run = Mines(save => save.WatchedAdsCrystalMine = 10);
        // The used-up count holds only with today's date beside it, and it keeps the roll to the
        // two small rewards checked below.
        run.Save.SysTimeAdsWatchedCrystalMineD = run.Shell.Clock.GetTime().Date;
        var mushroom = run.Find<RewardMushroom>();
        Assert.False(mushroom.isAlive);
        run.RunFor(29);
        Assert.True(mushroom.isAlive);
        // One more second lets it finish rising, so the height can be compared with its resting
        // place.
        run.RunFor(1);
        Assert.Equal(RewardMushroom.ShownY, mushroom.Transform.Position.Y, 2);
        Assert.False(RewardMushroom.IsInTheShaft(mushroom.Transform.Position.X));

        run.Tap(mushroom);
        run.Step();
        Assert.False(mushroom.isAlive);
        // The mushroom stops being alive at the tap, but needs this second to sink to its hidden
        // height.
        run.RunFor(1);
        Assert.Equal(RewardMushroom.HiddenY, mushroom.Transform.Position.Y, 2);
        Assert.Contains(mushroom.currentReward, new[] { RewardMushroom.RewardType.SMALLCRYSTALPACK, RewardMushroom.RewardType.SMALLAUTOTAP });
        Assert.True(run.Shell.Shown<InformationPopup>());
        Assert.Equal(1, run.Save.Achievement_24_Progress);
        // The reward was paid without a video, so the count stays at 10 while the loot progress
        // rises.
        Assert.Equal(10, run.Save.WatchedAdsCrystalMine);
    }

    [Fact]
    public void Its_daily_limit_is_its_own()
    {
        // The griffin's count is at its limit and the mushroom's is not. If the two shared a
        // count, the question below would be answered with no.
        using var run = Mines(save => (save.WatchedAds, save.WatchedAdsCrystalMine) = (10, 3));
        var today = run.Shell.Clock.GetTime().Date;
        (run.Save.SysTimeAdsWatchedD, run.Save.SysTimeAdsWatchedCrystalMineD) = (today, today);
        var mushroom = run.Find<RewardMushroom>();
        Assert.True(mushroom.CanWatchVideo());
        Assert.Equal("\n<color=black>3 / 10</color>", mushroom.fast.ToString());
        mushroom.OnVideoSuccess();
        // Only the mushroom's count goes up, from 3 to 4.
        Assert.Equal((10, 4), (run.Save.WatchedAds, run.Save.WatchedAdsCrystalMine));
    }

    /// <summary>
    /// Levels 9 and 10 lie on both sides of the change. As with the griffin, the high amount is one
    /// and a half times the low one, rounded up: 3 becomes 4.5 and so 5.
    /// </summary>
    [Theory]
    [InlineData(RewardMushroom.RewardType.SMALLPASSIVECRYSTALBOOST, 9, 5)]
    [InlineData(RewardMushroom.RewardType.SMALLPASSIVECRYSTALBOOST, 10, 8)]
    [InlineData(RewardMushroom.RewardType.BIGPASSIVECRYSTALBOOST, 9, 50)]
    [InlineData(RewardMushroom.RewardType.BIGPASSIVECRYSTALBOOST, 10, 75)]
    [InlineData(RewardMushroom.RewardType.SMALLAUTOTAP, 9, 3)]
    [InlineData(RewardMushroom.RewardType.SMALLAUTOTAP, 10, 5)]
    [InlineData(RewardMushroom.RewardType.BIGAUTOTAP, 9, 10)]
    [InlineData(RewardMushroom.RewardType.BIGAUTOTAP, 10, 15)]
    public void Each_payout_has_its_high_value_from_ally_level_ten(RewardMushroom.RewardType reward, int allyLevel, int value)
    {
        using var run = Mines(save => save.DiplomacyBuilding = 1);
        // Exactly the score at which the level begins, so the row for 10 tests the first score
        // with the high amounts.
        globalVariables.AllyScore = globalVariables.GetAllyLevelWall(allyLevel);
        var mushroom = run.Find<RewardMushroom>();
        mushroom.currentReward = reward;
        mushroom.GetReward();
        run.Step();
        // Autotaps land on the tapping object, the passive boosts on the crystal pile; the rows
        // hold no other kind of reward.
        if (reward is RewardMushroom.RewardType.SMALLAUTOTAP or RewardMushroom.RewardType.BIGAUTOTAP)
            Assert.Equal(value, run.Find<TappingForResources>().currentAutotaps);
        else
            Assert.Equal(value, run.Find<CrystalPile>().tempBoost);
        Assert.Contains(value.ToString(), run.Find<InformationPopup>().descriptionText!.Text);
    }

    [Fact]
    public void The_crystal_packs_pay_what_the_mushroom_is_worth()
    {
        using var run = Mines(save => (save.CrystalUpgradeLvl, save.CrystalOrcsUpgradeLvl) = (4, 3));
        // A small pack is 270 times the sum of the crystal orcs' gain over time and the crystal
        // gain at level 4.
        var small = 270 * (globalVariables.GetCrystalOrcsGainOverTime() + globalVariables.GetCrystalGainByLevel(4));
        var mushroom = run.Find<RewardMushroom>();
        var crystals = run.Save.Crystal;
        mushroom.currentReward = RewardMushroom.RewardType.SMALLCRYSTALPACK;
        mushroom.GetReward();
        mushroom.currentReward = RewardMushroom.RewardType.BIGCRYSTALPACK;
        mushroom.GetReward();
        // Checked once after both packs: one small pack and a big one of six make seven.
        Assert.Equal(crystals + small * 7, run.Save.Crystal, 6);
    }

    [Fact]
    public void Bloodlust_starts_when_its_popup_is_confirmed()
    {
        using var run = Mines();
        var mushroom = run.Find<RewardMushroom>();
        mushroom.currentReward = RewardMushroom.RewardType.BLOODLUST;
        mushroom.GetReward();
        // Closing the popup is what confirms the reward; the step after it lets the multiplier
        // take effect.
        run.Find<InformationPopup>().Hide();
        run.Step();
        Assert.Equal(8, run.Find<TappingForResources>().temporaryMultiplier);
    }
}
