/*
 * Keeps a blade moving with two tweens that start each other: Start schedules the first drop,
 * MoveTrapDown ends in MoveTrapUp, and that ends in the next drop. The loop has no end of its own,
 * so OnDestroy kills the tween held in the field. Contact is handled apart from the movement.
 */
using Brakka.Game.Battle;
using Brakka.Game.Battle.Squad;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Quests.Level;

/// <summary>A blade that falls to the hero's height and rises again without end; touching it hurts the hero.</summary>
public class Trap : Behaviour, ITriggerEnter2D
{
    public const int Damage = 6;

    public float waitTime = 5;
    public float moveTime = 1;
    public float startDelay = 0.1f;
    public OrcWarrior? orc;
    public Tween? tween;
    public float startPos;

    private Action? down;
    private Action? up;
    private Action? swing;

    protected override void Start()
    {
        startPos = Transform.Position.Y;
        orc = GameObject.FindWithTag(OrcWarrior.PlayerTag)?.GetComponent<OrcWarrior>();
        // Stored before the first drop is scheduled, because both moves pass these delegates on
        // without a null check.
        down = MoveTrapDown;
        up = MoveTrapUp;
        swing = PlaySwing;
        Delayed.Call(this, startDelay, down);
    }

    public void MoveTrapDown()
    {
        // The height is read before the wait begins, so a drop does not follow a hero who moves
        // during waitTime.
        float heroY = orc.Exists() ? orc!.Transform.Position.Y : startPos;
        tween = Transform.MoveYTo(heroY + 1.38f, moveTime).SetEase(Ease.Linear).SetDelay(waitTime).OnStart(swing!).OnComplete(up!);
    }

    public void MoveTrapUp() =>
        tween = Transform.MoveYTo(startPos, moveTime).SetEase(Ease.Linear).OnStart(swing!).OnComplete(down!);

    public void PlaySwing() => Audio.PlayAt(SoundNames.BattleSounds.Swing, Transform.Position, pitch: 0.5f);

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.Exists() || !(other.CompareTag(OrcWarrior.PlayerTag) || other.CompareTag(MercenaryCharacter.MercTag))) return;
        Audio.PlayAt(SoundNames.BattleSounds.trapImpact, Transform.Position);
        orc?.TakeTrapDamage(Damage);
    }

    protected override void OnDestroy() => tween?.Kill();
}
