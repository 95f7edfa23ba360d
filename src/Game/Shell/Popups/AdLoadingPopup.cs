namespace Brakka.Game.Shell.Popups;

/// <summary>Shown while a rewarded video loads.</summary>
public class AdLoadingPopup : StandardPopup
{
    public delegate void Close(AdLoadingPopup popup);

    public static event Close? OnClose;

    public void Show()
    {
        if (alphaComponent is not null) alphaComponent.Alpha = 1;
        RegisterHide();
    }

    public override void Hide()
    {
        OnClose?.Invoke(this);
        Vanish();
    }
}
