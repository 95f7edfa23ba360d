namespace Brakka.Game.Mines.Rooms;

/// <summary>The rooms of one set in browsing order; at least one.</summary>
public class RoomSet
{
    public string name = "";
    public List<RoomConfig> rooms = new();
}
