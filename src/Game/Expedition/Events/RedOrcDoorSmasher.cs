using Brakka.Platform.Animation;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Platformer;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Expedition.Events;

/// <summary>
/// The red orc's lookout in a spooky mission: when the hero comes by while the red orc still waits at the start
/// (left of x 17) he roars and walks over to the castle door.
/// </summary>
public class RedOrcDoorSmasher : Behaviour, ITriggerEnter2D
{
    public const float WaitsLeftOf = 17;

    [Needed] public Animator? anim;
    public Health? hp;

    protected override void Start() => hp = GameObject.FindWithTag("Player")?.GetComponent<Health>();

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.GameObject.CompareTag("Player") || Transform.Position.X >= WaitsLeftOf) return;
        hp ??= GameObject.FindWithTag("Player")?.GetComponent<Health>();
        if (hp is not { CurrentHealth: > 0 }) return;
        anim?.SetBool("Init", true);
        anim?.Play("CastleDoorOrcWalksOver");
        Audio.PlayAt(SoundNames.DoggyAttack.DoggyAttack2, Transform.Position);
    }
}
