using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Platform.Audio;

namespace Brakka.Game.Village.Producers;

// The daily resin gift of the wood pile: ready once a day, and only with a connection to tell the day.
public partial class WoodPile
{
    public void CheckHarzReady(DateTime time)
    {
        resinReady = globalVariables.save.RESIN_LOOT > 0 && HasInternet && harzTime.Date < time.Date;
        resinGO?.SetActive(resinReady);
    }

    public void OnTap()
    {
        Audio.PlayAt(SoundNames.Objects.WoodSquik, Transform.Position);
        if (!HasInternet || StartQuitHandler.instance is not { } clock)
        {
            TextPopup.instance?.ShowInformationPopup(TextKeys.POPUP_NO_INTERNET_WOODPILE_TITLE, TextKeys.WARNING_CONNECT_PLATFORM_SERVICE, null, "", "");
            return;
        }
        var now = clock.GetTime();
        if (harzTime.Date >= now.Date || !resinReady) return;
        resinReady = false;
        harzTime = now;
        globalVariables.save.SysTimeWoodpileD = now;
        resinGO?.SetActive(false);
        int amount = ResinGift();
        globalVariables.ChangeHarz(amount);
        TextPopup.instance?.ShowInformationPopup(TextKeys.POPUP_REWARD_HARZ_TITLE, TextKeys.POPUP_GRIFFIN_REWARD_HARZ_DESCR, null, amount.ToString(), "");
        Audio.Play(SoundNames.Interface.Resin, delay: 0.1f);
    }

    /// <summary>The base gift, plus a bonus for VIP members by their level and one for allies.</summary>
    public static int ResinGift()
    {
        int vipLevel = globalVariables.vip ? globalVariables.GetVipLevel(true) : 0;
        int vipBonus = vipLevel >= 6 ? 10 : vipLevel >= 3 ? 7 : vipLevel >= 1 ? 5 : 0;
        int allyLevel = globalVariables.GetAllyLevel();
        int allyBonus = allyLevel >= 9 ? 2 : allyLevel >= 1 ? 1 : 0;
        return globalVariables.save.RESIN_LOOT + vipBonus + allyBonus;
    }

    private static bool HasInternet => StartQuitHandler.instance?.HasInterneTime() ?? false;
}
