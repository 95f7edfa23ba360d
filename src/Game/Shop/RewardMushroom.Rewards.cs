/*
 * Pays out for a mushroom once it has sunk back into the ground. Click's closing tween calls
 * Exploded, which rolls a reward into currentReward and either pays it through GetReward or shows
 * Offer. An accepted offer passes through the base class's WatchVideo and OnVideoSuccess, which
 * counts the video and then calls GetReward, so currentReward must survive until that callback.
 * Declining or a failed video pays nothing and only restarts the respawn timer.
 */
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;

namespace Brakka.Game.Shop;

// The roll after the tap, the video offer within the daily limit, and the payouts.
public partial class RewardMushroom
{
    /// <summary>The ally level from which every mushroom reward pays its high amount.</summary>
    public const int HighAllyLevel = 10;

    /// <summary>
    /// The threshold itself counts as high: ally level 9 gets the low amounts, 10 the high ones. It
    /// is read anew for the offer and for the payout.
    /// </summary>
    private static bool High => globalVariables.GetAllyLevel() >= HighAllyLevel;

    public void Exploded()
    {
        var r = Rand.Value;
        var high = High;
        Audio.Play(SoundNames.IndependentBattle.Success, delay: 0.5f);
        // The roll is told whether a video is still available today. Asking also refreshes
        // watchedVideos, from which CountVideo later derives the new count, and fills fast with
        // the counter text.
        var (reward, offer) = MushroomTable.Roll(r, CanWatchVideo(), globalVariables.save.CrystalOrcsUpgradeLvl);
        // Must follow CanWatchVideo, which clears and rewrites fast, and must come before anything
        // else uses that shared buffer. At the daily limit the result is empty.
        var counter = fast.ToString();
        // Stored before branching, since GetReward takes no argument and reads the reward from
        // here, whether called now or after a video.
        currentReward = reward;
        if (offer) Offer(reward, high, counter);
        else GetReward();
    }

    private void Offer(RewardType reward, bool high, string counter)
    {
        // The discard arm serves BIGAUTOTAP but would also accept any small reward, showing the
        // wrong text, so the table may only mark rewards as offers that have a text here.
        var (title, text, value) = reward switch
        {
            RewardType.BIGCRYSTALPACK => (TextKeys.POPUP_MUSHROOM_BIGFIXCRYSTALS_TITLE, TextKeys.POPUP_MUSHROOM_BIGFIXCRYSTALS_DESCR, RewardPopups.Short(globalVariables.GetCrystalPackMushroomBigBenefit())),
            RewardType.BLOODLUST => (TextKeys.POPUP_MUSHROOM_BLOODLUST_TITLE, TextKeys.POPUP_MUSHROOM_BLOODLUST_DESCR, globalVariables.GetMushroomBonusMultiplier().ToString()),
            RewardType.BIGPASSIVECRYSTALBOOST => (TextKeys.POPUP_MUSHROOM_BIGCRYSTALSBOOST_TITLE, TextKeys.POPUP_MUSHROOM_BIGCRYSTALSBOOST_DESCR, high ? "75" : "50"),
            _ => (TextKeys.POPUP_MUSHROOM_BIGAUTOTAP_TITLE, TextKeys.POPUP_MUSHROOM_BIGAUTOTAP_DESCR, high ? "15" : "10"),
        };
        TextPopup.instance?.ShowConfirmationPopup(title, text, WatchVideo, Close, value,
            counter, 0);
    }

    /// <summary>
    /// A VIP who skips the video also arrives here through OnVideoSuccess, so the reward still
    /// counts towards the daily limit. The amount in each popup is a separate literal from the one
    /// applied, for example "75" and 75, and both must be changed together.
    /// </summary>
    public override void GetReward()
    {
        var high = High;
        switch (currentReward)
        {
            case RewardType.SMALLCRYSTALPACK:
                PayCrystals(TextKeys.POPUP_MUSHROOM_MINORFIXCRYSTALS_TITLE, TextKeys.POPUP_MUSHROOM_MINORFIXCRYSTALS_DESCR, globalVariables.GetCrystalPackMushroomSmallBenefit());
                break;
            case RewardType.BIGCRYSTALPACK:
                PayCrystals(TextKeys.POPUP_MUSHROOM_REWARD_BIGCRYSTALS_TITLE, TextKeys.POPUP_MUSHROOM_REWARD_BIGCRYSTALS_DESCR, globalVariables.GetCrystalPackMushroomBigBenefit());
                break;
            case RewardType.BLOODLUST:
                popupHolder?.Close();
                if (crystal.Exists()) RewardPopups.PanTo(crystal!.Transform.Position.X);
                // The popup's confirm action starts the bloodlust, so the boost does not begin
                // while the player is still reading. The camera target is moved to the crystal
                // first, and only if the crystal exists.
                RewardPopups.Inform(TextKeys.POPUP_MUSHROOM_REWARD_BLOODLUST_TITLE, TextKeys.POPUP_MUSHROOM_REWARD_BLOODLUST_DESCR,
                    globalVariables.GetMushroomBonusMultiplier().ToString(), ActivateBloodlust);
                break;
            case RewardType.SMALLPASSIVECRYSTALBOOST:
                RewardPopups.Inform(TextKeys.POPUP_MUSHROOM_SMALLCRYSTALSBOOST_TITLE, TextKeys.POPUP_MUSHROOM_SMALLCRYSTALSBOOST_DESCR, high ? "8" : "5");
                crystalPile?.BoostCrystals(high ? 8 : 5);
                break;
            case RewardType.BIGPASSIVECRYSTALBOOST:
                RewardPopups.Inform(TextKeys.POPUP_MUSHROOM_REWARD_BIGCRYSTALSBOOST_TITLE, TextKeys.POPUP_MUSHROOM_REWARD_BIGCRYSTALSBOOST_DESCR, high ? "75" : "50");
                crystalPile?.BoostCrystals(high ? 75 : 50);
                break;
            case RewardType.SMALLAUTOTAP:
                RewardPopups.Inform(TextKeys.POPUP_MUSHROOM_SMALLAUTOTAP_TITLE, TextKeys.POPUP_MUSHROOM_SMALLAUTOTAP_DESCR, high ? "5" : "3");
                crystal?.AutoTap(high ? 5 : 3);
                break;
            case RewardType.BIGAUTOTAP:
                RewardPopups.Inform(TextKeys.POPUP_MUSHROOM_REWARD_BIGAUTOTAP_TITLE, TextKeys.POPUP_MUSHROOM_REWARD_BIGAUTOTAP_DESCR, high ? "15" : "10");
                crystal?.AutoTap(high ? 15 : 10);
                break;
        }
        RaiseLooted();
        // Replaces the timer that WatchVideo may have started, so the wait for the next mushroom
        // counts from the payout.
        Respawn();
    }

    public void ActivateBloodlust() => crystal?.Bloodlust(globalVariables.GetMushroomBonusMultiplier());

    public void ActivateCrystalBoost(float multiplier) => crystalPile?.BoostCrystals(multiplier);

    public void ActivateAutoTap(int tapsPerSecond) => crystal?.AutoTap(tapsPerSecond);

    private static void PayCrystals(TextKey title, TextKey text, double amount)
    {
        // The short form is for display only; the crystals are credited with the unrounded amount.
        RewardPopups.Inform(title, text, RewardPopups.Short(amount));
        globalVariables.ChangeCrystal(amount);
    }
}
