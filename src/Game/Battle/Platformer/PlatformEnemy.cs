/*
 * Holds the tunable values of a simple enemy and looks up its body and the player once, at start.
 */
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;

namespace Brakka.Game.Battle.Platformer;

/// <summary>The plain values of a simple platformer enemy.</summary>
public class PlatformEnemy : Behaviour
{
    public int health = 1;
    public int damage = 1;
    public bool doesMove = true;
    public float moveSpeed = 2;
    public float maxSpeed = 10;
    public Rigidbody2D? rb;
    public Transform? player;

    protected override void Start()
    {
        rb = GetComponent<Rigidbody2D>();
        // Stays null when no object carries the tag at that moment.
        player = GameObject.FindWithTag("Player")?.Transform;
    }
}
