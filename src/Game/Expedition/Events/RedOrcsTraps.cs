using Brakka.Game.State;
using Brakka.Platform.Objects;

namespace Brakka.Game.Expedition.Events;

/// <summary>A trap of a quest scene that the red orcs set: it is there only once their story has reached <see cref="requiredState"/>.</summary>
public class RedOrcsTraps : Behaviour
{
    public int requiredState;

    protected override void Start()
    {
        if (globalVariables.save.RedorcsLetter < requiredState) Destroy(GameObject);
    }
}
