using Brakka.Game.Shell.Popups;

namespace Brakka.Game.Village.Panels;

/// <summary>Shows or hides a panel's canvas group for the panels that replace the base's enable and disable.
/// A hidden panel takes no touches, so it never swallows a tap meant for the village.</summary>
internal static class PopupCanvas
{
    public static void ShowCanvas(this BasePopup popup, bool shown)
    {
        if (popup.canvas is null) return;
        popup.canvas.Alpha = shown ? 1 : 0;
        popup.canvas.BlocksRaycasts = shown;
    }
}
