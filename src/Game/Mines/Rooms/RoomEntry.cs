using Brakka.Game.Shell.Boot;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;

namespace Brakka.Game.Mines.Rooms;

/// <summary>A button of another scene that opens a room set in the rooms scene.</summary>
public class RoomEntry : Behaviour
{
    public const string RoomsScene = "Rooms";

    public void OpenRoomsUI(RoomSet roomSet)
    {
        RoomManager.currentRoomSet = roomSet;
        RoomManager.previousLocation = Engine.Current.Scenes.ActiveScene.Name;
        SceneChanger.instance?.LoadScene(RoomsScene, ScreenOrientation.Portrait);
    }
}
