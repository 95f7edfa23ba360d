namespace Brakka.Game.Shell.Popups;

/// <summary>Tells the player that a newer version of the game is out; its texts are fixed content.</summary>
public class NewUpdatePopup : StandardPopup
{
    public delegate void Close(NewUpdatePopup popup);

    public static event Close? OnClose;

    public void Show()
    {
        Appear();
        RegisterHide();
    }

    public override void Hide()
    {
        OnClose?.Invoke(this);
        Vanish();
    }
}
