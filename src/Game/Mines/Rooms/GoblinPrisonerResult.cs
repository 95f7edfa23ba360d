using Brakka.Platform.Animation;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;

namespace Brakka.Game.Mines.Rooms;

/// <summary>A caged goblin of the prison rooms that picks its next pose: in a finished room the two always part ways,
/// left 0 and right 1; otherwise each picks at random. Called from its own animation.</summary>
public class GoblinPrisonerResult : Behaviour
{
    public bool isLeftGoblin;
    public Animator? animator;

    protected override void Start() => animator ??= GetComponent<Animator>();

    public void DecideOnResult()
    {
        int result = RoomManager.instance is { saveGame.finished: true } ? (isLeftGoblin ? 0 : 1) : Rand.Range(0, 2);
        animator?.SetInteger("result", result);
    }
}
