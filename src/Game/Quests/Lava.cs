using Brakka.Game.Battle;
using Brakka.Game.Battle.Squad;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Timing;

namespace Brakka.Game.Quests;

/// <summary>
/// A lava pool (or, silent, a spider web): while the hero or his allies stand in it, the hero burns once at once and
/// then every second, the harder the more bodies are inside. Switching the lava off ends the burning, whoever is
/// still inside, and silences it; switched on again, it bubbles again and counts whoever enters anew.
/// </summary>
public class Lava : Behaviour, ITriggerEnter2D, ITriggerExit2D
{
    public const float TickSeconds = 1;
    public const float DamageShare = 0.015f;

    public bool IsSpiderTrap;
    public OrcWarrior? orc;
    public SoundHandle lavaSound;
    public float targetsOnLava;
    public DelayedCall? damageTween;

    private Action? dealDamage;

    protected override void Awake() => orc = GameObject.FindWithTag(OrcWarrior.PlayerTag)?.GetComponent<OrcWarrior>();

    protected override void OnEnable()
    {
        if (!IsSpiderTrap && !lavaSound.IsPlaying) lavaSound = Audio.PlayAt(SoundNames.BattleSounds.lava, Transform.Position);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!Counts(other)) return;
        targetsOnLava += 1;
        if (targetsOnLava == 1) StartDamage();
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (!Counts(other) || targetsOnLava <= 0) return;
        targetsOnLava -= 1;
        StopDamage();
    }

    protected override void OnDisable()
    {
        targetsOnLava = 0;
        StopDamage();
        if (lavaSound.IsPlaying) lavaSound.Stop();
    }

    protected override void OnDestroy()
    {
        damageTween?.Kill();
        if (lavaSound.IsPlaying) lavaSound.Stop();
    }

    public void StartDamage()
    {
        if (damageTween is not null) return;
        DealDamage();
        dealDamage ??= DealDamage;
        damageTween = Delayed.Repeat(this, TickSeconds, dealDamage);
    }

    public void StopDamage()
    {
        if (targetsOnLava != 0) return;
        damageTween?.Kill();
        damageTween = null;
    }

    public void DealDamage()
    {
        if (orc is null || orc.currentHealth < 1) return;
        if (!IsSpiderTrap) Audio.PlayAt(SoundNames.BattleSounds.Dmglava, Transform.Position);
        orc.TakeLavaDamage((int)MathF.Ceiling(targetsOnLava * orc.maxHealth * DamageShare), IsSpiderTrap);
    }

    private static bool Counts(Collider2D other) => other.Tag is OrcWarrior.PlayerTag or MercenaryCharacter.MercTag;
}
