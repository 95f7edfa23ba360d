/*
 * Shows the combo multiplier on a badge that rests one badge width to the right of its place.
 * Awake moves it there, and each multiplier event rewrites the text, stops the slide in progress
 * and starts a new one from the current position if the badge isn't yet where it belongs.
 */
using Brakka.Game.State;
using Brakka.Game.State.Numbers;
using Brakka.Platform.Objects;
using Brakka.Platform.Tweening;
using Brakka.Platform.UI;

namespace Brakka.Game.Village.Tapping;

/// <summary>The multiplier badge: it slides in from the right while the combo multiplier is 2 or more.</summary>
public class MultiplierShower : Behaviour
{
    public Label? text;
    public CanvasGroup? canvas;
    public RectTransform? rectTransform;
    public StringFast str = globalVariables.stringFastCasual;

    private Tween? movement;
    private Action? hideText;
    private Action? showText;

    protected override void Awake()
    {
        text ??= GetComponentInChildren<Label>();
        canvas ??= GetComponent<CanvasGroup>();
        rectTransform ??= Transform as RectTransform;
        if (rectTransform is not null) rectTransform.AnchoredPosition = rectTransform.AnchoredPosition with { X = Width };
    }

    protected override void OnEnable() => globalVariables.OnTapMultiplierChanged += OnTapMultiplierUpdate;

    protected override void OnDisable()
    {
        movement?.Kill();
        globalVariables.OnTapMultiplierChanged -= OnTapMultiplierUpdate;
    }

    public void OnTapMultiplierUpdate(int val)
    {
        // The text builder is reused, so it must be cleared first, or "x 2" would grow into "x 2x
        // 3".
        text?.SetText(str.Clear().Append("x ").Append(val).AsSpan());
        movement?.Kill();
        if (rectTransform is null) return;
        float x = rectTransform.AnchoredPosition.X;
        if (val < 2)
        {
            // Slides out from wherever the badge is, for example from 80 to 200 at a width of 200,
            // and turns transparent only on arrival.
            if (x < Width) movement = rectTransform.AnchorPosXTo(Width, 0.3f).SetEase(Ease.Linear).OnComplete(this.Kept(ref hideText, static badge => badge.HideText));
            return;
        }
        // A badge already at 0 stays put, so going from 2 to 3 changes only the text.
        if (x > 0) movement = rectTransform.AnchorPosXTo(0, 0.2f).SetEase(Ease.Linear).OnStart(this.Kept(ref showText, static badge => badge.ShowText));
    }

    public void FadeText(float alpha) => canvas?.FadeTo(alpha, 0.01f);

    private void HideText() => FadeText(0);

    private void ShowText() => FadeText(1);

    private float Width => rectTransform?.Rect.Width ?? 0;
}
