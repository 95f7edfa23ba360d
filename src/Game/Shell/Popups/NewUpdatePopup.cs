using Brakka.Platform.Hosting;
namespace Brakka.Game.Shell.Popups;

/// <summary>Tells the player that a newer version of the game is out; its texts are fixed content.</summary>
public class NewUpdatePopup : StandardPopup
{
    public delegate void Close(NewUpdatePopup popup);

    private static readonly EngineLocal<Close?> closeHandlers = new();

    public static event Close? OnClose { add => closeHandlers.Value += value; remove => closeHandlers.Value -= value; }

    public void Show()
    {
        Appear();
        RegisterHide();
    }

    public override void Hide()
    {
        closeHandlers.Value?.Invoke(this);
        Vanish();
    }
}
