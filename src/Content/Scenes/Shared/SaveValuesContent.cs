/*
 * Builds the canvas of the save editor and fills the fields of its SaveValuesTest component: the
 * dialog to open and close, the list content and a row template. Build sets up a masked,
 * vertically scrolling view, while Row makes one inactive sample row whose two buttons come from
 * HoldButton. The list is left empty here; rows for actual values are not created by this code.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Dialogs;
using Brakka.Content.Scenes.Shell;
using Brakka.Game.Shell.Input;
using Brakka.Game.Shell.View;
using Brakka.Game.State.Editor;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Scenes;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Shared;

/// <summary>The developer save editor's scene: a scrolling list of rows with minus and plus buttons, closed until opened.</summary>
public static class SaveValuesContent
{
    /// <summary>
    /// Lower than PopUpOverlayContent.SortOrder (500), so the shared popups are drawn above the
    /// editor.
    /// </summary>
    public const int SortOrder = 400;

    public static SaveValuesTest Build(Scene scene)
    {
        var root = ShellUi.Canvas(SaveValuesTest.SceneName, SortOrder);
        var editor = root.GameObject.AddComponent<SaveValuesTest>();
        // The developer's touch test rides along with the editor, which stays for the whole run.
        root.GameObject.AddComponent<LagCreator>();
        var (menu, _, panel) = SharedUi.Dialog(root, "Editor", new Vector2(1000, 1800));
        editor.popup = menu;
        var header = SharedUi.Header(panel);
        // The title is literal text, so the label's text key is cleared before the text is set.
        header.GetComponent<LocalizedString>()!.snippet = default;
        header.Text = "Save values";
        SharedUi.CloseButton(panel, editor.Close);

        // The view stretches with the panel, less 80 in width and 260 in height. On the 1000 by
        // 1800 panel that gives 920 by 1540, moved down by 80, which leaves 210 units free at the
        // top for the header and 50 at the bottom.
        var view = ShellUi.Element(panel, "View", Vector2.Zero, Vector2.One, new Vector2(0, -80), new Vector2(-80, -260));
        view.GameObject.AddComponent<RectMask>();
        // Invisible, but it gives the pointer something to hit, so a drag that starts between two
        // rows can still scroll the list.
        ShellUi.Image(view, null, Color.Clear);
        var content = ShellUi.Element(view, "Content", new Vector2(0, 1), Vector2.One, Vector2.Zero, new Vector2(0, 0));
        // With the pivot on the top edge, the content grows downwards as rows make it taller, and
        // the first row stays at the top.
        content.Pivot = new Vector2(0.5f, 1);
        content.GameObject.AddComponent(new VerticalLayoutGroup { Spacing = 8 });
        content.GameObject.AddComponent<ContentSizeFitter>();
        view.GameObject.AddComponent(new ScrollRect { Content = content, Horizontal = false });
        editor.content = content;
        // The template hangs from the canvas root and not from the content, so it takes no place
        // in the list.
        editor.rowTemplate = Row(root);
        return editor;
    }

    /// <summary>
    /// Builds the sample row and leaves it inactive. Columns are fractions of the row's width: name
    /// 0 to 0.55, value 0.55 to 0.8, minus from 0.8 and plus from 0.9. At 900 units the value
    /// column is 225 wide.
    /// </summary>
    private static GameObject Row(RectTransform root)
    {
        var row = ShellUi.Centered(root, "Row", Vector2.Zero, new Vector2(900, 90));
        row.GameObject.AddComponent(new LayoutElement { PreferredHeight = 90 });
        ShellUi.Image(row, null, DialogDrawings.ParchmentShade with { A = 0.7f });
        var prefab = row.GameObject.AddComponent<SaveValuePrefab>();
        prefab.variableName = ShellUi.Text(ShellUi.Element(row, "Name", Vector2.Zero, new Vector2(0.55f, 1), new Vector2(10, 0), new Vector2(-20, 0)), "", 30, Palette.Ink, TextAlignment.Left);
        prefab.variableValue = ShellUi.Text(ShellUi.Element(row, "Value", new Vector2(0.55f, 0), new Vector2(0.8f, 1), Vector2.Zero, Vector2.Zero), "", 30, Palette.Earth);
        HoldButton(row, "Minus", 0.8f, "-", prefab.DecreaseValue, prefab.StopDecreaseValue);
        HoldButton(row, "Plus", 0.9f, "+", prefab.IncreaseValue, prefab.StopIncreaseValue);
        row.GameObject.SetActive(false);
        return row.GameObject;
    }

    /// <summary>
    /// Wires press and release separately, so that a change can go on while the button is held. The
    /// button covers 0.09 of the row's width from the given start, 81 of 900 units, which leaves a
    /// gap of 0.01 before the next column.
    /// </summary>
    private static void HoldButton(RectTransform row, string name, float from, string text, Action press, Action release)
    {
        var rect = ShellUi.Element(row, name, new Vector2(from, 0.1f), new Vector2(from + 0.09f, 0.9f), Vector2.Zero, Vector2.Zero);
        ShellUi.Image(rect, null, DialogDrawings.Wood);
        var hold = rect.GameObject.AddComponent<SaveValueButton>();
        hold.pressed = press;
        hold.released = release;
        ShellUi.Text(ShellUi.Stretched(rect, "Label"), text, 50, Palette.Ink).Bold = true;
    }
}
