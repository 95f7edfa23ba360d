/*
 * Turns a killed griffin into a payout. Exploded rolls a reward and stores it in currentReward,
 * then either pays it at once through GetReward or presents it through Offer. Accepting the offer
 * runs the base class's WatchVideo, which reaches GetReward on success; declining runs Close,
 * which only restarts the respawn timer. The reward therefore has to stay in currentReward between
 * the roll and the video's callback. Each payout ends by notifying listeners and scheduling the
 * next visit.
 */
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;

namespace Brakka.Game.Shop;

// The roll after the kill, the video offer within the daily limit, and the payouts.
public partial class RewardGriffin
{
    /// <summary>The ally level from which every griffin reward pays its high amount.</summary>
    public const int HighAllyLevel = 7;

    /// <summary>
    /// Evaluated at each use, so the offer's text and the later payout each follow the ally level
    /// of their own moment: level 6 gives the low amount, 7 the high one.
    /// </summary>
    private static bool High => globalVariables.GetAllyLevel() >= HighAllyLevel;

    public void Exploded()
    {
        var r = Rand.Value;
        var high = High;
        Audio.Play(SoundNames.IndependentBattle.Success, delay: 0.5f);
        var save = globalVariables.save;
        // CanWatchVideo has side effects the next steps need: it sets watchedVideos and writes the
        // counter into fast, for example "2 / 5" below a limit of 5, and no text once the limit is
        // reached.
        var (reward, offer) = GriffinTable.Roll(r, CanWatchVideo(), save.RESIN_LOOT, save.OrcsUpgradeLvl);
        // Copied out straight away, because fast is a buffer shared with other code, such as the
        // score label, and its next user overwrites it.
        var counter = fast.ToString();
        currentReward = reward;
        if (offer) Offer(reward, high, counter);
        else GetReward();
        explosionLight?.SetActive(false);
    }

    private void Offer(RewardType reward, bool high, string counter)
    {
        // The last arm catches every reward not named above it, so a newly offered reward needs an
        // arm of its own or it would be announced as the big auto tap.
        var (title, text, value) = reward switch
        {
            RewardType.HARZ => (TextKeys.POPUP_GRIFFIN_HARZ_TITLE, TextKeys.POPUP_GRIFFIN_HARZ_DESCR, high ? "2" : "1"),
            RewardType.BIGWOODPACK => (TextKeys.POPUP_GRIFFIN_BIGFIXWOOD_TITLE, TextKeys.POPUP_GRIFFIN_BIGFIXWOOD_DESCR, RewardPopups.Short(globalVariables.GetWoodPackGriffinBigBenefit())),
            RewardType.BLOODLUST => (TextKeys.POPUP_GRIFFIN_BLOODLUST_TITLE, TextKeys.POPUP_GRIFFIN_BLOODLUST_DESCR, globalVariables.GetGriffinBonusMultiplier().ToString()),
            RewardType.BIGPASSIVEWOODBOOST => (TextKeys.POPUP_GRIFFIN_BIGWOODBOOST_TITLE, TextKeys.POPUP_GRIFFIN_BIGWOODBOOST_DESCR, high ? "75" : "50"),
            _ => (TextKeys.POPUP_GRIFFIN_BIGAUTOTAP_TITLE, TextKeys.POPUP_GRIFFIN_BIGAUTOTAP_DESCR, high ? "15" : "10"),
        };
        TextPopup.instance?.ShowConfirmationPopup(title, text, WatchVideo, Close, value,
            counter, 0);
    }

    /// <summary>
    /// Fixed amounts are written twice, as popup text and as the number applied, and for offered
    /// rewards again in Offer, so they must change together. The closing Respawn kills the timer
    /// WatchVideo has already started, which leaves one pending spawn instead of two.
    /// </summary>
    public override void GetReward()
    {
        var high = High;
        switch (currentReward)
        {
            case RewardType.SMALLWOODPACK:
                PayWood(TextKeys.POPUP_GRIFFIN_MINORFIXWOOD_TITLE, TextKeys.POPUP_GRIFFIN_MINORFIXWOOD_DESCR, globalVariables.GetWoodPackGriffinSmallBenefit());
                break;
            case RewardType.BIGWOODPACK:
                PayWood(TextKeys.POPUP_GRIFFIN_REWARD_BIGWOOD_TITLE, TextKeys.POPUP_GRIFFIN_REWARD_BIGWOOD_DESCR, globalVariables.GetWoodPackGriffinBigBenefit());
                break;
            case RewardType.BLOODLUST:
                popupHolder?.Close();
                if (tree.Exists()) RewardPopups.PanTo(tree!.Transform.Position.X);
                // Unlike the other rewards, the effect waits for the popup: ActivateBloodlust is
                // its confirm action and reads the multiplier again when it runs. The looted event
                // and the respawn timer below do not wait for it.
                Inform(TextKeys.POPUP_GRIFFIN_REWARD_BLOODLUST_TITLE, TextKeys.POPUP_GRIFFIN_REWARD_BLOODLUST_DESCR, globalVariables.GetGriffinBonusMultiplier().ToString(),
                    ActivateBloodlust);
                break;
            case RewardType.SMALLPASSIVEWOODBOOST:
                Inform(TextKeys.POPUP_GRIFFIN_SMALLWOODBOOST_TITLE, TextKeys.POPUP_GRIFFIN_SMALLWOODBOOST_DESCR, high ? "8" : "5");
                woodPile?.BoostWood(high ? 8 : 5);
                break;
            case RewardType.BIGPASSIVEWOODBOOST:
                Inform(TextKeys.POPUP_GRIFFIN_REWARD_BIGWOODBOOST_TITLE, TextKeys.POPUP_GRIFFIN_REWARD_BIGWOODBOOST_DESCR, high ? "75" : "50");
                woodPile?.BoostWood(high ? 75 : 50);
                break;
            case RewardType.SMALLAUTOTAP:
                Inform(TextKeys.POPUP_GRIFFIN_SMALLAUTOTAP_TITLE, TextKeys.POPUP_GRIFFIN_SMALLAUTOTAP_DESCR, high ? "5" : "3");
                tree?.AutoTap(high ? 5 : 3);
                break;
            case RewardType.BIGAUTOTAP:
                Inform(TextKeys.POPUP_GRIFFIN_REWARD_BIGAUTOTAP_TITLE, TextKeys.POPUP_GRIFFIN_REWARD_BIGAUTOTAP_DESCR, high ? "15" : "10");
                tree?.AutoTap(high ? 15 : 10);
                break;
            case RewardType.HARZ:
                Inform(TextKeys.POPUP_GRIFFIN_HARZ_TITLE, TextKeys.POPUP_GRIFFIN_REWARD_HARZ_DESCR, high ? "2" : "1");
                globalVariables.ChangeHarz(high ? 2 : 1);
                break;
        }
        RaiseLooted();
        Respawn();
    }

    public void ActivateBloodlust() => tree?.Bloodlust(globalVariables.GetGriffinBonusMultiplier());

    public void ActivateWoodBoost(float multiplier) => woodPile?.BoostWood(multiplier);

    public void ActivateAutoTap(int tapsPerSecond) => tree?.AutoTap(tapsPerSecond);

    private static void PayWood(TextKey title, TextKey text, double amount)
    {
        // Only the popup gets the shortened text; the balance changes by the full amount.
        Inform(title, text, RewardPopups.Short(amount));
        globalVariables.ChangeWood(amount);
    }

    private static void Inform(TextKey title, TextKey text, string value, Action? confirm = null) => RewardPopups.Inform(title, text, value, confirm);
}
