using Brakka.Platform.Objects;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Battle;

/// <summary>Raises its scene event on each call while the creep's health is above the threshold, and once more when it falls to it.</summary>
public class AI_HpBelow : Behaviour
{
    public int HpThreshold;
    [Needed] public UiEvent? _event;
    [Needed] public BaseCreep? _baseCreep;
    public bool finished;

    public void On_HpBelow()
    {
        if (finished) return;
        if (_baseCreep is not null && _baseCreep.currentHealth <= HpThreshold) finished = true;
        _event?.Invoke();
    }
}
