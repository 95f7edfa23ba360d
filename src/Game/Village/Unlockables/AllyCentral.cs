using Brakka.Game.Online;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.Village.Panels;
using Brakka.Platform.Objects;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Village.Unlockables;

/// <summary>The village's ally building: before the diplomacy building stands a tap offers to build it; afterwards
/// it fetches the friend list and opens the diplomacy dialog.</summary>
public class AllyCentral : Behaviour
{
    [Needed] public PopupHolder? popupHolder;
    [Needed] public DiplomacyBuildPopup? diplomacyBuildPopup;

    public void Open()
    {
        if (globalVariables.save.DiplomacyBuilding == 0)
        {
            if (diplomacyBuildPopup is not null) popupHolder?.Open(diplomacyBuildPopup);
            return;
        }
        GameSparksHandler.GetFriendList();
        TextPopup.instance?.ShowDiplomacyPopup();
    }
}
