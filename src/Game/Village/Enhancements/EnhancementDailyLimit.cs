using Brakka.Game.State;
using Brakka.Game.State.Formulas;

namespace Brakka.Game.Village.Enhancements;

/// <summary>The daily plays and delegated runs of the boss quests; shown as the extra runs above the three of a new game.</summary>
public class EnhancementDailyLimit : CurrencyEnhancement
{
    private const int Base = 3;

    protected override Currency PayCurrency => Currency.HARZ4;

    protected override void SetUp()
    {
        preValueString = "+";
        goalValueInt = [4, 5, 6, 6];
    }

    public override int GetDisplayGoalValueInt() => base.GetDisplayGoalValueInt() - Base;
    public override int GetDisplayProgressValueInt() => base.GetDisplayProgressValueInt() - Base;

    public override int GetHarzPrice(int step) => (int)BalanceMath.Round(Math.Pow(2, step) * 50);

    protected override void Store(int value) => globalVariables.ChangeDailyLimit(value);
}
