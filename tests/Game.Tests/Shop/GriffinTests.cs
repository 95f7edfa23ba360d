/*
 * Follows the reward griffin from its first flight over the tap to the payout, on a village run
 * whose time the tests move by hand. Village boots a save that already meets the quest condition,
 * and TapGriffin waits for the bird, taps it and lets the roll finish. Tests of the roll go
 * through that tap, while tests of a single payout set currentReward themselves and call GetReward
 * or WatchVideo. The daily limit rests on two save values that belong together, the count of
 * watched videos and the date it applies to.
 */
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shop;
using Brakka.Game.State;
using Brakka.Game.Tests.Village;
using Brakka.Game.Village.Producers;
using Brakka.Game.Village.Tapping;
using Brakka.Platform.Services.Ads;

namespace Brakka.Game.Tests.Shop;

/// <summary>The griffin over the village: its appearance, flight, the tap, the roll's popups, the daily limit and the payouts.</summary>
public class GriffinTests
{
    private static VillageRun Village(Action<BrakkaSaveGame>? prepare = null) => new(save =>
    {
        // Set before the test's own preparation runs, so a test can still override it.
        save.QuestsLvl = 2;
        prepare?.Invoke(save);
    });

    /// <summary>
    /// The day comes from the run's clock, which the daily limit is compared with, not from the
    /// machine.
    /// </summary>
    private static DateTime Today(VillageRun run) => run.Shell.Clock.GetTime().Date;

    /// <summary>Waits for the griffin's first flight and taps it once its wing beats have begun.</summary>
    private static RewardGriffin TapGriffin(VillageRun run)
    {
        var griffin = run.Find<RewardGriffin>();
        // Waits until the bird is alive, has its tween and is near the camera, since a tap outside
        // the view would miss. The limit of 40 × 32 = 1280 steps makes a bird that stays away fail
        // the next check instead of hanging the test.
        for (var i = 0; i < 40 * 32 && !(griffin.isAlive && griffin.tween is not null && OnScreen(griffin)); i++) run.Step();
        Assert.True(griffin.isAlive);
        run.Tap(griffin);
        run.Step();
        Assert.False(griffin.isAlive);
        // Leaves time for the roll and its popup before the caller looks at them.
        run.RunFor(1);
        return griffin;
    }

    /// <summary>
    /// Within four units of the camera sideways; without a main camera, the distance is taken from
    /// zero.
    /// </summary>
    private static bool OnScreen(RewardGriffin griffin) => Math.Abs(griffin.Transform.Position.X - (Platform.Rendering.Camera.Main?.Transform.Position.X ?? 0)) < 4;

    [Fact]
    public void Before_the_second_quest_no_griffin_comes()
    {
        // Built without the helper, which would raise the quest level to 2. Forty seconds are well
        // past the time of the first flight.
        using var run = new VillageRun(save => save.QuestsLvl = 1);
        run.RunFor(40);
        Assert.False(run.Find<RewardGriffin>().isAlive);
    }

    [Fact]
    public void The_griffin_comes_thirty_seconds_after_the_village_starts_and_crosses_the_sky_at_three_units_a_second()
    {
        using var run = Village();
        var griffin = run.Find<RewardGriffin>();
        // The first flight has to begin between 27 and 29 seconds of run time.
        run.RunFor(27);
        Assert.False(griffin.isAlive);
        run.RunFor(2);
        Assert.True(griffin.isAlive);
        var x = griffin.Transform.Position.X;
        run.RunFor(1);
        // Compared to one decimal, and without sign because the griffin may fly either way.
        Assert.Equal(3, Math.Abs(griffin.Transform.Position.X - x), 1);
        Assert.InRange(griffin.Transform.Position.Y, 2.9f, 4.6f);
        // Thirty more seconds at that speed are about 90 units of flight, after which it must
        // still be alive and no more than 6.5 units outside the camera's bounds.
        run.RunFor(30);
        Assert.True(griffin.isAlive);
        var bounds = Platform.Rendering.Camera.Main!.GetComponent<Platform.CameraControl.CameraBoundaries>()!;
        Assert.InRange(griffin.Transform.Position.X, bounds.Left - 6.5f, bounds.Right + 6.5f);
    }

    [Fact]
    public void Tapped_with_the_days_videos_used_it_pays_at_once_and_comes_back_later()
    {
        using var run = Village(save => save.WatchedAds = 10);
        // The ten videos count only together with today's date; with an older date the count would
        // start again at zero.
        globalVariables.save.SysTimeAdsWatchedD = Today(run);
        var griffin = TapGriffin(run);
        // With no video left, the roll is limited to the two small rewards, which are paid without
        // asking.
        Assert.Contains(griffin.currentReward, new[] { RewardGriffin.RewardType.SMALLWOODPACK, RewardGriffin.RewardType.SMALLAUTOTAP });
        Assert.True(run.Shell.Shown<InformationPopup>());
        Assert.False(run.Find<ConfirmationPopup>().IsOpen);
        Assert.Equal(1, run.Save.Achievement_7_Progress);
        // With the second spent in TapGriffin this is 59 seconds after the tap, and the next check
        // is at 62, so the return falls in between.
        run.RunFor(58);
        Assert.False(griffin.isAlive);
        run.RunFor(3);
        Assert.True(griffin.isAlive);
    }

    [Fact]
    public void A_new_day_starts_the_count_again_and_only_a_counted_video_moves_the_date()
    {
        using var run = Village(save => save.WatchedAds = 10);
        var yesterday = Today(run).AddDays(-1);
        run.Save.SysTimeAdsWatchedD = yesterday;
        var griffin = run.Find<RewardGriffin>();
        // The question itself resets the count of an old day to zero and rewrites the counter
        // text, but leaves the stored date alone.
        Assert.True(griffin.CanWatchVideo());
        Assert.Equal(0, run.Save.WatchedAds);
        Assert.Equal(yesterday, run.Save.SysTimeAdsWatchedD);
        Assert.Equal("\n<color=black>0 / 10</color>", griffin.fast.ToString());

        // A finished video raises the count and moves the date to today, so the next question no
        // longer resets it.
        griffin.OnVideoSuccess();
        Assert.Equal(1, run.Save.WatchedAds);
        Assert.Equal(Today(run), run.Save.SysTimeAdsWatchedD);
        Assert.True(griffin.CanWatchVideo());
        Assert.Equal("\n<color=black>1 / 10</color>", griffin.fast.ToString());

        // Ten with today's date is the limit: the tenth video was the last one allowed.
        run.Save.WatchedAds = 10;
        Assert.False(griffin.CanWatchVideo());
    }

    [Fact]
    public void An_offer_taken_plays_a_video_and_pays_and_counts_it()
    {
        using var run = Village(save => save.RESIN_LOOT = 1);
        var griffin = run.Find<RewardGriffin>();
        // Shortens the wait between flights, as the loop below may need several of them.
        griffin.respawnTime = 1;
        var ads = (LocalAds)AdsManager.Service;
        // The roll is random and may give a small reward, which is paid at once without an offer.
        // The loop taps up to twelve griffins until one makes an offer.
        for (var attempt = 0; attempt < 12 && !run.Find<ConfirmationPopup>().IsOpen; attempt++)
        {
            // The popup of a small reward is closed so that it does not cover the next tap.
            if (run.Find<InformationPopup>().IsOpen) run.Find<InformationPopup>().Hide();
            TapGriffin(run);
        }
        var offer = run.Find<ConfirmationPopup>();
        Assert.True(offer.IsOpen);
        var offered = griffin.currentReward;
        Assert.Contains(offered, new[]
        {
            RewardGriffin.RewardType.HARZ, RewardGriffin.RewardType.BIGWOODPACK, RewardGriffin.RewardType.BLOODLUST,
            RewardGriffin.RewardType.BIGPASSIVEWOODBOOST, RewardGriffin.RewardType.BIGAUTOTAP,
        });
        // Read after the loop, because each small reward paid on the way has already raised this
        // progress.
        var looted = run.Save.Achievement_7_Progress;
        var watched = run.Save.WatchedAds;
        // Accepts the offer by calling the method behind it; the video then has to load, run out
        // its countdown and be closed before anything is paid.
        griffin.WatchVideo();
        offer.Hide();
        run.RunFor(1.5 + ads.CountdownSeconds);
        ads.Current!.Close();
        run.RunFor(1);
        Assert.Equal(watched + 1, run.Save.WatchedAds);
        Assert.Equal(looted + 1, run.Save.Achievement_7_Progress);
    }

    [Fact]
    public void A_failed_video_pays_nothing_and_says_so()
    {
        using var run = Village();
        ((LocalAds)AdsManager.Service).Faults.Set(LocalAds.LoadOperation, Platform.Services.ServiceFault.Fail);
        var griffin = run.Find<RewardGriffin>();
        // Sets the offer by hand, so the test does not depend on the roll.
        griffin.currentReward = RewardGriffin.RewardType.BIGAUTOTAP;
        griffin.WatchVideo();
        run.RunFor(1);
        Assert.Equal("The video could not be played. Please try again later.", run.Find<InformationPopup>().descriptionText!.Text);
        // Neither the daily count nor the loot progress may move for a video that did not play.
        Assert.Equal(0, run.Save.WatchedAds);
        Assert.Equal(0, run.Save.Achievement_7_Progress);
    }

    [Fact]
    public void A_vip_with_the_gold_axe_gets_the_offer_without_a_video_and_it_counts()
    {
        using var run = Village(save => save.GoldAxe = 4);
        globalVariables.vip = true;
        globalVariables.VipScore = 300;
        var griffin = run.Find<RewardGriffin>();
        griffin.currentReward = RewardGriffin.RewardType.HARZ;
        var resin = run.Save.Harz;
        // The resin is there without a step of time and no advert is on show, but the daily count
        // rises just as for a watched video.
        griffin.WatchVideo();
        Assert.Equal(resin + 1, run.Save.Harz);
        Assert.Equal(1, run.Save.WatchedAds);
        Assert.Null(((LocalAds)AdsManager.Service).Current);
    }

    /// <summary>
    /// Reward, high or low, and the amount, which serves both as a number and as text to find in
    /// the popup. Each high amount is one and a half times the low one, rounded up: 5 becomes 7.5
    /// and so 8, 50 becomes 75, 1 becomes 2.
    /// </summary>
    public static TheoryData<RewardGriffin.RewardType, bool, string> Payouts => new()
    {
        { RewardGriffin.RewardType.SMALLPASSIVEWOODBOOST, false, "5" },
        { RewardGriffin.RewardType.SMALLPASSIVEWOODBOOST, true, "8" },
        { RewardGriffin.RewardType.BIGPASSIVEWOODBOOST, false, "50" },
        { RewardGriffin.RewardType.BIGPASSIVEWOODBOOST, true, "75" },
        { RewardGriffin.RewardType.SMALLAUTOTAP, false, "3" },
        { RewardGriffin.RewardType.SMALLAUTOTAP, true, "5" },
        { RewardGriffin.RewardType.BIGAUTOTAP, false, "10" },
        { RewardGriffin.RewardType.BIGAUTOTAP, true, "15" },
        { RewardGriffin.RewardType.HARZ, false, "1" },
        { RewardGriffin.RewardType.HARZ, true, "2" },
    };

    [Theory]
    [MemberData(nameof(Payouts))]
    public void Each_payout_starts_its_boost_with_the_high_value_from_ally_level_seven(RewardGriffin.RewardType reward, bool high, string value)
    {
        using var run = Village(save => save.DiplomacyBuilding = 1);
        // The score is put exactly on the wall of level 7 or 6, the first level with the high
        // amounts and the last with the low ones. The next line makes sure the level really came
        // out so.
        globalVariables.AllyScore = globalVariables.GetAllyLevelWall(high ? 7 : 6);
        Assert.Equal(high ? 7 : 6, globalVariables.GetAllyLevel());
        var griffin = run.Find<RewardGriffin>();
        var tree = run.Find<TappingForResources>();
        var pile = run.Find<WoodPile>();
        var resin = run.Save.Harz;
        griffin.currentReward = reward;
        griffin.GetReward();
        run.Step();
        var shown = int.Parse(value);
        // Boosts and autotaps are compared as they stand, while resin is added to what the save
        // already held.
        switch (reward)
        {
            case RewardGriffin.RewardType.SMALLPASSIVEWOODBOOST or RewardGriffin.RewardType.BIGPASSIVEWOODBOOST:
                Assert.Equal(shown, pile.tempBoost);
                break;
            case RewardGriffin.RewardType.SMALLAUTOTAP or RewardGriffin.RewardType.BIGAUTOTAP:
                Assert.Equal(shown, tree.currentAutotaps);
                break;
            case RewardGriffin.RewardType.HARZ:
                Assert.Equal(resin + shown, run.Save.Harz);
                break;
        }
        Assert.Contains(value, run.Find<InformationPopup>().descriptionText!.Text);
        Assert.Equal(1, run.Save.Achievement_7_Progress);
    }

    [Fact]
    public void The_wood_packs_pay_what_the_griffin_is_worth()
    {
        using var run = Village(save => (save.AxeUpgradeLvl, save.OrcsUpgradeLvl) = (5, 4));
        // A small pack is worth 270 times the sum of the orcs' gain over time and the axe gain at
        // level 5, the level set in the save above.
        var small = 270 * (globalVariables.GetOrcsGainOverTime() + globalVariables.GetAxeGainByLevel(5));
        var griffin = run.Find<RewardGriffin>();
        var wood = run.Save.Wood;
        griffin.currentReward = RewardGriffin.RewardType.SMALLWOODPACK;
        griffin.GetReward();
        Assert.Equal(wood + small, run.Save.Wood, 6);
        griffin.currentReward = RewardGriffin.RewardType.BIGWOODPACK;
        griffin.GetReward();
        // The big pack pays six small ones, and the total contains both: if a small pack were 100,
        // the wood would be up by 100 and then by 700.
        Assert.Equal(wood + small * 7, run.Save.Wood, 6);
    }

    [Fact]
    public void Bloodlust_closes_the_panels_and_starts_when_the_popup_is_confirmed()
    {
        using var run = Village(save => save.HousesLvl = 11);
        var griffin = run.Find<RewardGriffin>();
        var tree = run.Find<TappingForResources>();
        griffin.currentReward = RewardGriffin.RewardType.BLOODLUST;
        griffin.GetReward();
        // Paying out only opens the popup; the multiplier stays at 1 until the popup is closed, so
        // the boost does not run while the player reads.
        Assert.Equal(1, tree.temporaryMultiplier);
        var popup = run.Find<InformationPopup>();
        Assert.Contains("x8", popup.descriptionText!.Text);
        popup.Hide();
        run.Step();
        Assert.Equal(8, tree.temporaryMultiplier);
    }

    [Fact]
    public void Leaving_the_village_stops_the_griffins_songs()
    {
        using var run = Village();
        var griffin = run.Find<RewardGriffin>();
        // The griffin must be in flight when the scene changes, or there would be no song to stop.
        run.RunFor(31);
        Assert.True(griffin.isAlive);
        run.Shell.Changer.LoadScene("Elsewhere", Platform.Hosting.ScreenOrientation.Portrait);
        run.Step();
        Assert.True(griffin.soundStopped);
    }
}
