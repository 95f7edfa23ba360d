using Brakka.Game.Shell.View;
using Brakka.Platform.Localization;
using Brakka.Platform.Rendering;
using Brakka.Platform.Text;

namespace Brakka.Game.Village.Panels;

/// <summary>Turns a buy button's label into its completed label, centred on the button.</summary>
internal static class CompletedLabel
{
    public static void Show(LocalizedString? button, TextKey key)
    {
        if (button is null) return;
        button.SetText(key, "", "", "");
        if (button.textfield is not { } label) return;
        label.Alignment = TextAlignment.Center;
        label.VerticalAlignment = VerticalAlignment.Middle;
    }
}
