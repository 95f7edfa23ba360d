using Brakka.Game.Battle;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Quests.Level;

/// <summary>Raises its event when the hero first walks in and is gone; without a listener it does nothing.</summary>
public class Trigger : Behaviour, ITriggerEnter2D
{
    [Needed] public UiEvent triggerFunctins = new();

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.Exists() || !other.CompareTag(OrcWarrior.PlayerTag) || triggerFunctins.ListenerCount == 0) return;
        triggerFunctins.Invoke();
        Destroy(GameObject);
    }
}
