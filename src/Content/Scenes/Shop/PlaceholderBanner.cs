using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Shop;
using Brakka.Content.Scenes.Shell;
using Brakka.Game;
using Brakka.Game.Shop;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Shop;

/// <summary>
/// The placeholder banner: a red board offering the gold axe in the free middle of the building buttons' upper row,
/// out of the sky where the griffin flies, above the village's buttons and under its panels and dialogs.
/// </summary>
public static class PlaceholderBanner
{
    public const int SortOrder = 24;

    /// <summary>Fills the banner object with its canvas, its board and the tap that starts the axe's purchase.</summary>
    public static FakeBanner Build(GameObject banner)
    {
        var component = banner.AddComponent<FakeBanner>();
        var canvas = ShellUi.Canvas("BannerCanvas", SortOrder, banner.Transform);
        var board = ShellUi.Element(canvas, "Board", new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 330), new Vector2(300, 150));
        ShellUi.Image(board, Sprites.Get(ShopDrawings.Banner), Color.White);
        var title = ShellUi.Localized(ShellUi.Centered(board, "Title", new Vector2(46, 38), new Vector2(176, 46)), TextKeys.IN_APP_GA_TITLE, 32, Palette.Sun);
        Fit(title.GetComponent<Label>()!, 32, 20);
        var pitch = ShellUi.Localized(ShellUi.Centered(board, "Pitch", new Vector2(46, -24), new Vector2(180, 72)), TextKeys.AD_CARD_PITCH, 22, Palette.Cream);
        Fit(pitch.GetComponent<Label>()!, 22, 14);
        ((Button)board.GameObject.AddComponent(new Button())).OnClick.AddListener(component.Click);
        component.board = board.GameObject;
        return component;
    }

    private static void Fit(Label label, float largest, float smallest) =>
        (label.AutoSize, label.FontSizeMax, label.FontSizeMin) = (true, largest, smallest);
}
