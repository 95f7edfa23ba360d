using Brakka.Game.Quests;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Content.Scenes.Quests;

/// <summary>
/// One chain quest's scene, read from left to right: where the hero starts, what stands in his way, and the flag at
/// the end; with the backdrop and the music. Positions are world x in units; the ground is at y 0.
/// </summary>
public sealed record QuestLayout(int Number, float HeroStart, string Backdrop, string Music, IReadOnlyList<QuestEntry> Entries)
{
    public string SceneName => "Quest_" + Number;

    /// <summary>A first run plays this camera tour of the level before the hero sets off; replays skip it.</summary>
    public bool IntroTour { get; init; } = true;

    /// <summary>A boss quest that the boss list replays; it holds a <see cref="BossChest"/> with the boss's material.</summary>
    public bool Grindable { get; init; }

    /// <summary>The quest's own script on the camera, in place of the plain quest base.</summary>
    public Func<BaseQuest>? Script { get; init; }
}

/// <summary>Something placed in a quest's level, at world x <see cref="X"/>.</summary>
public abstract record QuestEntry(float X);

/// <summary>
/// <see cref="Count"/> enemies of a kind from <see cref="CreepKinds"/> or <see cref="Battle.EnemyKinds"/>, the first at x and each next one <see cref="Spacing"/> units further right, each with
/// its health and the damage of one of its hits.
/// </summary>
public sealed record Enemies(float X, string Kind, int Health, int Damage, int Count = 1, float Spacing = 5) : QuestEntry(X)
{
    public float LastX => X + (Count - 1) * Spacing;
}

/// <summary>A spot where the hero stops for <see cref="Seconds"/> before walking on.</summary>
public sealed record Wait(float X, float Seconds) : QuestEntry(X);

/// <summary>A pool of lava <see cref="Width"/> units wide that burns whoever stands in it.</summary>
public sealed record LavaPit(float X, float Width = 4) : QuestEntry(X);

/// <summary>A spider web across the way: it burns like lava, without a sound.</summary>
public sealed record WebTrap(float X, float Width = 3) : QuestEntry(X);

/// <summary>A blade that swings down to the hero's height every <see cref="Seconds"/>.</summary>
public sealed record BladeTrap(float X, float Seconds = 4) : QuestEntry(X);

/// <summary>A bundle of wood for the run.</summary>
public sealed record WoodBundle(float X) : QuestEntry(X);

/// <summary>A drop of resin for the run.</summary>
public sealed record ResinDrop(float X) : QuestEntry(X);

/// <summary>A chest that throws <see cref="Amount"/> meat when tapped.</summary>
public sealed record MeatCrate(float X, int Amount) : QuestEntry(X);

/// <summary>A piece of meat lying in the way; in the first quest its pickup brings up the meat hint.</summary>
public sealed record MeatPiece(float X) : QuestEntry(X);

/// <summary>
/// The spear lady caged in the level: she wakes when the hero comes within <see cref="WakeDistance"/> units, and the
/// cage springs open and she joins the squad when he reaches it.
/// </summary>
public sealed record CagedSpearLady(float X, float WakeDistance = 10) : QuestEntry(X);

/// <summary>Two soldiers carrying the spear raider off to the right, on the quest script's cue.</summary>
public sealed record Carriers(float X) : QuestEntry(X);

/// <summary>A barrier of stakes across the way that the hero hacks through as he walks into it.</summary>
public sealed record Barricade(float X) : QuestEntry(X);

/// <summary>A gate that sinks into the ground as the hero comes up to it.</summary>
public sealed record SinkingDoor(float X) : QuestEntry(X);

/// <summary>A lever the hero pulls by walking into it; it raises the gate <see cref="GateDistance"/> units further on.</summary>
public sealed record LeverGate(float X, float GateDistance = 6) : QuestEntry(X)
{
    public float GateX => X + GateDistance;
}

/// <summary>The dog of the dusk lands, seen ahead: it runs off as the hero comes near, to be met again later.</summary>
public sealed record FleeingDog(float X) : QuestEntry(X);

/// <summary>The chest behind a boss with the boss's material.</summary>
public sealed record BossChest(float X, MATS Loot) : QuestEntry(X);

/// <summary>The victory flag, the last entry of every quest.</summary>
public sealed record Flag(float X) : QuestEntry(X);
