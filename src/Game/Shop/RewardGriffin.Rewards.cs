using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;

namespace Brakka.Game.Shop;

// The roll after the kill, the video offer within the daily limit, and the payouts.
public partial class RewardGriffin
{
    /// <summary>The ally level from which every griffin reward pays its high amount.</summary>
    public const int HighAllyLevel = 7;

    private static bool High => globalVariables.GetAllyLevel() >= HighAllyLevel;

    public void Exploded()
    {
        var r = Rand.Value;
        var high = High;
        Audio.Play("IndependentBattle", "Success", delay: 0.5f);
        var save = globalVariables.save;
        var (reward, offer) = GriffinTable.Roll(r, CanWatchVideo(), save.RESIN_LOOT, save.OrcsUpgradeLvl);
        var counter = fast.ToString();
        currentReward = reward;
        if (offer) Offer(reward, high, counter);
        else GetReward();
        explosionLight?.SetActive(false);
    }

    private void Offer(RewardType reward, bool high, string counter)
    {
        var (key, value) = reward switch
        {
            RewardType.HARZ => ("HARZ", high ? "2" : "1"),
            RewardType.BIGWOODPACK => ("BIGFIXWOOD", RewardPopups.Short(globalVariables.GetWoodPackGriffinBigBenefit())),
            RewardType.BLOODLUST => ("BLOODLUST", globalVariables.GetGriffinBonusMultiplier().ToString()),
            RewardType.BIGPASSIVEWOODBOOST => ("BIGWOODBOOST", high ? "75" : "50"),
            _ => ("BIGAUTOTAP", high ? "15" : "10"),
        };
        TextPopup.instance?.ShowConfirmationPopup("POPUP_GRIFFIN_" + key + "_TITLE", "POPUP_GRIFFIN_" + key + "_DESCR", WatchVideo, Close, value,
            counter, 0);
    }

    public override void GetReward()
    {
        var high = High;
        switch (currentReward)
        {
            case RewardType.SMALLWOODPACK:
                PayWood("POPUP_GRIFFIN_MINORFIXWOOD_TITLE", "POPUP_GRIFFIN_MINORFIXWOOD_DESCR", globalVariables.GetWoodPackGriffinSmallBenefit());
                break;
            case RewardType.BIGWOODPACK:
                PayWood("POPUP_GRIFFIN_REWARD_BIGWOOD_TITLE", "POPUP_GRIFFIN_REWARD_BIGWOOD_DESCR", globalVariables.GetWoodPackGriffinBigBenefit());
                break;
            case RewardType.BLOODLUST:
                popupHolder?.Close();
                if (tree.Exists()) RewardPopups.PanTo(tree!.Transform.Position.X);
                Inform("POPUP_GRIFFIN_REWARD_BLOODLUST_TITLE", "POPUP_GRIFFIN_REWARD_BLOODLUST_DESCR", globalVariables.GetGriffinBonusMultiplier().ToString(),
                    ActivateBloodlust);
                break;
            case RewardType.SMALLPASSIVEWOODBOOST:
                Inform("POPUP_GRIFFIN_SMALLWOODBOOST_TITLE", "POPUP_GRIFFIN_SMALLWOODBOOST_DESCR", high ? "8" : "5");
                woodPile?.BoostWood(high ? 8 : 5);
                break;
            case RewardType.BIGPASSIVEWOODBOOST:
                Inform("POPUP_GRIFFIN_REWARD_BIGWOODBOOST_TITLE", "POPUP_GRIFFIN_REWARD_BIGWOODBOOST_DESCR", high ? "75" : "50");
                woodPile?.BoostWood(high ? 75 : 50);
                break;
            case RewardType.SMALLAUTOTAP:
                Inform("POPUP_GRIFFIN_SMALLAUTOTAP_TITLE", "POPUP_GRIFFIN_SMALLAUTOTAP_DESCR", high ? "5" : "3");
                tree?.AutoTap(high ? 5 : 3);
                break;
            case RewardType.BIGAUTOTAP:
                Inform("POPUP_GRIFFIN_REWARD_BIGAUTOTAP_TITLE", "POPUP_GRIFFIN_REWARD_BIGAUTOTAP_DESCR", high ? "15" : "10");
                tree?.AutoTap(high ? 15 : 10);
                break;
            case RewardType.HARZ:
                Inform("POPUP_GRIFFIN_HARZ_TITLE", "POPUP_GRIFFIN_REWARD_HARZ_DESCR", high ? "2" : "1");
                globalVariables.ChangeHarz(high ? 2 : 1);
                break;
        }
        RaiseLooted();
        Respawn();
    }

    public void ActivateBloodlust() => tree?.Bloodlust(globalVariables.GetGriffinBonusMultiplier());

    public void ActivateWoodBoost(float multiplier) => woodPile?.BoostWood(multiplier);

    public void ActivateAutoTap(int tapsPerSecond) => tree?.AutoTap(tapsPerSecond);

    private static void PayWood(string title, string text, double amount)
    {
        Inform(title, text, RewardPopups.Short(amount));
        globalVariables.ChangeWood(amount);
    }

    private static void Inform(string title, string text, string value, Action? confirm = null) => RewardPopups.Inform(title, text, value, confirm);
}
