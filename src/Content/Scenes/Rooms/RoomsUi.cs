/*
 * Builds the labels, buttons and resource lists of the rooms' screens on top of the shared UI
 * helpers. Text is the base for labels, and Localized wraps the label it returns; Text and Button
 * both assign the one shared sprite sheet, so inline sprites resolve alike in them. The click
 * handlers come from the caller.
 */
using System.Numerics;
using Brakka.Content.Drawings.Icons;
using Brakka.Content.Drawings.Panels;
using Brakka.Content.Drawings.Rooms;
using Brakka.Content.Scenes.Buildings;
using Brakka.Content.Scenes.Village;
using Brakka.Game;
using Brakka.Game.Mines.Rooms;
using Brakka.Game.Shell.View;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Text;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Rooms;

/// <summary>The small pieces the rooms' screens are made of, in canvas units.</summary>
internal static class RoomsUi
{
    /// <summary>The inline sprites of the rooms' labels: 0 the score star, 23 resin.</summary>
    public static readonly TextSpriteSheet Sheet = new([.. Enumerable.Range(0, 24).Select(i => i == 23 ? IconDrawings.Harz : RoomDrawings.ScoreStar)]);

    /// <summary>
    /// The font size given is an upper limit: the label may shrink to half of it to fit its box, so
    /// 40 ranges from 20 to 40.
    /// </summary>
    public static Label Text(Transform parent, string name, Vector2 position, Vector2 size, float fontSize, Color color, bool wrap = false)
    {
        var label = UiParts.Text(parent, name, position, size, fontSize, color);
        label.Wrap = wrap;
        label.AutoSize = true;
        label.FontSizeMax = fontSize;
        label.FontSizeMin = fontSize * 0.5f;
        label.SpriteSheet = Sheet;
        return label;
    }

    public static LocalizedString Localized(Transform parent, string name, Vector2 position, Vector2 size, float fontSize, Color color, bool wrap = false) =>
        UiParts.Localized(Text(parent, name, position, size, fontSize, color, wrap));

    public static (Button Button, LocalizedString Label) Button(Transform parent, string name, Vector2 position, Vector2 size, Action onClick)
    {
        // The click sound is played before the caller's action, so callers pass only the action
        // itself.
        var (button, label) = PanelUi.BuyButton(parent, position, size, () =>
        {
            Audio.Play(SoundNames.Interface.InterfaceClick);
            onClick();
        });
        button.GameObject.Name = name;
        // The label comes from PanelUi and not from Text above, so the sheet has to be set here
        // for inline sprites to show.
        label.textfield!.SpriteSheet = Sheet;
        return (button, label);
    }

    public static Button ArrowButton(Transform parent, string name, Vector2 position, bool pointsLeft, Action onClick)
    {
        var plate = UiParts.Image(parent, name, UiParts.Centre, position, new Vector2(130, 200), PanelDrawings.TintedButton, Color.White);
        // The plate carries the Button, so it must be the element that takes the taps.
        plate.RaycastTarget = true;
        var arrow = UiParts.Image(plate.Transform, "Arrow", UiParts.Centre, Vector2.Zero, new Vector2(70, 120), RoomDrawings.Arrow, Color.White);
        // The arrow is mirrored by a negative x scale, which lets one drawing serve both
        // directions. Only the arrow is flipped, not its plate.
        if (pointsLeft) arrow.Transform.LocalScale = new Vector3(-1, 1, 1);
        var button = plate.GameObject.Add(new Button());
        button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>A list of resource rows laid out side by side.</summary>
    public static RoomInventory List(Transform parent, string name, Vector2 position, Vector2 size, RoomInventoryType type)
    {
        var holder = UiParts.Element(parent, name, UiParts.Centre, position, size);
        holder.GameObject.Add(new GridLayoutGroup { CellSize = RoomResourceRow.Size, Spacing = new Vector2(6, 6), ChildAlignment = ChildAlignment.MiddleCenter });
        // The inventory's parent is the element that carries the grid, so rows placed under it are
        // laid out in cells of the row template's size.
        return holder.GameObject.Add(new RoomInventory { parent = holder, rowTemplate = RoomResourceRow.Template, inventoryType = type });
    }
}
