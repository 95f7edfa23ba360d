using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Shop;
using Brakka.Content.Scenes.Shell;
using Brakka.Game.Shop;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Shop;

/// <summary>
/// The placeholder banner: a red strip offering the gold axe in the sky under the village's score plate, clear of
/// the corner buttons and above the building buttons, under the panels and dialogs.
/// </summary>
public static class PlaceholderBanner
{
    public const int SortOrder = 24;

    /// <summary>Fills the banner object with its canvas, its board and the tap that starts the axe's purchase.</summary>
    public static FakeBanner Build(GameObject banner)
    {
        var component = banner.AddComponent<FakeBanner>();
        var canvas = ShellUi.Canvas("BannerCanvas", SortOrder, banner.Transform);
        var board = ShellUi.Element(canvas, "Board", new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(60, -470), new Vector2(760, 114));
        ShellUi.Image(board, Sprites.Get(ShopDrawings.Banner), Color.White);
        ShellUi.Localized(ShellUi.Centered(board, "Title", new Vector2(50, 22), new Vector2(560, 50)), "IN_APP_GA_TITLE", 42, Palette.Sun);
        var pitch = ShellUi.Localized(ShellUi.Centered(board, "Pitch", new Vector2(50, -24), new Vector2(580, 44)), "AD_CARD_PITCH", 28, Palette.Cream);
        var label = pitch.GetComponent<Label>()!;
        (label.AutoSize, label.FontSizeMax, label.FontSizeMin) = (true, 28, 18);
        ((Button)board.GameObject.AddComponent(new Button())).OnClick.AddListener(component.Click);
        component.board = board.GameObject;
        return component;
    }
}
