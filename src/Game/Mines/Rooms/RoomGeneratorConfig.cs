namespace Brakka.Game.Mines.Rooms;

/// <summary>A timed production: its name key (also its save key), unlock price, duration and what it takes and gives.</summary>
public class RoomGeneratorConfig
{
    public string titleTxt = "";
    public int price;
    public double duration;
    public List<RoomResourceAmount> inputMaterials = new();
    public List<RoomResourceAmount> outputMaterials = new();
}
