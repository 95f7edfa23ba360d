using System.Numerics;
using Brakka.Game.State;
using Brakka.Game.State.Numbers;
using Brakka.Game.Village.Counters;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Village.Tapping;

/// <summary>
/// A pooled floating number. For wood and crystals it is also how a gain reaches the state: the amount is in the
/// save from the spawn on, and its change event follows when the number lands, so an amount in flight is never lost.
/// </summary>
public partial class TextSpawner : Behaviour
{
    public enum TweenType
    {
        BASIC = 0,
        WOODPILE = 1,
        AXEBROS = 2,
        SPEARIMPACT = 3,
        DAMAGE = 4,
        DAMAGE_ENEMY = 5,
        CRYSTAL = 6,
        CRYSTALSILO = 7,
    }

    public enum ResourceType
    {
        WOOD = 0,
        WOODQUEST = 1,
        DAMAGE = 2,
        CRYSTAL = 3,
    }

    /// <summary>The resting colour of a credited number, (116, 110, 96).</summary>
    public static readonly Color Resting = new(116 / 255f, 110 / 255f, 96 / 255f);

    public TextRenderer? text;
    public DisplayWood? displayWood;
    public DisplayCrystal? displayCrystal;
    public StringFast str = globalVariables.stringFastCasual2;
    public double lastValue = double.NaN;
    public Tween? tween;
    public Tween? sequence;
    public Tween? critTween;

    // The landing of the flight that uses onLanded; a number spawned again in flight lands through its own closure.
    private Action? onLanded;
    private Tween? landingMotion;
    private double landingValue;
    private ResourceType landingResource;

    protected override void Awake()
    {
        text ??= GetComponent<TextRenderer>();
        displayWood ??= FindObjectOfType<DisplayWood>();
        displayCrystal ??= FindObjectOfType<DisplayCrystal>();
    }

    public void Spawn(double value, TweenType tweenType, ResourceType resourceType, bool critical)
    {
        if (!Credit(value, resourceType))
        {
            VillagePool.Return(GameObject);
            return;
        }
        // The sign comes from this value, not from the text left by the last one.
        int negative = value > 0 ? 1 : -1;
        double shown = value > 0 ? value : -value;
        if (!SameValue(value, lastValue)) ShowText(value);
        lastValue = value;
        KeepOnScreen();

        if (critical)
        {
            critTween = Transform.ScaleTo(new Vector3(2, 2, 1), 0.1f).SetLoops(2, LoopType.Yoyo);
            Audio.PlayOneShot(SoundNames.Interface.critWoodHit);
        }
        double landing = tweenType == TweenType.SPEARIMPACT ? shown * negative : shown;
        bool landingFree = landingMotion is not { IsActive: true };
        var motion = StartMotion(tweenType, negative);
        if (!landingFree)
        {
            LandOnItsOwn(motion, landing, resourceType);
            return;
        }
        (landingValue, landingResource, landingMotion) = (landing, resourceType, motion);
        motion.OnComplete(this.Kept(ref onLanded, static number => number.Landed));
    }

    /// <summary>The end of the flight: the amount is applied with its event, and the number goes back to its pool.</summary>
    public void Reset(double value, ResourceType resourceType)
    {
        if (text is not null)
        {
            text.Color = Color.White;
            Tweens.Kill(text);
        }
        var save = globalVariables.save;
        switch (resourceType)
        {
            case ResourceType.WOOD:
            case ResourceType.WOODQUEST:
                save.Wood -= value;
                globalVariables.ChangeWood(value);
                if (resourceType == ResourceType.WOOD && displayWood.Exists()) displayWood!.LetItPop();
                break;
            case ResourceType.CRYSTAL:
                save.Crystal -= value;
                globalVariables.ChangeCrystal(value);
                if (displayCrystal.Exists()) displayCrystal!.LetItPop();
                break;
        }
        VillagePool.Return(GameObject);
    }

    protected override void OnDestroy()
    {
        if (text is not null) Tweens.Kill(text);
        tween?.Kill();
        sequence?.Kill();
        critTween?.Kill();
        Tweens.Kill(Transform);
    }

    /// <summary>False when the amount is refused, because the resource could not hold it; nothing is then shown.</summary>
    private bool Credit(double value, ResourceType resourceType)
    {
        var save = globalVariables.save;
        if (resourceType == ResourceType.DAMAGE) return true;
        if (resourceType == ResourceType.CRYSTAL)
        {
            if (!globalVariables.AcceptsChange(nameof(save.Crystal), save.Crystal, value)) return false;
            save.Crystal += value;
        }
        else
        {
            if (!globalVariables.AcceptsChange(nameof(save.Wood), save.Wood, value)) return false;
            save.Wood += value;
        }
        if (text is null) return true;
        text.ColorTo(Resting, 0.01f).SetDelay(0.12f);
        return true;
    }

    private void Landed() => Reset(landingValue, landingResource);

    private void LandOnItsOwn(Tween motion, double landing, ResourceType resourceType) => motion.OnComplete(() => Reset(landing, resourceType));

    private void ShowText(double value)
    {
        if (text is null) return;
        double shown = value > 0 ? value : -value;
        text.SetText(str.Clear().Append(value > 0 ? '+' : '-').Append(NumberGenerator.ShortNumber(shown, false)).AsSpan());
    }

    /// <summary>
    /// The share of the view's half width kept clear at each side: the screen's side buttons stand there, and a wide
    /// number rising behind them could not be read.
    /// </summary>
    public const float EdgeMargin = 0.26f;

    /// <summary>Moves the number sideways, as little as needed, so that all of it is between the side buttons.</summary>
    private void KeepOnScreen()
    {
        if (text is null || Camera.Main is not { } camera) return;
        float width = 0;
        foreach (var c in text.TextSpan) width += Platform.Text.Fonts.Regular.AdvanceEm(c);
        float half = width * text.FontSize * Transform.LossyScale.X / 2;
        float view = camera.HalfWidth * (1 - EdgeMargin);
        float centre = camera.Transform.Position.X;
        var at = Transform.Position;
        float x = half >= view ? centre : Math.Clamp(at.X, centre - view + half, centre + view - half);
        if (x != at.X) Transform.Position = at with { X = x };
    }

    private static bool SameValue(double a, double b) => a == b || (double.IsNaN(a) && double.IsNaN(b));
}
