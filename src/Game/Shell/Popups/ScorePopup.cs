/*
 * Combines a localised header with two texts that arrive ready to display, so the caller has to
 * translate and format those. Show writes them, stores the close action and registers the back
 * key. Hide tells the subscribers, deactivates the dialog and runs the action last.
 */
using Brakka.Game.Shell.View;
using Brakka.Platform.Hosting;
using Brakka.Platform.Localization;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shell.Popups;

/// <summary>The score breakdown: a header by key and the description and score texts as given.</summary>
public class ScorePopup : StandardPopup
{
    public delegate void Close(ScorePopup popup);

    private static readonly EngineLocal<Close?> closeHandlers = new();

    public static event Close? OnClose { add => closeHandlers.Value += value; remove => closeHandlers.Value -= value; }

    [Needed] public Label? headerText;
    [Needed] public Label? descriptionText;
    [Needed] public Label? scoreText;
    public LocalizedString? localizedHeader;
    public Action? closeFunc;

    protected override void Awake()
    {
        base.Awake();
        localizedHeader = headerText?.GetComponent<LocalizedString>();
    }

    public void Show(TextKey header, string description, string scoreDescription, Action? closeFunc, string headerReplace)
    {
        localizedHeader?.SetText(header, headerReplace, "", "");
        if (descriptionText is not null) descriptionText.Text = description;
        if (scoreText is not null) scoreText.Text = scoreDescription;
        // The parameter hides the field of the same name; without "this" the action would be
        // assigned to itself and lost.
        this.closeFunc = closeFunc;
        Appear();
        RegisterHide();
    }

    public override void Hide()
    {
        closeHandlers.Value?.Invoke(this);
        Vanish();
        // Emptied before it runs, so closing twice runs the action once.
        RunOnce(ref closeFunc);
    }
}
