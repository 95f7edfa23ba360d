using Brakka.Game.Shell.View;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;

namespace Brakka.Game.Mines.Rooms;

/// <summary>The popup of a finalizer: its name, inputs and outputs and its action; once used, its closing text instead.</summary>
public class RoomFinalizerPopUp : RoomObjectPopUp
{
    public RoomFinalizer? currentFinalizer;
    public RoomInventory? inventoryInput;
    public RoomInventory? inventoryOutput;
    public GameObject? toggleUI;
    public LocalizedString? titleTxt;
    public LocalizedString? finalTxt;

    public void Open(RoomFinalizer finalizer)
    {
        currentFinalizer = finalizer;
        AlignCamera(finalizer.GameObject);
        UI?.SetButtonTxtWhilePopUpOpen();
        titleTxt?.SetText(TextKey.Built(finalizer.finalizerConfig.titleTxt), "", "", "");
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
        CheckIfFinished();
    }
}
