/*
 * Flies an arrow by moving its body on physics steps until it meets the ground layer. There
 * canMove goes false, and the arrow takes the one-way ground layer so it can be stood on. Each
 * frame also removes an arrow that has left the camera's view, whether flying or stuck.
 */
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Platformer;
using Brakka.Platform.Rendering;
using Brakka.Platform.Timing;

namespace Brakka.Game.Battle.Platformer;

/// <summary>The hero's arrow: it flies on the physics steps, sticks where it hits the ground and becomes a one-way platform.</summary>
public class WeaponBowProjectile : Projectile, ITriggerEnter2D
{
    public bool canMove = true;
    public Camera? cam;
    public Rigidbody2D? rig;

    public const string GroundLayer = "PlatformerGroundLayer";
    public const string OneWayGroundLayer = "PlatformerOneWayGroundLayer";
    public const string ArrowLayer = "Arrow";

    public override void Destroy()
    {
        // Undoes the landing before the base call, so an arrow enabled again starts out flying and
        // on its own layer.
        GameObject.Layer = Layers.NameToLayer(ArrowLayer);
        canMove = true;
        base.Destroy();
    }

    protected override void OnEnable()
    {
        canMove = true;
        base.OnEnable();
    }

    protected override void Awake()
    {
        rig = GetComponent<Rigidbody2D>();
        cam = Camera.Main;
        base.Awake();
    }

    /// <summary>
    /// Left empty so that the base movement does not add to the steps taken in FixedUpdate.
    /// </summary>
    public override void Movement()
    {
    }

    protected override void FixedUpdate()
    {
        if (!canMove || rig is null) return;
        var step = Time.FixedDeltaTime;
        // Speed counts in tenths of a unit per second: 100 over a 0.02 second step moves the arrow
        // 0.2 units.
        var movement = Direction * (Speed / 10) * step;
        rig.MovePosition(rig.Position + movement);
        Speed += Acceleration * step;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        // Only the first ground contact counts, and anything tagged as an arrow is passed through
        // even on the ground layer.
        if (!canMove || other.GameObject.Layer != Layers.NameToLayer(GroundLayer) || other.GameObject.CompareTag("Arrow")) return;
        canMove = false;
        GameObject.Layer = Layers.NameToLayer(OneWayGroundLayer);
        Audio.PlayAt(SoundNames.BattleSounds.WoodImpact, Transform.Position, 0.6f);
    }

    protected override void Update()
    {
        base.Update();
        if (!IsSeen()) Destroy();
    }

    private bool IsSeen()
    {
        // With no active camera the arrow counts as seen, so it is not removed for lack of a view
        // to test against.
        if (cam is not { IsActiveAndEnabled: true } camera) return true;
        var centre = camera.Transform.Position;
        var offset = Transform.Position - centre;
        const float margin = 0.5f;
        // With a half height of 5, an arrow 5.4 units above the centre is kept and one at 5.6 is
        // removed.
        return MathF.Abs(offset.X) <= camera.HalfWidth + margin && MathF.Abs(offset.Y) <= camera.OrthographicSize + margin;
    }
}
