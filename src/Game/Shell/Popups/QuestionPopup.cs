using Brakka.Game.Shell.View;
using Brakka.Platform.UI;

namespace Brakka.Game.Shell.Popups;

/// <summary>
/// A question with a header and a description. Yes runs the confirm action, no or the back key the deny action,
/// each once per showing; the dialog's own type's event tells when it closes.
/// </summary>
public abstract class QuestionPopup<TPopup> : StandardPopup where TPopup : QuestionPopup<TPopup>
{
    public delegate void Close(TPopup popup);

    public static event Close? OnClose;

    public Label? headerText;
    public Label? descriptionText;
    public LocalizedString? localizedHeader;
    public LocalizedString? localizedDescription;
    public Action? confirmFunc;
    public Action? denyFunc;

    protected override void Awake()
    {
        base.Awake();
        localizedHeader = headerText?.GetComponent<LocalizedString>();
        localizedDescription = descriptionText?.GetComponent<LocalizedString>();
    }

    protected void Ask(string header, string description, Action? confirm, Action? deny, string replaceWith)
    {
        localizedHeader?.SetText(header, "", "", "");
        localizedDescription?.SetText(description, replaceWith, "", "");
        (confirmFunc, denyFunc) = (confirm, deny);
        Appear();
    }

    /// <summary>The no button and the back key.</summary>
    public override void Hide()
    {
        confirmFunc = null;
        Finish();
        RunOnce(ref denyFunc);
    }

    /// <summary>The yes button; the deny action is not run.</summary>
    public void Confirm()
    {
        denyFunc = null;
        Finish();
        RunOnce(ref confirmFunc);
    }

    /// <summary>Gives back what the showing held back (a disabled button, blocked touches).</summary>
    protected abstract void Release();

    private void Finish()
    {
        OnClose?.Invoke((TPopup)this);
        Release();
        Vanish();
    }
}
