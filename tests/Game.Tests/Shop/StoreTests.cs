/*
 * Plays purchases from the market stall to the checkout sheet against a LocalStore, then checks
 * the save and the store account. Village installs the store while the run is being prepared,
 * OpenShop reaches the shop and Buy completes or cancels one checkout. The StoreAccount outlives a
 * run, so handing it to a second village stands for a reinstall. Purchases move on through stepped
 * frames, so the tests step the run before they check a result.
 */
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shop;
using Brakka.Game.State;
using Brakka.Game.Tests.Village;
using Brakka.Platform.Objects;
using Brakka.Platform.Services;
using Brakka.Platform.Services.Store;
using Brakka.Platform.UI;

namespace Brakka.Game.Tests.Shop;

/// <summary>The shop reached from the village market, on the game's own store: purchases granted once, restored, pending, failed.</summary>
public class StoreTests
{
    /// <summary>
    /// The store is created in the run's save callback, where AppServices.Current supplies the
    /// dispatcher. Faults and pending flags are set by configure before PaymentProducts gets the
    /// store, so they already hold for its first use.
    /// </summary>
    private static VillageRun Village(StoreAccount account, Action<LocalStore>? configure = null, Action<BrakkaSaveGame>? prepare = null) => new(save =>
    {
        var store = new LocalStore(AppServices.Current.Dispatcher, account, StoreCatalog.Products);
        configure?.Invoke(store);
        PaymentProducts.Use(store);
        prepare?.Invoke(save);
    });

    /// <summary>
    /// The cast holds because Village installs a LocalStore; call this after a village has been
    /// created.
    /// </summary>
    private static LocalStore Store => (LocalStore)PaymentProducts.Store;

    /// <summary>Opens the shop as a player does: the market stall, its panel's button.</summary>
    private static ShopPopup OpenShop(VillageRun run)
    {
        var accesser = run.Find<ShopAccesserPopup>();
        run.Find<PopupHolder>().Open(accesser);
        run.RunFor(1);
        Assert.True(run.Finger.Click(accesser.Transform.Find("UpgradeButton")!.GameObject));
        run.Step(2);
        var shop = ShopPopup.instance!;
        Assert.True(shop.popup!.GameObject.ActiveSelf);
        return shop;
    }

    /// <summary>
    /// Expects the shop to be open. Single makes the purchase fail loudly if a product has no
    /// button or more than one.
    /// </summary>
    private static void Buy(VillageRun run, ShopPopup shop, InAppProduct.PACKAGES sku, bool confirm = true)
    {
        // A previous purchase may have left its message open, as when two products are bought in a
        // row, so it is closed before the next click.
        if (run.Find<InformationPopup>() is { IsOpen: true } told) told.Hide();
        var button = shop.GetComponentsInChildren<InAppProduct>(true).Single(p => p.SKU == sku);
        Assert.True(run.Finger.Click(button.GameObject));
        run.Step(2);
        var sheet = GameObject.Find("StoreCheckout")!;
        Assert.True(run.Finger.Click(sheet.Transform.Find("Panel")!.Find(confirm ? "Buy" : "Cancel")!.GameObject));
        run.Step(3);
    }

    /// <summary>
    /// Covers both halves of a consumable purchase: the 150 resin reach a written save, and the
    /// purchase leaves the account.
    /// </summary>
    [Fact]
    public void A_resin_pack_bought_in_the_shop_is_granted_once_and_consumed()
    {
        var account = new StoreAccount();
        using var run = Village(account);
        var shop = OpenShop(run);
        var resin = run.Save.Harz;
        var saves = run.Shell.Saves.Writes("SaveGame.dat");
        Buy(run, shop, InAppProduct.PACKAGES.RESIN_S);
        Assert.Equal(resin + 150, run.Save.Harz);
        Assert.True(run.Shell.Shown<InformationPopup>("Well done!"));
        Assert.True(run.Shell.Saves.Writes("SaveGame.dat") > saves);
        run.Step(3);
        Assert.Empty(account.Purchases);

        // Listing the products again is where leftover purchases are handled, so a second grant
        // would show here as 300 instead of 150.
        shop.GetComponent<PaymentProducts>()!.BuildProductsUI();
        run.Step(3);
        Assert.Equal(resin + 150, run.Save.Harz);
    }

    [Fact]
    public void A_cancelled_purchase_shows_and_grants_nothing()
    {
        using var run = Village(new StoreAccount());
        var shop = OpenShop(run);
        var resin = run.Save.Harz;
        Buy(run, shop, InAppProduct.PACKAGES.RESIN_B, confirm: false);
        Assert.Equal(resin, run.Save.Harz);
        Assert.False(run.Find<InformationPopup>().IsOpen);
    }

    /// <summary>
    /// The axe stays owned: its button is disabled and names the benefit, while the save holds the
    /// multiplier 4.
    /// </summary>
    [Fact]
    public void The_gold_axe_bought_turns_off_interstitials_and_cannot_be_bought_again()
    {
        using var run = Village(new StoreAccount(), prepare: save => save.QuestsLvl = 8);
        var shop = OpenShop(run);
        Buy(run, shop, InAppProduct.PACKAGES.GOLDAXE);
        Assert.Equal(4, run.Save.GoldAxe);
        Assert.False(AdsManager.ShowInterstitial());
        var button = shop.GetComponentsInChildren<InAppProduct>(true).Single(p => p.SKU == InAppProduct.PACKAGES.GOLDAXE);
        Assert.False(button.btn!.Interactable);
        Assert.Equal("Owned: x4 wood, no adverts", button.description!.GetComponent<Label>()!.Text);
    }

    /// <summary>
    /// A pending purchase sits in the account without effect, even when the products are listed
    /// again. Completing it by its token triggers the grant and the consumption with no further
    /// listing by the test.
    /// </summary>
    [Fact]
    public void A_pending_purchase_is_neither_granted_nor_consumed_until_it_is_paid()
    {
        var account = new StoreAccount();
        using var run = Village(account, store => store.NextPurchasePending = true);
        var shop = OpenShop(run);
        var resin = run.Save.Harz;
        Buy(run, shop, InAppProduct.PACKAGES.RESIN_S);
        shop.GetComponent<PaymentProducts>()!.BuildProductsUI();
        run.Step(3);
        Assert.Equal(resin, run.Save.Harz);
        Assert.Single(account.Purchases);

        Store.CompletePending(account.Purchases[0].Token);
        run.Step(4);
        Assert.Equal(resin + 150, run.Save.Harz);
        Assert.Empty(account.Purchases);
    }

    /// <summary>
    /// Granting comes before consuming, so a failed consume leaves the resin paid out and the
    /// purchase still in the account. The later listing must consume it without paying again: the
    /// gain stays 150.
    /// </summary>
    [Fact]
    public void A_purchase_whose_consume_failed_is_granted_once_and_consumed_at_a_later_listing()
    {
        var account = new StoreAccount();
        using var run = Village(account, store => store.Faults.Set(LocalStore.ConsumeOperation, ServiceFault.Fail));
        var shop = OpenShop(run);
        var resin = run.Save.Harz;
        Buy(run, shop, InAppProduct.PACKAGES.RESIN_S);
        run.Step(3);
        Assert.Single(account.Purchases);
        Assert.Equal(resin + 150, run.Save.Harz);

        Store.Faults.Clear();
        shop.GetComponent<PaymentProducts>()!.BuildProductsUI();
        run.Step(3);
        Assert.Empty(account.Purchases);
        Assert.Equal(resin + 150, run.Save.Harz);
    }

    /// <summary>
    /// The failing consume leaves RESIN_B in the account when the first run ends. The second run
    /// starts with a new save, which has not received that pack, so it is granted again and then
    /// consumed. The guard against double grants therefore does not live in the account.
    /// </summary>
    [Fact]
    public void A_reinstalled_game_with_the_same_store_account_gets_back_what_it_owns_and_what_its_new_save_never_had()
    {
        var account = new StoreAccount();
        using (var first = Village(account, store => store.Faults.Set(LocalStore.ConsumeOperation, ServiceFault.Fail)))
        {
            var shop = OpenShop(first);
            Buy(first, shop, InAppProduct.PACKAGES.GOLDAXE);
            Buy(first, shop, InAppProduct.PACKAGES.RESIN_B);
            Assert.Equal(4, first.Save.GoldAxe);
            Assert.Contains(account.Purchases, p => p.Id == StoreCatalog.RESIN_B);
        }
        using var second = Village(account);
        // The shop stays closed here: starting the village and stepping it is enough to restore.
        second.Step(3);
        Assert.Equal(4, second.Save.GoldAxe);
        // One big pack is worth 800, so this total also rules out a second grant.
        Assert.Equal(800, second.Save.Harz);
        Assert.DoesNotContain(account.Purchases, p => p.Id == StoreCatalog.RESIN_B);
    }

    [Fact]
    public void A_membership_kept_in_the_account_file_comes_back_at_the_next_start()
    {
        // A fresh folder name for each run keeps account files of different runs apart.
        var folder = Path.Combine(Path.GetTempPath(), "brakka-store-" + Guid.NewGuid().ToString("N"));
        var path = Path.Combine(folder, "store-account.json");
        try
        {
            using (var first = Village(new StoreAccount(path)))
            {
                Buy(first, OpenShop(first), InAppProduct.PACKAGES.VIP);
                Assert.True(globalVariables.vip);
            }
            // The flag is static and survives the first run. Without this reset the last check
            // would pass even if nothing were restored.
            globalVariables.vip = false;
            // A second StoreAccount on the same path has to read the purchase from the file, as it
            // shares no object with the first.
            using var second = Village(new StoreAccount(path));
            second.Step(3);
            Assert.True(globalVariables.vip);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    /// <summary>
    /// Walks one row through its three states. Score comes first: 420 of 850 shows progress, while
    /// 900 is enough and leaves the membership as the missing condition.
    /// </summary>
    [Fact]
    public void Vip_rows_show_the_score_to_reach_then_ask_for_the_membership_then_unlock()
    {
        using var run = Village(new StoreAccount());
        var shop = OpenShop(run);
        var row = shop.GetComponentsInChildren<VIPBenefit>(true).Single(r => r.vip == 2);
        globalVariables.VipScore = 420;
        row.UpdateText();
        Assert.Equal("420 / 850", row.pointsText2!.Text);
        Assert.Equal(VIPBenefit.Locked, row.bg!.Color);
        globalVariables.VipScore = 900;
        row.UpdateText();
        Assert.Equal("Needs VIP membership", row.pointsText2.Text);
        Assert.Equal(new Platform.Rendering.Color(1, 200 / 255f, 0), row.bg.Color);
        // No UpdateText follows, so the row must refresh itself when the membership changes.
        globalVariables.ChangeVIP(true);
        Assert.Equal("Unlocked", row.pointsText2.Text);
        Assert.Equal(new Platform.Rendering.Color(125 / 255f, 232 / 255f, 74 / 255f), row.bg.Color);
    }
}
