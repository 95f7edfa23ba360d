using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Platformer;

namespace Brakka.Game.Battle;

/// <summary>
/// A spit thrown at the side-view hero, harder the farther he stands; it hurts him unless he blocks, and is gone
/// on touching him or when its time is up.
/// </summary>
public class ProjectileNoBaseChar : Behaviour, ICollisionEnter2D, ITriggerEnter2D
{
    public string _Tag_player = "Player";
    public float _lifeTime = 4;
    public Rigidbody2D? _rigidBody;
    public float _forcePower = 230;
    public BaseCharacter? playerCharacter;
    public int damage = 420;
    public GameObject? _player;

    /// <summary>Seconds the side-view hero flickers, and cannot be hurt again, after a spit.</summary>
    public const float SideViewFlicker = 1;

    protected override void Start()
    {
        if (_player is null) return;
        var offset = _player.Transform.Position - Transform.Position;
        var distance = new Vector2(offset.X, offset.Y).Length();
        var direction = distance > 0 ? Vector2.Normalize(new Vector2(offset.X, offset.Y)) : Vector2.Zero;
        _rigidBody?.AddForce(direction * distance * _forcePower);
        playerCharacter = _player.GetComponent<BaseCharacter>();
        Destroy(GameObject, _lifeTime);
    }

    public void OnCollisionEnter2D(Collision2D collision) => Touch(collision.Collider);

    public void OnTriggerEnter2D(Collider2D other) => Touch(other);

    private void Touch(Collider2D other)
    {
        if (!other.GameObject.CompareTag(_Tag_player)) return;
        if (playerCharacter is { } hero)
        {
            if (!hero.blocking) hero.TakeDamage(damage, true, false, false, false);
        }
        // The side-view hero has hearts, not a fighter's health: a spit costs him one.
        else other.GetComponentInParent<Health>()?.Damage(1, GameObject, SideViewFlicker, SideViewFlicker);
        Destroy(GameObject);
    }
}
