/*
 * Shows the crystal total and feeds the shared rate display. Each crystal event rewrites the total
 * and, for a gain, appends a timestamped entry to crystalGain, which the inherited RateStep later
 * sums and prunes through SumLastSecond. The flame object is switched on and off as a whole, so
 * the flame overrides handle its active state as well as its playback.
 */
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Village.Counters;

/// <summary>The crystal counter, twin of <see cref="DisplayWood"/>; its flames are an object of their own, off until the multiplier rises.</summary>
public class DisplayCrystal : ResourceCounter
{
    public struct CrystalHolder : ITimedGain
    {
        public float Time;
        public double Crystal;

        readonly float ITimedGain.GainTime => Time;
        readonly double ITimedGain.GainAmount => Crystal;
    }

    [Needed] public LocalizedString? crystalText;
    [Needed] public Label? TotalCrystalTextfield;
    public double lastCrystalincome;
    public List<CrystalHolder> crystalGain = new();

    protected override Label? TotalTextfield => TotalCrystalTextfield;
    protected override double LastIncome { get => lastCrystalincome; set => lastCrystalincome = value; }
    protected override SoundName PopSound => SoundNames.Interface.GotCrystal;
    protected override bool KeepsEveryLength => true;
    /// <summary>
    /// An inactive flame object also counts as out, so the first multiplier rise after Awake can
    /// light it.
    /// </summary>
    protected override bool FlamesOut => fireWall is not null && (!fireWall.GameObject.ActiveSelf || !fireWall.IsPlaying);
    protected override int GainCount => crystalGain.Count;

    protected override void Awake()
    {
        base.Awake();
        fireWall?.GameObject.SetActive(false);
    }

    public void OnCrystalUpdate(double val, double amount)
    {
        crystalText?.SetText(TextKeys.ON_SCREEN_TXT_CRSYTAL, TotalText(val));
        // Spending arrives with no positive amount and changes only the total. The timestamp must
        // use the same clock as RateStep, or entries would expire at the wrong moment.
        if (amount > 0) crystalGain.Add(new CrystalHolder { Time = Platform.Timing.Time.TimeSinceLevelLoad, Crystal = amount });
    }

    public void UpdateCrystalPerSecond() => RateStep();

    protected override void Subscribe() => globalVariables.OnCrystalUpdated += OnCrystalUpdate;
    protected override void Unsubscribe() => globalVariables.OnCrystalUpdated -= OnCrystalUpdate;
    protected override double SumLastSecond(float now) => RecentGains.SumLastSecond(crystalGain, now);

    protected override void LightFlames()
    {
        // The base calls this only after FlamesOut was true, which requires a non-null fireWall.
        fireWall!.GameObject.SetActive(true);
        fireWall.Play();
    }

    protected override void PutOutFlames()
    {
        fireWall?.Stop();
        fireWall?.GameObject.SetActive(false);
    }
}
