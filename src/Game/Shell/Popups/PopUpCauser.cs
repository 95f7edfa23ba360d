using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;

namespace Brakka.Game.Shell.Popups;

/// <summary>A button that shows a configured information popup and raises its event when the popup is closed.</summary>
public class PopUpCauser : Behaviour
{
    public TextKey header;
    public TextKey body;
    public UiEvent? myEvent;

    public void Open() => TextPopup.instance?.ShowInformationPopup(header, body, EventToFire, "", "");

    public void EventToFire() => myEvent?.Invoke();
}
