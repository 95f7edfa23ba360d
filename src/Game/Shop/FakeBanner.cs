using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.State;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;

namespace Brakka.Game.Shop;

/// <summary>
/// The placeholder banner that offers the gold axe; a tap starts its purchase once the store has listed it. Its board
/// shows over the village only, and not to a player who already owns the axe.
/// </summary>
public class FakeBanner : Behaviour
{
    public GameObject? board;

    public void Click() => PaymentProducts.FakeBannerClicked();

    protected override void Update()
    {
        if (board is null) return;
        var wanted = Engine.Current.Scenes.ActiveScene.Name == StartQuitHandler.Village && globalVariables.save.GoldAxe < 2;
        if (board.ActiveSelf != wanted) board.SetActive(wanted);
    }
}
