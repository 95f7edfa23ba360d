using System.Numerics;
using Brakka.Game.Battle.Squad;
using Brakka.Game.Shell.Pools;
using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Physics;

namespace Brakka.Game.Battle.Projectiles;

/// <summary>
/// The archer's arrow. It damages the first enemy it meets, or flies back harmless from a raised shield, or sticks
/// where it lands; a burning arrow bursts into fire on every hit. Each outcome is reported once to the shooter.
/// In the village it only flies: it neither turns, sticks nor reports; it skids to a stop where it lands and lies
/// there, out of the simulation, until it goes back.
/// </summary>
public class ArcherArrow : PooledProjectile
{
    public const string Pool = "Arrows";
    public const float Seconds = 10;

    // A landed village arrow loses its speed within a unit or two, and counts as lying once slower than this.
    private const float SkidDrag = 15;
    private const float LyingSpeed = 0.01f;
    private const float LyingTurn = 2;

    public delegate void HitTarget(ArcherArrow arrow, bool val);

    public event HitTarget? OnHitTarget;

    public ParticleSystem? fireParticleInit;
    public ParticleSystem? fireParticleFly;
    public bool isOnIsland;
    public MercenaryCharacter? archer;
    public bool hasFire;

    private bool landed;
    private float flightDrag;

    protected override float LifeSeconds => Seconds;

    protected override bool TurnsAlongFlight => !isOnIsland;

    protected override void Awake()
    {
        base.Awake();
        isOnIsland = Engine.Current.Scenes.ActiveScene.Name.Contains("Island1");
        flightDrag = rigs.Length > 0 ? rigs[0].Drag : 0;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        landed = false;
        foreach (var body in rigs)
        {
            body.Drag = flightDrag;
            body.Simulated = true;
        }
    }

    protected override void FixedUpdate()
    {
        if (!isOnIsland) base.FixedUpdate();
        else if (landed && IsLying())
            foreach (var body in rigs) body.Simulated = false;
    }

    public void Shoot(int force, int dmg, MercenaryCharacter? merc, bool fireArrow)
    {
        damage = dmg;
        hasFire = fireArrow;
        SetFire(fireParticleInit, fireArrow);
        SetFire(fireParticleFly, fireArrow);
        if (fireArrow) Audio.PlayAt(SoundNames.BattleSounds.FireArrowInit, Transform.Position);
        archer = merc;
        Audio.PlayAt(SoundNames.BattleSounds.Arrow_Shot, Transform.Position);
        Push(force);
    }

    public void Hit(bool val) => OnHitTarget?.Invoke(this, val);

    protected override void Collide(Collision2D collision)
    {
        var other = collision.Collider;
        bool enemy = IsTagged(other, EnemyTag);
        if (enemy && !isReflecting)
        {
            if (FighterOf(other) is not { } target) return;
            var contact = collision.ContactCount > 0 ? collision.GetContact(0) : new ContactPoint2D(new Vector2(Transform.Position.X, Transform.Position.Y), new Vector2(-1, 0));
            if (target.blocking)
            {
                Audio.PlayAt(SoundNames.BattleSounds.Arrow_Fail, Transform.Position);
                Hit(false);
                Strike(target, 0);
                FireBurst(contact.Point);
                Reflect(contact.Normal);
                return;
            }
            Audio.PlayAt(SoundNames.BattleSounds.Arrow_Impact, Transform.Position);
            Hit(true);
            Strike(target, damage);
            FireBurst(contact.Point);
            var shooter = archer;
            ReturnToPool();
            if (target.currentHealth <= 0 && shooter is not null && shooter.opponent == target) shooter.orcWarrior?.DisengageAllMercs();
            return;
        }
        if (enemy) return;
        if (isOnIsland)
        {
            landed = true;
            foreach (var body in rigs) body.Drag = SkidDrag;
            return;
        }
        Audio.PlayAt(SoundNames.BattleSounds.Arrow_Sticks, Transform.Position);
        Hit(false);
        SetKinematic(true);
    }

    public override void ReturnToPool()
    {
        hasFire = false;
        base.ReturnToPool();
    }

    private bool IsLying() =>
        rigs.Length > 0 && rigs[0].Simulated && rigs[0].Velocity.Length() < LyingSpeed && MathF.Abs(rigs[0].AngularVelocity) < LyingTurn;

    private static void SetFire(ParticleSystem? fire, bool on)
    {
        if (fire is null) return;
        fire.GameObject.SetActive(on);
        if (on) fire.Play();
    }

    private void FireBurst(Vector2 at)
    {
        if (!hasFire) return;
        var burst = EasyObjectPool.instance?.GetObjectFromPool(FireImpactPool, new Vector3(at, 0), Quaternion.Identity, false);
        burst?.GetComponent<TempParticle>()?.Init(2);
        Audio.PlayAt(SoundNames.BattleSounds.FireArrowExplodes, Transform.Position);
    }
}
