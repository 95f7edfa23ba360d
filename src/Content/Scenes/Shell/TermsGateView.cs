/*
 * Builds the dialog that asks a new player to accept the terms, and wires its buttons to the
 * LoadingScreen it is given. Build lays a dimming sheet over the parent, puts the panel with its
 * texts on it, and adds three buttons through the private Button helper. The gate is returned
 * inactive, so the caller decides when to show it; nothing here closes it after a tap.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Game;
using Brakka.Game.Shell.Boot;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Shell;

/// <summary>The terms gate of the first start: the two links and the accept button.</summary>
internal static class TermsGateView
{
    public static GameObject Build(RectTransform parent, LoadingScreen screen)
    {
        var gate = ShellUi.Stretched(parent, "TermsGate");
        ShellUi.Image(gate, null, Palette.Ink with { A = 0.6f });
        var panel = ShellUi.Centered(gate, "Panel", new Vector2(0, 40), new Vector2(900, 1000));
        ShellUi.Image(panel, BootDrawings.Panel(), Color.White);

        // The title must stay on one line: wrapping is off, and a long translation shrinks from 64
        // down to 40 instead.
        var title = ShellUi.Localized(ShellUi.Centered(panel, "Title", new Vector2(0, 380), new Vector2(800, 120)), TextKeys.TERMS_TITLE, 64, Palette.Earth)
            .GetComponent<Label>()!;
        (title.Bold, title.Wrap, title.AutoSize, title.FontSizeMin, title.FontSizeMax) = (true, false, true, 40, 64);
        ShellUi.Localized(ShellUi.Centered(panel, "Description", new Vector2(0, 170), new Vector2(780, 280)), TextKeys.TERMS_DESCR, 44, Palette.Ink);

        Button(panel, "Policy", new Vector2(0, -60), TextKeys.TERMS_POLICY, Color.FromHex("#E3C690"), screen.OpenPolicy);
        Button(panel, "Terms", new Vector2(0, -200), TextKeys.TERMS_TERMS, Color.FromHex("#E3C690"), screen.OpenTerms);
        // Set apart from the links: they leave a gap of 20 between them, while 60 lies between the
        // lower link and this button.
        Button(panel, "Accept", new Vector2(0, -380), TextKeys.TERMS_ACCEPT, Color.FromHex("#7DB04A"), screen.PermissionsAccepted);

        gate.GameObject.SetActive(false);
        return gate.GameObject;
    }

    private static void Button(RectTransform panel, string name, Vector2 position, TextKey key, Color color, Action onClick)
    {
        var rect = ShellUi.Centered(panel, name, position, new Vector2(600, 120));
        // The colour goes into the plate drawing, named after the button, such as PolicyPlate, so
        // the image itself stays white and does not tint it again.
        ShellUi.Image(rect, BootDrawings.ButtonPlate(name + "Plate", color), Color.White);
        var button = (Button)rect.GameObject.AddComponent(new Button());
        button.OnClick.AddListener(onClick);
        ShellUi.Localized(ShellUi.Stretched(rect, "Label"), key, 46, Palette.Ink);
    }
}
