/*
 * Registers a factory for the card that shows one resource in a list. Build leaves the icon,
 * amount and title empty and passes them to a RoomResourceListObject, which holds them for filling
 * per resource. Register has to run before a row is requested by the template name.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Panels;
using Brakka.Content.Scenes.Buildings;
using Brakka.Content.Scenes.Village;
using Brakka.Game.Mines.Rooms;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Rooms;

/// <summary>The row template of the rooms' resource lists: icon, amount and name on a small card.</summary>
internal static class RoomResourceRow
{
    public const string Template = "RoomResourceRow";
    public static readonly Vector2 Size = new(140, 190);

    public static void Register() => Templates.Register(Template, Build);

    private static GameObject Build()
    {
        var rect = new RectTransform();
        // Built without a parent, so the layer is set here by hand.
        var row = new GameObject("Row", rect, null) { Layer = Layers.NameToLayer("UI") };
        rect.SizeDelta = Size;
        var card = UiParts.Image(rect, "Card", UiParts.Centre, Vector2.Zero, Size, PanelDrawings.Card, Color.White);
        var icon = UiParts.Image(card.Transform, "Icon", UiParts.Centre, new Vector2(0, 38), new Vector2(90, 90), null, Color.White);
        // Resource drawings may differ in shape; this keeps them undistorted inside the 90 by 90
        // square.
        icon.PreserveAspect = true;
        var amount = RoomsUi.Text(card.Transform, "Amount", new Vector2(0, -30), new Vector2(112, 50), 40, Color.White);
        var title = RoomsUi.Localized(card.Transform, "Title", new Vector2(0, -70), new Vector2(112, 34), 22, Palette.Cream);
        row.Add(new RoomResourceListObject { image = icon, amountTxt = amount, titleTxt = title });
        return row;
    }
}
