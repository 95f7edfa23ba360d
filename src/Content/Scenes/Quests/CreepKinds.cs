/*
 * Holds the creep kinds and finds them by exact, case-sensitive name; Get throws on an unknown
 * one, so ask Exists first.
 */
namespace Brakka.Content.Scenes.Quests;

/// <summary>The enemy kinds a quest's layout may name.</summary>
public static class CreepKinds
{
    public static readonly CreepKind Goblin = new("Goblin", 0.9f, 0.8f, 0.6f, 1.4f, 1.7f);
    public static readonly CreepKind Spider = new("Spider", 1.0f, 0.7f, 0.5f, 1.3f, 1.8f);
    public static readonly CreepKind Wolf = new("Wolf", 1.0f, 0.6f, 0.4f, 1.2f, 1.8f);
    public static readonly CreepKind Troll = new("Troll", 1.45f, 1.3f, 0.8f, 1.8f, 2.1f);

    /// <summary>
    /// Must stay below the four kinds: static fields initialise in textual order, so above them it
    /// would collect nulls.
    /// </summary>
    public static readonly IReadOnlyList<CreepKind> All = [Goblin, Spider, Wolf, Troll];

    public static IEnumerable<string> Names => All.Select(kind => kind.Name);

    public static bool Exists(string name) => All.Any(kind => kind.Name == name);

    public static CreepKind Get(string name) => All.First(kind => kind.Name == name);
}
