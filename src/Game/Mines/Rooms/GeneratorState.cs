namespace Brakka.Game.Mines.Rooms;

/// <summary>Stored as its number in the save.</summary>
public enum GeneratorState
{
    Idle = 0,
    Running = 1,
    Finished = 2,
}
