namespace Brakka.Game.Mines.Rooms;

/// <summary>The saved state of one room of the rooms puzzle, stored under its room id.</summary>
public class RoomData
{
    public bool unlocked;
    public bool finished;
    public int scoreWorth;
    public int scoreFromRoomObjects;
    public Dictionary<string, RoomGeneratorData> generatorsData = new();
    public Dictionary<string, RoomFinalizerData> finalizersData = new();
    public Dictionary<string, double> gatheredResourcesX = new();
}
