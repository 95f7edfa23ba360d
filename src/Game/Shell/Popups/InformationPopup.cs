using Brakka.Platform.Localization;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shell.Popups;

/// <summary>The one-button dialog that tells the player something; its close action runs once when it closes.</summary>
public class InformationPopup : HeadedPopup<InformationPopup>
{
    [Needed] public Button? button;
    public Action? func;

    public void Show(TextKey header, TextKey description, Action? closeFunc, string replace, string replace2)
    {
        Write(header, description, replace, replace2);
        func = closeFunc;
        Appear();
        RegisterHide();
    }

    public override void Hide()
    {
        TellClosed();
        Vanish();
        RunOnce(ref func);
    }
}
