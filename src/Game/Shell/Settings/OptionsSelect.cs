using Brakka.Game.Shell.Popups;
using Brakka.Platform.Objects;

namespace Brakka.Game.Shell.Settings;

/// <summary>The options submenu of the chat window.</summary>
public class OptionsSelect : Behaviour
{
    /// <summary>The chat window; it is told to close its other submenus first.</summary>
    public GameObject? chat;

    public GameObject? optionsGO;
    public GameObject? bg;
    public bool isOpen;

    public void ToggleOptionsSelect()
    {
        chat?.SendMessage("CloseSubMenus");
        if (isOpen)
        {
            Close();
            return;
        }
        isOpen = true;
        optionsGO?.SetActive(true);
        bg?.SetActive(true);
        BackButton.AddEvent(Close);
    }

    public void Close()
    {
        BackButton.RemovePreviousEvent(Close);
        isOpen = false;
        optionsGO?.SetActive(false);
        bg?.SetActive(false);
    }
}
