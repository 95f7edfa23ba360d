using Brakka.Platform.Localization;

namespace Brakka.Game.Shell.Popups;

/// <summary>
/// A question with a header and a description. Yes runs the confirm action, no or the back key the deny action,
/// each once per showing.
/// </summary>
public abstract class QuestionPopup<TPopup> : HeadedPopup<TPopup> where TPopup : QuestionPopup<TPopup>
{
    public Action? confirmFunc;
    public Action? denyFunc;

    protected void Ask(TextKey header, TextKey description, Action? confirm, Action? deny, string replaceWith)
    {
        Write(header, description, replaceWith);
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
        TellClosed();
        Release();
        Vanish();
    }
}
