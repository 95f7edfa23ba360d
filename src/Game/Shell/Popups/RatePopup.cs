using Brakka.Platform.Localization;
using Brakka.Platform.Timing;

namespace Brakka.Game.Shell.Popups;

/// <summary>The rate prompt: it takes no touches for its first second, so a tap meant for the game does not answer it.</summary>
public class RatePopup : QuestionPopup<RatePopup>
{
    public const float BlockSeconds = 1;

    private DelayedCall? unblock;

    public void Show(TextKey header, TextKey description, Action? confirm, Action? deny, string replaceWith)
    {
        Ask(header, description, confirm, deny, replaceWith);
        SetTouchable(false);
        unblock = Delayed.Call(this, BlockSeconds, () => SetTouchable(true), realTime: true);
        RegisterHide();
    }

    protected override void Release()
    {
        unblock?.Kill();
        SetTouchable(true);
    }

    private void SetTouchable(bool on)
    {
        if (alphaComponent is not null) alphaComponent.BlocksRaycasts = on;
    }
}
