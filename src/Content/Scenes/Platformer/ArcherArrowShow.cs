using Brakka.Game.Battle.Platformer;
using Brakka.Platform.Objects;
using Brakka.Platform.Platformer;
using Brakka.Platform.Timing;

namespace Brakka.Content.Scenes.Platformer;

/// <summary>Hides the rival archer's nocked arrow when he shoots and shows it again once he has a new one.</summary>
public sealed class ArcherArrowShow : Behaviour
{
    private PlatformerOrcArcher? archer;

    protected override void Start()
    {
        archer = GetComponent<PlatformerOrcArcher>();
        if (GameObject.GetComponentInChildren<Weapon>() is { } weapon) weapon.Used += Shot;
    }

    private void Shot(Weapon weapon)
    {
        archer?.DisabbleArrow();
        Delayed.Call(this, weapon.TimeBetweenUses * 0.6f, () => archer?.EnableArrow());
    }
}
