using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Game.State.Numbers;
using Brakka.Game.Village.Producers;
using Brakka.Platform.Audio;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Village.Counters;

/// <summary>The wood counter: the total, the gains of the last second, and flames while the combo multiplier is up.</summary>
public class DisplayWood : ResourceCounter
{
    public struct WoodHolder : ITimedGain
    {
        public float Time;
        public double Wood;

        readonly float ITimedGain.GainTime => Time;
        readonly double ITimedGain.GainAmount => Wood;
    }

    [Needed] public LocalizedString? woodText;
    [Needed] public Label? TotalWoodTextfield;
    public double lastWoodincome = -1;
    public List<WoodHolder> woodGain = new();

    /// <summary>The pile whose ticks the rate starts from, so a return to the village does not read "0 / sec".</summary>
    public WoodPile? pile;

    public DisplayWood() => updateFire = true;

    protected override Label? TotalTextfield => TotalWoodTextfield;
    protected override double LastIncome { get => lastWoodincome; set => lastWoodincome = value; }
    protected override SoundName PopSound => SoundNames.Interface.GotWood;
    protected override bool KeepsEveryLength => false;
    protected override bool FlamesOut => fireWall is { IsPlaying: false };
    protected override int GainCount => woodGain.Count;

    protected override void Start()
    {
        lastWoodincome = 0;
        if (pile is not { IsActiveAndEnabled: true } || pile.woodTimer <= 0) return;
        // Until the first tick lands, the rate is what the orcs are about to pay.
        lastWoodincome = globalVariables.GetOrcsGainOverTime() * pile.tempBoost / pile.woodTimer;
        speedText?.SetText(SpeedKey, NumberGenerator.ShortNumber(lastWoodincome, false));
    }

    public void OnWoodUpdate(double val, double amount)
    {
        woodText?.SetText(TextKeys.ON_SCREEN_TXT, TotalText(val));
        if (amount > 0) woodGain.Add(new WoodHolder { Time = Platform.Timing.Time.TimeSinceLevelLoad, Wood = amount });
    }

    public void UpdateWoodPerSecond() => RateStep();

    protected override void Subscribe() => globalVariables.OnWoodUpdated += OnWoodUpdate;
    protected override void Unsubscribe() => globalVariables.OnWoodUpdated -= OnWoodUpdate;
    protected override double SumLastSecond(float now) => RecentGains.SumLastSecond(woodGain, now);
    protected override void LightFlames() => fireWall?.Play();
    protected override void PutOutFlames() => fireWall?.Stop();
}
