using Brakka.Platform.Objects;

namespace Brakka.Content.Scenes.Platformer;

/// <summary>Brings a creature into the level once the hero comes within reach of its place, and not before.</summary>
public sealed class CreatureSpawner : Behaviour
{
    private Transform? hero;

    public string Template { get; set; } = "";
    public float Reach { get; set; } = 15f;

    protected override void Update()
    {
        hero ??= GameObject.FindWithTag("Player")?.Transform;
        if (hero is null || MathF.Abs(hero.Position.X - Transform.Position.X) > Reach) return;
        if (Templates.Instantiate(Template) is { } creature) creature.Transform.Position = Transform.Position;
        Destroy(GameObject);
    }
}
