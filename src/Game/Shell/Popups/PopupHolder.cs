using System.Numerics;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Tweening;
using Brakka.Platform.UI;

namespace Brakka.Game.Shell.Popups;

/// <summary>
/// Shows at most one building panel of its scene at a time: slides it in from below and out again, swaps
/// panels at once, and plays a building's level-up show when the panel closes.
/// </summary>
public class PopupHolder : Behaviour
{
    public const string TagName = "PopupHolder";
    public const float ClosedY = -1629;
    private const float SlideSeconds = 0.2f;

    public BasePopup? currentPopup;
    public Tween? tween;
    public ILevelUpShow? lvlUpTarget;

    private bool Sliding => tween is { IsPlaying: true };

    /// <summary>The toggle a building's tap calls.</summary>
    public void Open(BasePopup popup)
    {
        if (currentPopup.Exists() && currentPopup != popup)
        {
            currentPopup!.rect.AnchoredPosition = new Vector2(0, ClosedY);
            OpenPopupImmediatly(popup);
        }
        else if (!currentPopup.Exists() && !Sliding) OpenPopup(popup);
        else if (currentPopup == popup && !Sliding) Close();
    }

    public void OpenPopupImmediatly(BasePopup popup)
    {
        Show(popup);
        popup.rect.AnchoredPosition = Vector2.Zero;
    }

    public void OpenPopup(BasePopup popup)
    {
        Show(popup);
        tween = popup.rect.AnchorPosYTo(0, SlideSeconds);
        RegisterBackEvent();
    }

    public void Close()
    {
        if (!currentPopup.Exists()) return;
        currentPopup!.OnClose();
        tween = currentPopup.rect.AnchorPosYTo(ClosedY, SlideSeconds).OnComplete(SetInactive);
        Audio.Play(SoundNames.Interface.InterfaceClick);
        BackButton.RemovePreviousEvent(Close);
        if (lvlUpTarget is null) return;
        var show = lvlUpTarget;
        lvlUpTarget = null;
        show.PlaySoundAndEffect();
    }

    public void SetInactive()
    {
        if (!currentPopup.Exists()) return;
        currentPopup!.Disable();
        currentPopup = null;
    }

    /// <summary>Enables the panel once and places it, so its layout and texts are built before the first tap.</summary>
    public void PreOpen(BasePopup popup)
    {
        popup.Enable(true);
        popup.rect.AnchoredPosition = Vector2.Zero;
    }

    public void PreClose(BasePopup popup)
    {
        popup.rect.AnchoredPosition = new Vector2(0, ClosedY);
        popup.Disable();
    }

    public void SetLevelupTarget(ILevelUpShow target) => lvlUpTarget = target;

    public void RegisterBackEvent() => BackButton.AddEvent(Close);

    // A running slide belongs to the panel being replaced: ending it keeps its completion from disabling the new one.
    private void Show(BasePopup popup)
    {
        Audio.Play(SoundNames.Interface.InterfaceClick);
        tween?.Kill();
        tween = null;
        if (currentPopup.Exists()) currentPopup!.Disable();
        popup.Enable(false);
        currentPopup = popup;
    }
}
