/*
 * Builds the shop's canvas and wires it to ShopPopup and PaymentProducts, which sit together on
 * the root. One dialog holds two pages stacked in the same area: the start page with a row per
 * entry in the product table, and the VIP page with ten level rows. Buttons swap the pages through
 * the popup's Show, while every product row shares the one PaymentProducts. Registering stores
 * only a callback, so the menu is built when the registry runs it for a scene.
 */
using System.Numerics;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Dialogs;
using Brakka.Content.Drawings.Panels;
using Brakka.Content.Scenes.Shared;
using Brakka.Content.Scenes.Shell;
using Brakka.Game;
using Brakka.Game.Shell.View;
using Brakka.Game.Shop;
using Brakka.Platform.Localization;
using Brakka.Platform.Rendering;
using Brakka.Platform.Scenes;
using Brakka.Platform.UI;

namespace Brakka.Content.Scenes.Shop;

/// <summary>
/// The content of "Shop": the shop menu, closed until the village market opens it, with the seven products, the
/// restore button and the links on its start page, and the VIP page with a row per VIP level.
/// </summary>
public static class ShopMenuContent
{
    /// <summary>
    /// Well above the 26 of the village's shop buttons and the 90 of the squad selection.
    /// </summary>
    public const int SortOrder = 310;

    /// <summary>
    /// The order here is the order on the page, from the top down. The page has a fixed layout, so
    /// another entry would push the last row towards the buttons below.
    /// </summary>
    private static readonly (InAppProduct.PACKAGES Sku, TextKey Title)[] products =
    [
        (InAppProduct.PACKAGES.WOOD_S, TextKeys.IN_APP_WP1_TITLE),
        (InAppProduct.PACKAGES.WOOD_B, TextKeys.IN_APP_WP2_TITLE),
        (InAppProduct.PACKAGES.RESIN_S, TextKeys.IN_APP_RP1_TITLE),
        (InAppProduct.PACKAGES.RESIN_B, TextKeys.IN_APP_RP2_TITLE),
        (InAppProduct.PACKAGES.RESIN_L, TextKeys.IN_APP_RP3_TITLE),
        (InAppProduct.PACKAGES.GOLDAXE, TextKeys.IN_APP_GA_TITLE),
        (InAppProduct.PACKAGES.VIP, TextKeys.IN_APP_RE_TITLE),
    ];

    public static void Register(SceneRegistry registry) => registry.Register("Shop", scene => Build(scene));

    public static ShopPopup Build(Scene scene)
    {
        var root = ShellUi.Canvas("Shop", SortOrder);
        var shop = root.GameObject.AddComponent<ShopPopup>();
        var payments = root.GameObject.AddComponent<PaymentProducts>();

        var (menu, _, panel) = SharedUi.Dialog(root, "Menu", new Vector2(960, 1640), new Vector2(0, -20));
        shop.popup = menu;
        SharedUi.Header(panel, TextKeys.SHOP_TITLE);
        SharedUi.CloseButton(panel, shop.Close);
        // The anchors span the whole panel and the size is a difference from it: the pages are 80
        // narrower and 260 shorter than the panel, and shifted 90 down to leave room for the
        // header.
        var pages = ShellUi.Element(panel, "Pages", Vector2.Zero, Vector2.One, new Vector2(0, -90), new Vector2(-80, -260));
        var start = ShellUi.Stretched(pages, "StartPage");
        var vip = ShellUi.Stretched(pages, "VipPage");
        shop.startPopup = start;

        // Rows are 136 high at a pitch of 150, which leaves gaps of 14. The first stands at 560
        // and the seventh at 560 - 6 * 150 = -340, so its lower edge is at -408, above the buttons
        // whose top is at -460.
        for (var i = 0; i < products.Length; i++) Product(start, products[i].Sku, products[i].Title, new Vector2(0, 560 - i * 150), payments);
        SharedUi.Button(start, "Restore", new Vector2(-210, -520), new Vector2(400, 120), TextKeys.IN_APP_RESTORE, DialogDrawings.Wood, () => payments.BuildProductsUI());
        SharedUi.Button(start, "VipPageButton", new Vector2(210, -520), new Vector2(400, 120), TextKeys.VIP_PAGE, DialogDrawings.Go, () => shop.Show(vip));
        SharedUi.Button(start, "Privacy", new Vector2(-210, -650), new Vector2(400, 100), TextKeys.SHOP_PRIVACY, DialogDrawings.Wood, shop.OpenPolicy);
        SharedUi.Button(start, "Terms", new Vector2(210, -650), new Vector2(400, 100), TextKeys.SHOP_TERMS, DialogDrawings.Wood, shop.OpenTerms);

        // Levels count from 1, as the number is both shown to the player and given to VIPBenefit.
        for (var level = 1; level <= 10; level++) VipRow(vip, level);
        SharedUi.Button(vip, "Back", new Vector2(0, -650), new Vector2(520, 120), TextKeys.OPTIONS_BACK, DialogDrawings.Wood, () => shop.Show(start));
        // The start page stays active and this one is hidden, so that the two do not overlap when
        // the menu first shows.
        vip.GameObject.SetActive(false);
        return shop;
    }

    /// <summary>
    /// Builds one product row and the InAppProduct that runs it. The component gets references to
    /// the description, the price, the button and the loading sign, and a click on the button goes
    /// to its Purchase.
    /// </summary>
    private static void Product(RectTransform page, InAppProduct.PACKAGES sku, TextKey title, Vector2 position, PaymentProducts payments)
    {
        var row = ShellUi.Centered(page, sku.ToString(), position, new Vector2(860, 136));
        ShellUi.Image(row, Sprites.Get(PanelDrawings.Card), Color.White);
        ShellUi.Localized(ShellUi.Centered(row, "Title", new Vector2(-150, 30), new Vector2(520, 60)), title, 40, Palette.Ink);
        // No text key is set here, unlike the title's; the label is handed to the InAppProduct
        // below. It may be a long line, hence the fitting.
        var description = ShellUi.Localized(ShellUi.Centered(row, "Description", new Vector2(-150, -26), new Vector2(520, 80)), default, 32, Palette.Ink);
        Fitted(description, 32);
        var buy = ShellUi.Centered(row, "Buy", new Vector2(300, 0), new Vector2(220, 100));
        ShellUi.Image(buy, Sprites.Get(PanelDrawings.BuyButton), Color.White);
        var button = (Button)buy.GameObject.AddComponent(new Button());
        var price = ShellUi.Text(ShellUi.Stretched(buy, "Price"), "", 36, Palette.Cream);
        var loading = ShellUi.Text(ShellUi.Stretched(buy, "Loading"), "…", 48, Palette.Cream);
        // The two image fields hold the objects of text labels: loadingImage the dots,
        // productImage the price. The price label is therefore passed twice, once as text and once
        // as the object to show or hide.
        var product = new InAppProduct
        {
            products = payments,
            SKU = sku,
            description = description,
            price = price,
            btn = button,
            loadingImage = loading.GameObject,
            productImage = price.GameObject,
        };
        // Price and dots fill the same button area, so only one may show; the row starts with the
        // dots.
        price.GameObject.SetActive(false);
        buy.GameObject.AddComponent(product);
        button.OnClick.AddListener(product.Purchase);
    }

    /// <summary>
    /// Builds the row of one level. Rows are 100 high at a pitch of 112: level 1 stands at 640 -
    /// 112 = 528 and level 10 at 640 - 1120 = -480, which keeps its lower edge of -530 clear of the
    /// back button's top at -590.
    /// </summary>
    private static void VipRow(RectTransform page, int level)
    {
        var row = ShellUi.Centered(page, "Vip" + level, new Vector2(0, 640 - level * 112), new Vector2(860, 100));
        var bg = ShellUi.Image(row, Sprites.Get(PanelDrawings.Card), Color.White);
        var title = ShellUi.Localized(ShellUi.Centered(row, "Level", new Vector2(-250, 0), new Vector2(320, 80)), default, 40, Palette.Ink);
        Fitted(title, 40);
        // The level fills the first placeholder value; the other two are passed empty.
        title.SetText(TextKeys.VIP_LEVEL, level.ToString(), "", "");
        var points = ShellUi.Localized(ShellUi.Centered(row, "Points", new Vector2(180, 0), new Vector2(440, 80)), default, 38, Palette.Ink);
        Fitted(points, 38);
        // The title is finished here, while the points line and the background go to the
        // component, which knows its row by the level.
        row.GameObject.AddComponent(new VIPBenefit { vip = level, pointsText = points, bg = bg });
    }

    /// <summary>Lets a line shrink to fit its box, down to two thirds of its size.</summary>
    private static void Fitted(LocalizedString line, float size)
    {
        var label = line.GetComponent<Label>()!;
        (label.AutoSize, label.FontSizeMax, label.FontSizeMin, label.Wrap) = (true, size, size * 2 / 3, false);
    }
}
