using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Timing;

namespace Brakka;

/// <summary>
/// A lava pool, or a spider web that hurts silently. While the hero or squad members stand in it the hero burns
/// every second, the harder the more bodies are inside.
/// </summary>
public class Lava : Behaviour, ITriggerEnter2D, ITriggerExit2D
{
    public bool IsSpiderTrap;
    public OrcWarrior? orc;
    public SoundHandle? lavaSound;
    public float targetsOnLava;
    public DelayedCall? damageTween;

    protected override void Start()
    {
        orc = GameObject.FindWithTag(OrcWarrior.PlayerTag)?.GetComponent<OrcWarrior>();
        if (!IsSpiderTrap) lavaSound = Audio.PlayAt(BaseCharacter.BattleSounds, Transform.Position, "lava");
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!Counts(other)) return;
        targetsOnLava += 1;
        if (targetsOnLava == 1) StartDamage();
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        // A switched-off lava has already let everybody go.
        if (!Counts(other) || targetsOnLava <= 0) return;
        targetsOnLava -= 1;
        if (targetsOnLava == 0) StopDamage();
    }

    protected override void OnDisable()
    {
        targetsOnLava = 0;
        StopDamage();
    }

    protected override void OnDestroy()
    {
        damageTween?.Kill();
        if (lavaSound is { IsPlaying: true }) lavaSound.Stop();
    }

    private void StartDamage()
    {
        if (damageTween is not null) return;
        DealDamage();
        damageTween = Delayed.Repeat(this, 1, DealDamage);
    }

    private void StopDamage()
    {
        if (targetsOnLava != 0) return;
        damageTween?.Kill();
        damageTween = null;
    }

    private void DealDamage()
    {
        if (orc is null || orc.currentHealth < 1) return;
        if (!IsSpiderTrap) Audio.PlayAt(BaseCharacter.BattleSounds, Transform.Position, "Dmglava");
        orc.TakeLavaDamage((int)MathF.Ceiling(targetsOnLava * orc.maxHealth * 0.015f), IsSpiderTrap);
    }

    private static bool Counts(Collider2D other) =>
        other.Exists() && (other.CompareTag(OrcWarrior.PlayerTag) || other.CompareTag(MercenaryCharacter.MercTag));
}
