namespace Brakka.Game.Mines.Rooms;

/// <summary>A room object that binds its saved state when the room is shown.</summary>
public interface IRoomsObjectInit
{
    void Init();
}
