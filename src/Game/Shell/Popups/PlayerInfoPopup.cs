/*
 * Takes the other player's texts, the ally status and four callbacks in one Show call and keeps
 * them until the card is used. The ally row is drawn from the stored status, and a press on it
 * runs one of the three ally callbacks or closes the card without one. Closing goes through Hide,
 * which tells the subscribers, deactivates the card and runs the close action last.
 */
using Brakka.Game.Shell.View;
using Brakka.Platform.Hosting;
using Brakka.Platform.Localization;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shell.Popups;

/// <summary>
/// The card of another player: their name in the header, their texts as typed, and the ally button, whose label
/// and action follow the ally status between the two players.
/// </summary>
public partial class PlayerInfoPopup : StandardPopup
{
    public delegate void Close(PlayerInfoPopup popup);

    private static readonly EngineLocal<Close?> closeHandlers = new();

    public static event Close? OnClose { add => closeHandlers.Value += value; remove => closeHandlers.Value -= value; }

    [Needed] public Label? headerText;
    [Needed] public Label? descriptionText;
    [Needed] public Label? infoText;
    [Needed] public LocalizedString? friendInfoText;
    public LocalizedString? localizedHeader;
    /// <summary>
    /// Compared as exact text by the ally row and its button, so spelling and case matter.
    /// </summary>
    public string friendStatus = "";
    public int friends;
    public int maxFriends;
    public Action? func;
    public Action? addFunc;
    public Action? removeFunc;
    public Action? acceptFunc;

    protected override void Awake()
    {
        base.Awake();
        localizedHeader = headerText?.GetComponent<LocalizedString>();
        // Another player's texts show exactly as they were typed.
        if (descriptionText is not null) descriptionText.RichText = false;
        if (infoText is not null) infoText.RichText = false;
    }

    public void Show(TextKey header, string description, string infoDescription, Action? closeFunc, Action? add, Action? remove, Action? accept,
        string friend, int friendCount, int maxFriendsCount, string headerReplace)
    {
        // The header may interpret markup, unlike the two labels below, so the inserted name is
        // wrapped: a name typed as <b>Bo appears with its brackets instead of turning the text
        // bold. An empty name stays empty.
        localizedHeader?.SetText(header, Literal(headerReplace), "", "");
        if (descriptionText is not null) descriptionText.Text = description;
        if (infoText is not null) infoText.Text = infoDescription;
        (func, addFunc, removeFunc, acceptFunc) = (closeFunc, add, remove, accept);
        (friendStatus, friends, maxFriends) = (friend, friendCount, maxFriendsCount);
        // Must follow the assignments above, since it reads the stored status to choose the label.
        ShowAllyRow();
        Appear();
        RegisterHide();
    }

    public override void Hide()
    {
        closeHandlers.Value?.Invoke(this);
        Vanish();
        // Runs after an ally callback when the ally button closed the card, because that button
        // invokes its callback before calling Hide.
        RunOnce(ref func);
    }
}
