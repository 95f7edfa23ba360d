using Brakka.Platform.Objects;

namespace Brakka.Game.Shop;

/// <summary>The placeholder banner that offers the gold axe; a tap starts its purchase once the store has listed it.</summary>
public class FakeBanner : Behaviour
{
    public void Click() => PaymentProducts.FakeBannerClicked();
}
