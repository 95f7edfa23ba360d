using Brakka.Game.State;

namespace Brakka.Game.Village.Enhancements;

/// <summary>Units of each material a delegated run brings home; shown as the units above the one of a new game.</summary>
public class EnhancementTransportDonkey : CurrencyEnhancement
{
    private const int Base = 1;

    protected override Currency PayCurrency => Currency.CRYSTALS;

    protected override void SetUp()
    {
        preValueString = "+";
        goalValueInt = Goals(3, 15, 3);
    }

    public override int GetDisplayGoalValueInt() => base.GetDisplayGoalValueInt() - Base;
    public override int GetDisplayProgressValueInt() => base.GetDisplayProgressValueInt() - Base;

    public override double GetCrystalsPrice(int step) => Math.Pow(3600, 1.13 * (step + 1)) + 10000000;

    protected override void Store(int value) => globalVariables.ChangeTransportDonkey(value);
}
