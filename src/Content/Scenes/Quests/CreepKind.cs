namespace Brakka.Content.Scenes.Quests;

/// <summary>
/// How one kind of enemy looks and moves: its drawings, its size, the length of its swing (which sets the fight's
/// rhythm with the pause between its actions) and how far its weapon reaches.
/// </summary>
public sealed record CreepKind(string Name, float Scale, float SwingSeconds, float MinPause, float MaxPause, float Reach)
{
    /// <summary>The drawing of a pose: "Idle" (two frames), "Attack" (three), "Taunt" and "Dead".</summary>
    public string Drawing(string pose, int frame = 0) => $"Creep{Name}{pose}{frame}";
}
