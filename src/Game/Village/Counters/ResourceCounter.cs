/*
 * Drives a resource counter's rate text, flames and pop, leaving the storage of gains and the
 * handling of flames to subclasses. OnEnable subscribes to the events and starts a repeating
 * RateStep; OnDisable undoes both. RateStep writes the rate, while OnMultiplierUpdate lights or
 * puts out the flames and sets updateFire, which decides whether RateStep may refit them.
 */
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Game.State.Numbers;
using Brakka.Game.Village.Tapping;
using Brakka.Platform.Audio;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.Particles;
using Brakka.Platform.Rendering;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Village.Counters;

/// <summary>
/// What the wood and crystal counters share: the rate of the last second refreshed four times a second, the flames
/// fitted to the rate text while the combo multiplier is up, and the pop when a number lands.
/// </summary>
public abstract class ResourceCounter : Behaviour
{
    public static TextKey SpeedKey => TextKeys.ON_SCREEN_TXT_SPEED;

    [Needed] public LocalizedString? speedText;
    [Needed] public Label? speedTextfield;
    [Needed] public ParticleSystem? fireWall;
    [Needed] public ParticleSystem? fireSpritz;
    [Needed] public FullScreenFlash? flash;
    public int lastTextLength;
    public bool updateFire;
    public RectTransform? rectTransform;
    public DelayedCall? tween;


    protected abstract Label? TotalTextfield { get; }
    protected abstract double LastIncome { get; set; }
    protected abstract SoundName PopSound { get; }

    /// <summary>Whether the character count of the rate is kept after every change, or only after fitting the flames.</summary>
    protected abstract bool KeepsEveryLength { get; }

    protected abstract bool FlamesOut { get; }
    protected abstract void Subscribe();
    protected abstract void Unsubscribe();
    protected abstract int GainCount { get; }
    /// <summary>
    /// Implementations must remove expired gains as well as sum the rest, because RateStep stops
    /// working only once GainCount reaches zero.
    /// </summary>
    protected abstract double SumLastSecond(float now);
    protected abstract void LightFlames();
    protected abstract void PutOutFlames();

    protected override void Awake() => rectTransform ??= Transform as RectTransform;

    protected override void OnEnable()
    {
        Subscribe();
        globalVariables.OnTapMultiplierChanged += OnMultiplierUpdate;
        speedText?.SetText(SpeedKey, "0", "", "");
        tween = Delayed.Repeat(this, 0.25f, RateStep);
    }

    protected override void OnDisable()
    {
        if (rectTransform is not null) Tweens.Kill(rectTransform);
        // Without this, enabling the counter again would leave two rate loops running.
        tween?.Kill();
        Unsubscribe();
        globalVariables.OnTapMultiplierChanged -= OnMultiplierUpdate;
    }

    /// <summary>The flame ring's radius becomes half the width of the rate text, first character to last.</summary>
    public void AdjustFire()
    {
        if (fireWall is null || speedTextfield is null) return;
        var characters = speedTextfield.Characters;
        // Characters spanning x from -40 to 40 give a radius of 40; an empty text leaves the
        // radius as it was.
        if (characters.Count > 0) fireWall.ShapeRadius = (characters[^1].TopRight.X - characters[0].BottomLeft.X) * 0.5f;
    }

    public void OnMultiplierUpdate(int val)
    {
        if (val >= 2)
        {
            Audio.PlayOneShot(SoundNames.Interface.SwipeEffect);
            flash?.Flash();
            // Going from 2 to 3 with the flames burning skips the relighting, but still plays the
            // sound, flashes and emits 12 sparks.
            if (FlamesOut)
            {
                LightFlames();
                updateFire = true;
                Tint(Color.White);
            }
            fireSpritz?.Emit(val * 4);
            return;
        }
        PutOutFlames();
        updateFire = false;
        Tint(TextSpawner.Resting);
    }

    public void LetItPop()
    {
        if (rectTransform is not null)
        {
            // Resetting the scale keeps a pop that interrupts another from starting at a partly
            // grown size. The two yoyo loops go up to 1.1 and back.
            rectTransform.LocalScale = System.Numerics.Vector3.One;
            Tweens.Kill(rectTransform);
            rectTransform.ScaleTo(1.1f, 0.1f).SetLoops(2, LoopType.Yoyo);
        }
        Audio.PlayOneShot(PopSound);
    }

    protected static ReadOnlySpan<char> TotalText(double total) => NumberGenerator.ShortNumber(total, false);

    protected void RateStep()
    {
        // With no gains stored the shown rate stays, including a starting estimate set by a
        // subclass. After the last gain expires, one more step still writes 0, since the list is
        // emptied inside SumLastSecond. A gain of 5 at 10.0 s and one of 3 at 10.5 s give 3 at
        // 11.1 s and 0 at 11.6 s.
        if (GainCount == 0) return;
        double sum = SumLastSecond(Time.TimeSinceLevelLoad);
        if (sum != LastIncome)
        {
            speedText?.SetText(SpeedKey, NumberGenerator.ShortNumber(sum, false));
            // Read after SetText, so that the length and the flame fit belong to the new text.
            int length = speedTextfield?.CharacterCount ?? 0;
            bool fit = updateFire && length != lastTextLength;
            if (fit) AdjustFire();
            if (fit || KeepsEveryLength) lastTextLength = length;
        }
        LastIncome = sum;
    }

    private void Tint(Color color)
    {
        if (TotalTextfield is { } total) total.Color = color;
        if (speedTextfield is not null) speedTextfield.Color = color;
    }
}
