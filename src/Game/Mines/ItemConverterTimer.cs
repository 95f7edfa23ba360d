using Brakka.Platform.Localization;
using Brakka.Platform.Wiring;
using Timer = Brakka.Game.State.Timers.Timer;

namespace Brakka.Game.Mines;

/// <summary>A crafter's own run time, stored under its own save field; it drives the converter's button while its crafter is shown.</summary>
public class ItemConverterTimer : Timer
{
    [Needed] public ItemConverterPopup? popup;
    [Needed] public MaterialCrafter? crafter;
    public double time = 10;

    public override double UpgradeTime() => time;

    public override TextKey GetReadySnippet() => crafter?.GetState() == MaterialCrafter.Ready ? TextKeys.GEN_BUTTON_PICKUP : TextKeys.GEN_BUTTON_TRANSFORM;

    public override bool CanMakeButtonGreen() => popup?.canConvert ?? false;

    public void SetTime(double t) => time = t;
}
