using Brakka.Game.Online;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Game.Village.Panels;
using Brakka.Platform.Objects;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Village.Unlockables;

/// <summary>The village's ally site: before the diplomacy building stands a tap offers to build it; afterwards it
/// fetches the friend list and opens the diplomacy dialog. Its root grows to heaven from ally level 6.</summary>
public class AllyCentral : Behaviour
{
    [Needed] public PopupHolder? popupHolder;
    [Needed] public DiplomacyBuildPopup? diplomacyBuildPopup;
    [Needed] public HeavenRoot? root;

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

    /// <summary>Asks to grow the root: refused below ally level 6, otherwise a yes grows it.</summary>
    public void AskGrow() => root?.AskGrow();

    public void Grow() => root?.Grow();
}
