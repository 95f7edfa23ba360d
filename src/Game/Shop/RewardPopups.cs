using Brakka.Game.Shell.Popups;
using Brakka.Game.State.Numbers;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Localization;
using Brakka.Platform.Rendering;

namespace Brakka.Game.Shop;

/// <summary>What the griffin and the mushroom share of their payouts: the reward's information popup and the camera's turn to the source.</summary>
public static class RewardPopups
{
    public static void Inform(TextKey title, TextKey text, string value, Action? confirm = null) =>
        TextPopup.instance?.ShowInformationPopup(title, text, confirm, value, "");

    public static string Short(double amount) => NumberGenerator.ConvertToShortNumber(amount, false);

    public static void PanTo(float x)
    {
        if (Camera.Main?.GetComponent<PanAndZoom>()?.PanTarget is { } target) target.Position = target.Position with { X = x };
    }
}
