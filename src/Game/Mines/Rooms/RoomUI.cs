using Brakka.Game.Shell.View;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Mines.Rooms;

/// <summary>The room panel: title, flavour text, score, the locked overlay with its price, the exit button's label and
/// the room's own inventory.</summary>
public class RoomUI : Behaviour
{
    [Needed] public LocalizedString? titleTxt;
    [Needed] public Label? scoreTxt;
    [Needed] public LocalizedString? flavourTxt;
    [Needed] public LocalizedString? buttonTxt;
    public Color txtLockedScore = Color.White;
    public Color txtUnlockedScore = Color.White;
    [Needed] public GameObject? lockedOverlay;
    [Needed] public Label? lockedPriceTxt;
    [Needed] public RoomInventory? inventory;
    [Needed] public RoomPopUps? popUps;
    public RoomConfig? roomConfig;

    /// <summary>Shown over a room whose content failed its check, in place of the locked overlay.</summary>
    [Needed] public GameObject? refusedOverlay;

    public void SetUI(RoomConfig roomconfig)
    {
        roomConfig = roomconfig;
        var manager = RoomManager.instance;
        bool refused = manager is { roomRefused: true };
        refusedOverlay?.SetActive(refused);
        bool unlocked = manager is { saveGame.unlocked: true };
        lockedOverlay?.SetActive(!unlocked && !refused);
        if (!unlocked && lockedPriceTxt is not null) lockedPriceTxt.Text = "<sprite=23>" + roomconfig.price;
        // A room finished from a popup is shown again while that popup stays open.
        if (popUps is null || !popUps.hasPopUpOpen()) SetButtonTxtWhilePopUpClosed();
        titleTxt?.SetText(TextKey.Built(roomconfig.titleTxt), "", "", "");
        flavourTxt?.SetText(TextKey.Built(roomconfig.flavourTxt), "", "", "");
        SetScoreTxt();
        inventory?.SetUp_OwnInventory();
    }

    public void SetScoreTxt()
    {
        if (scoreTxt is null || roomConfig is null || RoomManager.instance is not { } manager) return;
        var room = manager.saveGame;
        scoreTxt.Color = room.finished ? txtUnlockedScore : txtLockedScore;
        var text = "<sprite=0>" + roomConfig.score;
        if (room.scoreFromRoomObjects > 0) text += " <color=green> + " + room.scoreFromRoomObjects + "</color=green>";
        scoreTxt.Text = text;
    }

    public void SetButtonTxtWhilePopUpOpen() => buttonTxt?.SetText(TextKeys.MAILBOX_CLOSE, "", "", "");

    public void SetButtonTxtWhilePopUpClosed() => buttonTxt?.SetText(TextKeys.POPUP_QUITAPP_TITLE, "", "", "");
}
