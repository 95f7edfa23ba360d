/*
 * Checks when the gold axe banner is on screen and that a tap on it leads through the checkout to
 * the purchase. The helper gives each village a local store with a new account, so a purchase in
 * one test is not owned in the next. Visibility is read from the banner's board, which exists even
 * where it is switched off.
 */
using Brakka.Game.Shop;
using Brakka.Game.State;
using Brakka.Game.Tests.Village;
using Brakka.Platform.Objects;
using Brakka.Platform.Services;
using Brakka.Platform.Services.Store;

namespace Brakka.Game.Tests.Shop;

/// <summary>The placeholder banner over the village: it offers the gold axe, sells it on a tap, and goes when it has nothing to offer.</summary>
public class FakeBannerTests
{
    private static VillageRun Village(Action<BrakkaSaveGame>? prepare = null) => new(save =>
    {
        PaymentProducts.Use(new LocalStore(AppServices.Current.Dispatcher, new StoreAccount(), StoreCatalog.Products));
        prepare?.Invoke(save);
    });

    private static GameObject Board(VillageRun run) => run.Find<FakeBanner>().board!;

    [Fact]
    public void A_tap_on_the_banner_sells_the_gold_axe_and_the_banner_goes()
    {
        using var run = Village();
        run.Step(3);
        Assert.True(Board(run).ActiveInHierarchy);

        Assert.True(run.Finger.Click(Board(run)));
        run.Step(2);
        // The tap only opens the checkout sheet; the axe is sold by its Buy button.
        var sheet = GameObject.Find("StoreCheckout")!;
        Assert.True(run.Finger.Click(sheet.Transform.Find("Panel")!.Find("Buy")!.GameObject));
        run.Step(3);

        Assert.Equal(4, run.Save.GoldAxe);
        Assert.False(Board(run).ActiveInHierarchy);
    }

    [Fact]
    public void A_player_who_owns_the_gold_axe_sees_no_banner()
    {
        using var run = Village(save => save.GoldAxe = 4);
        run.Step(3);
        Assert.False(Board(run).ActiveInHierarchy);
    }

    [Fact]
    public void The_banner_stays_off_the_other_scenes()
    {
        // Booted directly in the mines, with a save that has no gold axe set, so the scene is what
        // keeps the banner away.
        using var run = new VillageRun(scene: "CrystalMines");
        run.Step(3);
        Assert.False(Board(run).ActiveInHierarchy);
    }
}
