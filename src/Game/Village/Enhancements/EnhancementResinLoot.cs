using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.State.Formulas;
using Brakka.Game.Village.Producers;
using Brakka.Platform.Hosting;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Village.Enhancements;

/// <summary>
/// The base of the wood pile's daily resin gift; 0 means no gift. It can be bought once the woodcutter orcs have
/// their second level, and the first purchase tells the player about the gift.
/// </summary>
public class EnhancementResinLoot : CurrencyEnhancement
{
    [Needed] public WoodPile? woodPile;

    protected override Currency PayCurrency => Currency.WOOD;

    protected override void SetUp() => goalValueInt = Goals(1, 5, 1);

    public override double GetWoodPrice(int step) => BalanceMath.Round(Math.Pow(500, step) * 10000);

    protected override void Store(int value) => globalVariables.ChangeResinLoot(value);

    protected override void Buy()
    {
        if (globalVariables.save.OrcsUpgradeLvl >= 2) BuyStep();
        else TextPopup.instance?.ShowInformationPopup(TextKeys.POPUP_RESIN_UNLOCK_REQUIREMENT_TITLE, TextKeys.POPUP_RESIN_UNLOCK_REQUIREMENT_DESCR, null, "", "");
    }

    protected override void OnStored()
    {
        if (currentStep != 1) return;
        woodPile?.CheckHarzReady(Engine.Current.DeviceClock.Now);
        TextPopup.instance?.ShowInformationPopup(TextKeys.POPUP_RESIN_UNLOCK_TITLE, TextKeys.POPUP_RESIN_UNLOCK_DESCR, null, "", "");
    }
}
