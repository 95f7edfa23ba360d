using System.Numerics;
using Brakka.Content.Drawings.Panels;
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Buildings;

/// <summary>The lines of a level panel beside its picture: level, gain, store cap, price, the bar and the buy button.</summary>
internal sealed record LevelPanelLines(RectTransform Panel, LocalizedString Level, LocalizedString Gain, LocalizedString Cap, LocalizedString Price, Image Bar,
    LocalizedString Button)
{
    /// <summary>The buy button's plate.</summary>
    public Image Plate => Button.Transform.Parent!.GameObject.GetComponent<Image>()!;

    /// <summary>Gives the panel its buy button's plate with the bright and the grey look.</summary>
    public void LendPlate(BasePopup popup)
    {
        popup.upgradePlate = Plate;
        popup.readyPlate = Sprites.Get(PanelDrawings.BuyButton);
        popup.unreadyPlate = Sprites.Get(PanelDrawings.UnreadyBuyButton);
    }

    public static LevelPanelLines Build(RectTransform panel, Action buy)
    {
        var level = PanelUi.Line(panel, "Level", new Vector2(160, 230), new Vector2(640, 80), 58, bold: true);
        var gain = PanelUi.Line(panel, "Gain", new Vector2(160, 145), new Vector2(640, 76), 46);
        var cap = PanelUi.Line(panel, "Cap", new Vector2(160, 65), new Vector2(640, 70), 40);
        var price = PanelUi.Line(panel, "Price", new Vector2(0, -50), new Vector2(960, 76), 52, bold: true);
        var bar = PanelUi.Bar(panel, new Vector2(0, -135), new Vector2(920, 64));
        var (_, button) = PanelUi.BuyButton(panel, new Vector2(0, -275), new Vector2(600, 150), buy);
        return new LevelPanelLines(panel, level, gain, cap, price, bar, button);
    }
}
