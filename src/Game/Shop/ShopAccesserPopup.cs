using Brakka.Game.Shell.Popups;

namespace Brakka.Game.Shop;

/// <summary>The village market's slide-up panel; its button opens the shop menu.</summary>
public class ShopAccesserPopup : BasePopup
{
    public override void ProgressUpdate(double val, double amount)
    {
        if (progressBar is not null) progressBar.FillAmount = 1;
    }

    public override void UpgradeButtonPressed()
    {
        base.UpgradeButtonPressed();
        ShopPopup.instance?.Init();
    }
}
