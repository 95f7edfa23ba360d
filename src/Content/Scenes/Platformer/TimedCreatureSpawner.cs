using Brakka.Platform.Objects;
using Brakka.Platform.Platformer;

namespace Brakka.Content.Scenes.Platformer;

/// <summary>
/// Sends a creature every <see cref="Interval"/> seconds while the hero is within reach, with no more than
/// <see cref="MaxAlive"/> of its own about at a time; disabling it stops it.
/// </summary>
public sealed class TimedCreatureSpawner : Behaviour
{
    private readonly List<Health> sent = new();
    private Transform? hero;
    private float waited;

    public string Template { get; set; } = "";
    public float Interval { get; set; } = 4f;
    public float Reach { get; set; } = 14f;
    public int MaxAlive { get; set; } = 2;

    protected override void Update()
    {
        hero ??= GameObject.FindWithTag("Player")?.Transform;
        if (hero is null || MathF.Abs(hero.Position.X - Transform.Position.X) > Reach) return;
        waited += Platform.Timing.Time.DeltaTime;
        if (waited < Interval) return;
        waited = 0;
        sent.RemoveAll(creature => !creature.Exists() || creature.IsDead);
        if (sent.Count >= MaxAlive || Templates.Instantiate(Template) is not { } spawned) return;
        spawned.Transform.Position = Transform.Position;
        if (spawned.GetComponent<Health>() is { } health) sent.Add(health);
    }
}
