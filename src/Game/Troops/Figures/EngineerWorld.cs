using Brakka.Game.State;

namespace Brakka.Game.Troops.Figures;

/// <summary>The engineer in the village shows when his next level can be paid in rubble.</summary>
public class EngineerWorld : UpgradeReadyFigure
{
    protected override bool Unlocked => globalVariables.save.EngineerLvl >= 1;
    protected override double Balance => globalVariables.save.Rubble;
    protected override double Price => globalVariables.GetEngineerUpgradePrice();

    protected override void ListenToCurrency(bool listen)
    {
        if (listen) globalVariables.OnRubbleUpdated += QuestReadyVoiceOver;
        else globalVariables.OnRubbleUpdated -= QuestReadyVoiceOver;
    }
}
