using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Game.Shell.Popups;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Shell;

/// <summary>The window's stand-in for the phone's alert dialog: a title, a message and one button, over everything.</summary>
internal static class NativeAlertDialog
{
    public static void Build(Transform root)
    {
        var canvas = ShellUi.Canvas("AlertCanvas", 2000, root);
        var view = canvas.GameObject.AddComponent<NativeAlertView>();
        var dialog = ShellUi.Stretched(canvas, "Alert");
        ShellUi.Image(dialog, null, Palette.Ink with { A = 0.6f });
        var panel = ShellUi.Centered(dialog, "Panel", Vector2.Zero, new Vector2(860, 640));
        ShellUi.Image(panel, null, Color.FromHex("#F2EFEA"));

        view.title = Plain(ShellUi.Centered(panel, "Title", new Vector2(0, 230), new Vector2(780, 100)), 56);
        view.title.Bold = true;
        view.message = Plain(ShellUi.Centered(panel, "Message", new Vector2(0, 30), new Vector2(780, 300)), 40);
        // A long link is one word: it is shown smaller rather than split.
        (view.message.AutoSize, view.message.FontSizeMax, view.message.FontSizeMin) = (true, 40, 24);

        var button = ShellUi.Centered(panel, "Button", new Vector2(0, -230), new Vector2(360, 110));
        ShellUi.Image(button, null, Color.FromHex("#3C6E9C"));
        ((Button)button.GameObject.AddComponent(new Button())).OnClick.AddListener(view.Close);
        view.buttonLabel = Plain(ShellUi.Stretched(button, "Label"), 44);
        view.buttonLabel.Color = Color.White;

        view.dialog = dialog.GameObject;
        dialog.GameObject.SetActive(false);
    }

    // The texts come from the system, so they are shown as they are, never read as markup.
    private static Label Plain(RectTransform rect, float size)
    {
        var label = ShellUi.Text(rect, "", size, Palette.Ink);
        label.RichText = false;
        return label;
    }
}
