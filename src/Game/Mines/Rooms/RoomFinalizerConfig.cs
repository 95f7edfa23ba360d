namespace Brakka.Game.Mines.Rooms;

/// <summary>A one-shot step: its name key (also its save key), the text shown once used, and what it takes and gives.</summary>
public class RoomFinalizerConfig
{
    public string titleTxt = "";
    public string finishTxt = "";
    public int price;
    public List<RoomResourceAmount> inputMaterials = new();
    public List<RoomResourceAmount> outputMaterials = new();
}
