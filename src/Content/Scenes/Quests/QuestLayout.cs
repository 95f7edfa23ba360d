namespace Brakka.Content.Quests;

/// <summary>
/// One chain quest's scene, read from left to right: where the hero starts, what stands in his way, and the flag at
/// the end; with the backdrop and the music. Positions are world x in units; the ground is at y 0.
/// </summary>
public sealed record QuestLayout(int Number, float HeroStart, string Backdrop, string Music, IReadOnlyList<QuestEntry> Entries)
{
    public string SceneName => "Quest_" + Number;

    /// <summary>A first run plays this camera tour of the level before the hero sets off; replays skip it.</summary>
    public bool IntroTour { get; init; } = true;
}

/// <summary>Something placed in a quest's level, at world x <see cref="X"/>.</summary>
public abstract record QuestEntry(float X);

/// <summary>
/// <see cref="Count"/> enemies of a kind from <see cref="CreepKinds"/>, the first at x and each next one
/// <see cref="Spacing"/> units further right, each with its health and the damage of one of its hits.
/// </summary>
public sealed record Enemies(float X, string Kind, int Health, int Damage, int Count = 1, float Spacing = 5) : QuestEntry(X)
{
    public float LastX => X + (Count - 1) * Spacing;
}

/// <summary>A spot where the hero stops for <see cref="Seconds"/> before walking on.</summary>
public sealed record Wait(float X, float Seconds) : QuestEntry(X);

/// <summary>The victory flag, the last entry of every quest.</summary>
public sealed record Flag(float X) : QuestEntry(X);
