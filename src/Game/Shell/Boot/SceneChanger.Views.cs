/*
 * Draws what the player sees of a change: the round iris, the square cinematic frame, the doors,
 * the loading tip and the turned screen. Both overlays run through TweenDissolve, whose callback
 * carries the sequence on, so LoadScene's chain depends on it. An overlay gets its alpha before
 * its tween and loses it only after the closing one, because the dissolve works on a visible
 * sprite. The tip is checked every frame, since a dialog may open at any time.
 */
using Brakka.Game.Shell.Popups;
using Brakka.Game.Shell.View;
using Brakka.Platform.Hosting;
using Brakka.Platform.Localization;
using Brakka.Platform.Materials;
using Brakka.Platform.Rendering;
using Brakka.Platform.Tweening;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shell.Boot;

// What the change shows: the dissolve overlays, the doors, the loading tip and the orientation.
public partial class SceneChanger
{
    private const int LoadingTips = 13;

    [Needed] public SpriteRenderer? circleCanvas;
    [Needed] public SpriteRenderer? sqaureCanvas;
    [Needed] public Material? circleTransitionMaterial;
    [Needed] public Material? squareTransitionMaterial;
    [Needed] public LocalizedString? loadingHint;

    public void ShowCinematic(float delay)
    {
        SetAlpha(sqaureCanvas, 1);
        TweenDissolve(squareTransitionMaterial, -1.1f, -0.8f, delay, null);
    }

    public void HideCinematic() => TweenDissolve(squareTransitionMaterial, -0.8f, -1.1f, 0, () => SetAlpha(sqaureCanvas, 0));

    private void ResetDissolves()
    {
        // These are the values from which ShowCinematic and LoadScene start their tweens, so the
        // first of each begins without a jump.
        squareTransitionMaterial?.SetFloat(MaterialProperty.Dissolve, -1.1f);
        circleTransitionMaterial?.SetFloat(MaterialProperty.Dissolve, -1);
    }

    private void SetCircleAlpha(float alpha) => SetAlpha(circleCanvas, alpha);

    private void TweenCircleDissolve(float from, float to, float delay, Action onComplete) =>
        TweenDissolve(circleTransitionMaterial, from, to, delay, onComplete);

    private void TweenDissolve(Material? material, float from, float to, float delay, Action? onComplete)
    {
        // The tween runs on this object for one second after the delay, not on the material. With
        // no material it changes nothing visible but still completes, so the scene change goes on.
        var tween = Tweens.Value(this, from, to, 1, v => material?.SetFloat(MaterialProperty.Dissolve, v)).SetDelay(delay);
        if (onComplete is not null) tween.OnComplete(onComplete);
    }

    private void SlideDoor(RectTransform? door, float x)
    {
        // A missing door gets no HideDoor call; the other door's call then finishes the opening
        // alone.
        if (door is null) return;
        Tweens.To(door, () => door.AnchoredPosition.X, v => door.AnchoredPosition = door.AnchoredPosition with { X = v }, x, 0.5f)
            .SetEase(Ease.InQuad)
            .OnComplete(() => HideDoor(door.GameObject));
    }

    // The tip's canvas lies over the dialogs' so that it stands over every scene; an open dialog is read instead.
    protected override void LateUpdate()
    {
        if (loadingHint is null) return;
        // Also true when there is no TextPopup at all, so the tip is hidden only by a dialog that
        // is really open.
        bool show = TextPopup.instance is not { AnyDialogOpen: true };
        if (loadingHint.GameObject.ActiveSelf != show) loadingHint.GameObject.SetActive(show);
    }

    private void SetRandomLoadingHint() => loadingHint?.SetText(TextKey.Built("LOADING_TIP" + Rand.Range(1, LoadingTips + 1)), "", "", "");

    private void ClearLoadingHint() => loadingHint?.SetText(default, "", "", "");

    private static void SwitchOrientation(ScreenOrientation orientation)
    {
        var reference = orientation == ScreenOrientation.Portrait ? CanvasScaler.Portrait : CanvasScaler.Landscape;
        // Inactive scalers are included, so a canvas shown later already has the layout for the
        // new orientation.
        foreach (var scaler in FindObjectsOfType<CanvasScaler>(includeInactive: true)) scaler.ReferenceResolution = reference;
        Screen.Orientation = orientation;
    }

    private static void SetAlpha(SpriteRenderer? renderer, float alpha)
    {
        // Changes alpha alone and keeps the sprite's colour.
        if (renderer is not null) renderer.Color = renderer.Color with { A = alpha };
    }
}
