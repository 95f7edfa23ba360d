using System.Numerics;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;

namespace Brakka.Platform.Platformer;

/// <summary>
/// Hovers about its start and swoops at the target once it comes within <see cref="DetectionRadius"/>; a flyer
/// has no controller, it moves its object directly and stops when its health is gone.
/// </summary>
public sealed class AIFlyer : Behaviour
{
    private Vector3 home;
    private float clock;
    private Health? health;
    private float retreatFor;

    public Transform? Target { get; set; }

    /// <summary>The tag of the object taken as target when none is given.</summary>
    public string PlayerTag { get; set; } = "Player";
    public float DetectionRadius { get; set; } = 6f;
    public float Speed { get; set; } = 3f;
    public float HoverHeight { get; set; } = 0.4f;

    /// <summary>Flies back home for a while before chasing again, as a bat does after it bit.</summary>
    public void Retreat(float seconds) => retreatFor = seconds;

    protected internal override void Start()
    {
        home = Transform.Position;
        health = GetComponent<Health>();
        Target ??= GameObject.FindWithTag(PlayerTag)?.Transform;
    }

    protected internal override void Update()
    {
        if (health is { IsDead: true }) return;
        var seconds = Time.DeltaTime;
        clock += seconds;
        retreatFor -= seconds;
        var position = Transform.Position;
        var chasing = retreatFor <= 0 && Target is { IsDestroyed: false } target && Vector3.Distance(target.Position, home) <= DetectionRadius * 1.5f
                      && Vector3.Distance(target.Position, position) <= DetectionRadius
                      && target.GameObject.GetComponent<PlatformerCharacter>() is not { Condition: CharacterCondition.Dead };
        var aim = chasing ? Target!.Position + new Vector3(0, 0.5f, 0) : home + new Vector3(0, MathF.Sin(clock * 2.5f) * HoverHeight, 0);
        var toAim = aim - position;
        toAim.Z = 0;
        var reach = Speed * seconds;
        Transform.Position = toAim.Length() <= reach ? new Vector3(aim.X, aim.Y, position.Z) : position + Vector3.Normalize(toAim) * reach;
        if (MathF.Abs(toAim.X) > 0.05f)
        {
            var scale = Transform.LocalScale;
            Transform.LocalScale = new Vector3(MathF.Abs(scale.X) * MathF.Sign(toAim.X), scale.Y, scale.Z);
        }
    }
}
