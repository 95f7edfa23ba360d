/*
 * Spends resin to open the shown room and marks a room as finished. Both paths write to saveGame,
 * redraw the UI from it and then call SaveProgress, so the flag has to be set before either of the
 * other steps.
 */
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;

namespace Brakka.Game.Mines.Rooms;

// Unlocking for resin and finishing: both are written to the save at once.
public partial class RoomManager
{
    public const string ResinId = "PRICE_HARZ";

    /// <summary>
    /// A refused room has no usable content, so no resin is asked for it.
    /// </summary>
    public void UnlockRoom()
    {
        if (roomRefused) return;
        TextPopup.instance?.ShowConfirmationPopup(TextKeys.POPUP_RESIN_UNLOCK_TITLE, TextKeys.GEN_BUTTON_UNLOCK, UnlockRoomExecution, null,
            Room.price.ToString(), "", 1.0f);
    }

    /// <summary>
    /// Checks the balance on confirmation, as the prompt appears whatever the player holds. The
    /// notification comes last, when rows showing resin can read the reduced amount.
    /// </summary>
    public void UnlockRoomExecution()
    {
        var room = Room;
        if (globalVariables.save.Harz < room.price)
        {
            TextPopup.instance?.ShowInformationPopup(TextKeys.POPUP_RESIN_UNLOCK_REQUIREMENT_TITLE, TextKeys.GRINDABLE_CANCEL2_DESCR, null, "", "");
            return;
        }
        globalVariables.ChangeHarz(-room.price);
        saveGame.unlocked = true;
        roomUI?.SetScoreTxt();
        roomUI?.SetUI(room);
        globalVariables.SaveProgress();
        onResourceChanged?.Invoke(ResinId);
    }

    /// <summary>
    /// Sets the flag without testing any requirement; that is up to the caller.
    /// </summary>
    public void FinishRoom()
    {
        saveGame.finished = true;
        roomUI?.SetScoreTxt();
        roomUI?.SetUI(Room);
        globalVariables.SaveProgress();
    }
}
