/*
 * Shows a timed prompt and passes one tap on to the hero. Init opens it and starts the swinging
 * arrows and the draining bar; when the bar is empty, Minimize shrinks the prompt and then Hide
 * switches it off. A tap skips the shrinking and goes straight to Hide. canTrigger is true just
 * between Init and the first tap or the end of the bar.
 */
using System.Numerics;
using Brakka.Game.Troops.Items;
using Brakka.Game.Troops.Smithy;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Battle;

/// <summary>The shield bash prompt: it pops up after a blocked hit and stays 1.5 s of real time; a tap makes the hero bash.</summary>
public class ShieldBash : Behaviour
{
    [Needed] public RectTransform? obj;
    [Needed] public RectTransform? leftArrow;
    [Needed] public RectTransform? rightArrow;
    [Needed] public Image? img;
    [Needed] public Image? progress;
    public OrcWarrior? orcWarrior;
    public Tween? tweenLeftArrow;
    public Tween? tweenRightArrow;
    /// <summary>
    /// Holds the draining bar first and the shrinking afterwards, so Init ignores new calls during
    /// both and KillTweens stops either.
    /// </summary>
    public Tween? tweenProgress;
    public float stayTime = 1.5f;
    public float fadeTime = 0.15f;
    public bool canTrigger;

    private Action? minimize;
    private Action? hide;
    private bool showsForgedShield;

    protected override void Awake() => FindHero();

    protected override void OnDestroy() => KillTweens();

    public void Init()
    {
        if (tweenProgress is { IsPlaying: true }) return;
        ShowForgedShield();
        canTrigger = true;
        if (obj is not null)
        {
            // Minimize leaves the scale at 0, so it is restored before the prompt is shown again.
            obj.LocalScale = Vector3.One;
            obj.GameObject.SetActive(true);
        }
        if (progress is not null) progress.FillAmount = 1;
        tweenLeftArrow = Swing(leftArrow, -150, -100);
        tweenRightArrow = Swing(rightArrow, 150, 100);
        minimize ??= Minimize;
        // Multiplying by the time scale cancels slow motion: at a scale of 0.5 the tween lasts
        // 0.75 s of game time, which is 1.5 s of real time. The scale is read once, when the
        // prompt opens.
        if (progress is not null) tweenProgress = progress.FillTo(0, stayTime * Time.TimeScale).SetEase(Ease.Linear).OnComplete(minimize);
        else tweenProgress = Tweens.Value(this, 1f, 0f, stayTime * Time.TimeScale, _ => { }).OnComplete(minimize);
        Audio.Play(SoundNames.Interface.actiobuttonappear);
    }

    public void OnClick()
    {
        if (!canTrigger) return;
        // Cleared before the bash, so a second tap on the same prompt does nothing.
        canTrigger = false;
        FindHero();
        orcWarrior?.ShieldBash();
        Hide();
    }

    // Looked up when first shown, since the battle screen may be built before the hero who carries the shield.
    private void ShowForgedShield()
    {
        if (showsForgedShield || img is null) return;
        var replacer = FindObjectsOfType<ItemReplacer>().FirstOrDefault(r => r.item == ItemsAndMaterials.ITEM.WARRIOR_SHIELD);
        // With no look found yet, the picture stays as it is and the next Init searches again.
        if (replacer?.Look is not { } look) return;
        img.Sprite = look;
        showsForgedShield = true;
    }

    // The battle screen may wake before the hero does.
    private void FindHero()
    {
        if (!orcWarrior.Exists()) orcWarrior = GameObject.FindWithTag(OrcWarrior.PlayerTag)?.GetComponent<OrcWarrior>();
    }

    public void Minimize()
    {
        canTrigger = false;
        hide ??= Hide;
        if (obj is null)
        {
            Hide();
            return;
        }
        tweenProgress = obj.ScaleTo(0, fadeTime).OnComplete(hide);
    }

    public void Hide()
    {
        KillTweens();
        obj?.GameObject.SetActive(false);
    }

    private void KillTweens()
    {
        // The arrows loop without end and would keep swinging on a hidden prompt if not killed.
        tweenLeftArrow?.Kill();
        tweenRightArrow?.Kill();
        tweenProgress?.Kill();
    }

    private static Tween? Swing(RectTransform? arrow, float from, float to)
    {
        if (arrow is null) return null;
        arrow.AnchoredPosition = new Vector2(from, arrow.AnchoredPosition.Y);
        return arrow.AnchorPosXTo(to, 0.25f).SetLoops(-1, LoopType.Yoyo);
    }
}
