using System.Globalization;
using System.Numerics;
using Brakka.Game.State;
using Brakka.Game.Troops.Items;
using Brakka.Game.Troops.Smithy;
using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Battle.Squad;

/// <summary>
/// The spear lady's charge button. While its bar runs, every tap raises the factor of her next hit; the window lasts
/// the same real time at any game speed. When the bar is empty the button shrinks away and reports the factor.
/// </summary>
public class SpearPierce : Behaviour
{
    public delegate void SpearChargeDone(float boostedDmg);
    public delegate void Tap();

    private static readonly EngineLocal<SpearChargeDone?> spearChargeDoneHandlers = new();

    public static event SpearChargeDone? OnSpearChargeDone { add => spearChargeDoneHandlers.Value += value; remove => spearChargeDoneHandlers.Value -= value; }
    private static readonly EngineLocal<Tap?> tapHandlers = new();
    public static event Tap? OnTap { add => tapHandlers.Value += value; remove => tapHandlers.Value -= value; }

    [Needed] public RectTransform? obj;
    [Needed] public RectTransform? leftArrow;
    [Needed] public RectTransform? rightArrow;
    [Needed] public Image? img;
    [Needed] public Image? progress;
    [Needed] public GameObject? bar;
    [Needed] public Label? txt;
    public Tween? tweenLeftArrow;
    public Tween? tweenRightArrow;
    public Tween? tweenProgress;
    public float stayTime = ItemEffects.BaseSpearPierceSeconds;
    public float fadeTime = 0.15f;
    public float boostedDamage = 1;
    public bool canTrigger;

    private Action? minimize;
    private Action? hide;

    /// <summary>Opens a charge window unless one is running.</summary>
    public void Init()
    {
        if (tweenProgress is { IsPlaying: true }) return;
        var save = globalVariables.save;
        canTrigger = true;
        if (obj is not null)
        {
            obj.LocalScale = Vector3.One;
            obj.GameObject.SetActive(true);
        }
        if (progress is not null) progress.FillAmount = 1;
        if (img is not null) img.Sprite = GetSpearIcon();
        boostedDamage = 1;
        bar?.SetActive(true);
        if (txt is not null) txt.Text = "+0%";
        stayTime = ItemEffects.SpearPierceSeconds;
        tweenLeftArrow = Swing(leftArrow, -150, -100);
        tweenRightArrow = Swing(rightArrow, 150, 100);
        minimize ??= Minimize;
        // The bar runs in game time stretched by the time scale, so the window is stayTime seconds of real time.
        tweenProgress = progress is null
            ? Tweens.Value(this, 1f, 0f, stayTime * Time.TimeScale, _ => { }).OnComplete(minimize)
            : progress.FillTo(0, stayTime * Time.TimeScale).SetEase(Ease.Linear).OnComplete(minimize);
        Audio.Play(SoundNames.Interface.actiobuttonappear);
    }

    /// <summary>The spear as the smithy forged it, from the first figure in the scene that carries it; else the button's own.</summary>
    public SpriteDrawing? GetSpearIcon()
    {
        foreach (var replacer in FindObjectsOfType<ItemReplacer>())
            if (replacer.item == ItemsAndMaterials.ITEM.SPEARLADY_SPEAR) return replacer.Look ?? img?.Sprite;
        return img?.Sprite;
    }

    public void OnClick()
    {
        if (!canTrigger) return;
        boostedDamage += ItemEffects.SpearPierceBoostPerTap;
        obj?.PunchScale(new Vector3(0.95f, 0.95f, 1), 0.05f, 3, 1);
        if (txt is not null) txt.Text = BonusText(boostedDamage);
        Audio.Play(SoundNames.Interface.DeepDrum, 0.5f, boostedDamage);
        tapHandlers.Value?.Invoke();
    }

    public static string BonusText(float factor) =>
        "+" + Math.Round((factor - 1) * 100, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture) + "%";

    public void Minimize()
    {
        bar?.SetActive(false);
        canTrigger = false;
        Audio.Play(SoundNames.Interface.Complete, 0.5f, boostedDamage);
        hide ??= Hide;
        if (obj is not null) tweenProgress = obj.ScaleTo(0, fadeTime).OnComplete(hide);
        else Hide();
        spearChargeDoneHandlers.Value?.Invoke(boostedDamage);
    }

    public void Hide()
    {
        RemoveTweens();
        obj?.GameObject.SetActive(false);
    }

    public void RemoveTweens()
    {
        tweenLeftArrow?.Kill();
        tweenRightArrow?.Kill();
        tweenProgress?.Kill();
    }

    protected override void OnDestroy() => RemoveTweens();

    private Tween? Swing(RectTransform? arrow, float from, float to)
    {
        if (arrow is null) return null;
        arrow.AnchoredPosition = new Vector2(from, 0);
        return arrow.AnchorPosXTo(to, 0.25f).SetLoops(-1, LoopType.Yoyo);
    }
}
