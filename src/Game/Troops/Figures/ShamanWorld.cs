using Brakka.Game.State;

namespace Brakka.Game.Troops.Figures;

/// <summary>The shaman in the village shows when his next level can be paid in wood.</summary>
public class ShamanWorld : UpgradeReadyFigure
{
    protected override bool Unlocked => globalVariables.save.ShamanLvl >= 1;
    protected override double Balance => globalVariables.save.Wood;
    protected override double Price => globalVariables.GetShamanUpgradePrice();

    protected override void ListenToCurrency(bool listen)
    {
        if (listen) globalVariables.OnWoodUpdated += QuestReadyVoiceOver;
        else globalVariables.OnWoodUpdated -= QuestReadyVoiceOver;
    }
}
