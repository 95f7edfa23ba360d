namespace Brakka.Game.Mines.Rooms;

/// <summary>An amount of one of a room's resources: what a generator or finalizer takes or gives.</summary>
public class RoomResourceAmount
{
    public double amount;
    public RoomResource roomResource = new();
}
