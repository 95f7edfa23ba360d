/*
 * Opens the popup that fits an object and answers for both whether one is open. Open state is not
 * stored here but read from the children's canvas groups, so a popup has to be a direct child with
 * its group on the same object to be noticed or closed.
 */
using Brakka.Platform.Objects;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Mines.Rooms;

/// <summary>The holder of the two object popups; a popup counts as open while its UI group is interactive.</summary>
public class RoomPopUps : Behaviour
{
    [Needed] public RoomGeneratorPopUp? generatorPopUp;
    [Needed] public RoomFinalizerPopUp? finalizerPopUp;

    public void OpenGen(RoomGenerator generator) => generatorPopUp?.Open(generator);

    public void OpenFinalizer(RoomFinalizer finalizer) => finalizerPopUp?.Open(finalizer);

    /// <summary>
    /// Generators ask this before opening, which keeps a second popup from covering the first.
    /// </summary>
    public bool hasPopUpOpen()
    {
        for (var i = 0; i < Transform.ChildCount; i++)
            if (Transform.GetChild(i).GameObject.GetComponent<CanvasGroup>() is { Interactable: true }) return true;
        return false;
    }

    /// <summary>
    /// Closes every child that can be closed, open or not; closing a closed popup changes nothing
    /// visible.
    /// </summary>
    public void ClosePopUp()
    {
        RoomManager.instance?.roomUI?.SetButtonTxtWhilePopUpClosed();
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).GameObject.GetComponent<ICloseAble>()?.Close();
    }
}
