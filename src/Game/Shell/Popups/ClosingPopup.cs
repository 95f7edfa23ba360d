using Brakka.Platform.Hosting;
namespace Brakka.Game.Shell.Popups;

/// <summary>A dialog shown at full alpha at once that tells, through its own type's event, when it closes.</summary>
public abstract class ClosingPopup<TPopup> : StandardPopup where TPopup : ClosingPopup<TPopup>
{
    public delegate void Close(TPopup popup);

    private static readonly EngineLocal<Close?> closeHandlers = new();

    public static event Close? OnClose { add => closeHandlers.Value += value; remove => closeHandlers.Value -= value; }

    public void Show()
    {
        if (alphaComponent is not null) alphaComponent.Alpha = 1;
        RegisterHide();
    }

    public override void Hide()
    {
        closeHandlers.Value?.Invoke((TPopup)this);
        Vanish();
    }
}
