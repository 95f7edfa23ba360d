/*
 * Lets a hanging spider spit at the player and die in two stages. Attack creates a projectile and
 * gives it its target; Die releases the joint at once and schedules the removal of its physics for
 * later. Disabling the spider cancels that pending step.
 */
using System.Numerics;
using Brakka.Platform.Animation;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Timing;

namespace Brakka.Game.Battle.Platformer;

/// <summary>A spider hanging from its thread in the side-view quests, spitting at the hero when he comes within reach.</summary>
public class SpitSpider : Behaviour
{
    public GameObject? _spiderString;
    public Animator? _animator;
    public HingeJoint2D? _joint;
    public Rigidbody2D? _rb;
    public CircleCollider2D? _circleCollider;
    public string? _projectile;
    public float _AttackDistance = 12;
    public GameObject? _player;
    public DelayedCall? death;

    protected override void Start() => _player = GameObject.FindWithTag(OrcWarrior.PlayerTag);

    public void Attack()
    {
        if (_player is null || _rb is null || _projectile is null) return;
        // Exactly 12 units away is still within the default reach; only beyond it does the spider
        // hold back.
        if (Vector3.Distance(_player.Transform.Position, Transform.Position) > _AttackDistance) return;
        if (Templates.Instantiate(_projectile) is not { } spit) return;
        spit.Transform.Position = new Vector3(_rb.Position, 0);
        // The spit reads _player in its own Start to aim; without it, it would get neither its
        // push nor its time limit.
        if (spit.GetComponent<ProjectileNoBaseChar>() is { } projectile) projectile._player = _player;
    }

    public void Die()
    {
        _animator?.SetBool("isDead", true);
        if (_joint is not null) _joint.Enabled = false;
        // The wait leaves the body 1.5 seconds to drop, now that the joint no longer holds it,
        // before it is frozen.
        death = Delayed.Call(this, 1.5f, RemoveCollisionEtc, realTime: true);
    }

    public void DestroySpiderString() => _spiderString?.SetActive(false);

    /// <summary>
    /// Keeps the delayed step from running on a spider that has been disabled.
    /// </summary>
    protected override void OnDisable() => death?.Kill();

    private void RemoveCollisionEtc()
    {
        if (_rb is not null)
        {
            // Motion is zeroed before the body turns kinematic, so it does not keep drifting.
            _rb.AngularVelocity = 0;
            _rb.Velocity = Vector2.Zero;
            _rb.IsKinematic = true;
        }
        if (_circleCollider is not null) _circleCollider.Enabled = false;
    }
}
