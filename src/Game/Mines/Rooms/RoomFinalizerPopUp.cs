/*
 * Shows one finalizer and passes the player's action on to it. Open binds the finalizer and fills
 * both inventories, and Interact lets the finalizer decide, pay and give. CheckIfFinished runs
 * after both and switches between the action view and the closing text by the finalizer's used
 * state.
 */
using Brakka.Game.Shell.View;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Mines.Rooms;

/// <summary>The popup of a finalizer: its name, inputs and outputs and its action; once used, its closing text instead.</summary>
public class RoomFinalizerPopUp : RoomObjectPopUp
{
    public RoomFinalizer? currentFinalizer;
    [Needed] public RoomInventory? inventoryInput;
    [Needed] public RoomInventory? inventoryOutput;
    [Needed] public GameObject? toggleUI;
    [Needed] public LocalizedString? titleTxt;
    [Needed] public LocalizedString? finalTxt;

    public void Open(RoomFinalizer finalizer)
    {
        // Must be set before CheckIfFinished, which reads it and returns early when it is null.
        currentFinalizer = finalizer;
        AlignCamera(finalizer.GameObject);
        UI?.SetButtonTxtWhilePopUpOpen();
        titleTxt?.SetText(TextKey.Built(finalizer.finalizerConfig.titleTxt), "", "", "");
        // Emptied first, so that entries of the finalizer shown before don't remain beside the new
        // ones.
        inventoryInput?.Clean();
        inventoryInput?.Populate_InputOutput(finalizer.finalizerConfig.inputMaterials);
        inventoryOutput?.Clean();
        inventoryOutput?.Populate_InputOutput(finalizer.finalizerConfig.outputMaterials);
        CheckIfFinished();
        Show();
    }

    public void CheckIfFinished()
    {
        if (currentFinalizer is not { } finalizer) return;
        toggleUI?.SetActive(!finalizer.IsUsed);
        finalTxt?.SetText(finalizer.IsUsed ? TextKey.Built(finalizer.finalizerConfig.finishTxt) : default, "", "", "");
    }

    public void Interact()
    {
        if (currentFinalizer is not { } finalizer) return;
        finalizer.InteractWithState(this);
        // Shows the closing text at once after a successful use. If inputs were missing, the
        // finalizer is still unused and the action view stays.
        CheckIfFinished();
    }
}
