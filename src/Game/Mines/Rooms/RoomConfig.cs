namespace Brakka.Game.Mines.Rooms;

/// <summary>A hand-made room: its texts, its worth, its own resources, the template of its content and its resin price.
/// <see cref="name"/> is the room's key in the save.</summary>
public class RoomConfig
{
    public string name = "";
    public string titleTxt = "";
    public string flavourTxt = "";
    public int score;
    public List<RoomResource> resources = new();
    public string roomTemplate = "";
    public int price;
}
