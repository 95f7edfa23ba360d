using Brakka.Game.Shell.View;
using Brakka.Platform.Hosting;
using Brakka.Platform.Localization;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shell.Popups;

/// <summary>A dialog with a localised header and description; the dialog's own type's event tells when it closes.</summary>
public abstract class HeadedPopup<TPopup> : StandardPopup where TPopup : HeadedPopup<TPopup>
{
    public delegate void Close(TPopup popup);

    private static readonly EngineLocal<Close?> closeHandlers = new();

    public static event Close? OnClose { add => closeHandlers.Value += value; remove => closeHandlers.Value -= value; }

    [Needed] public Label? headerText;
    [Needed] public Label? descriptionText;
    public LocalizedString? localizedHeader;
    public LocalizedString? localizedDescription;

    protected override void Awake()
    {
        base.Awake();
        localizedHeader = headerText?.GetComponent<LocalizedString>();
        localizedDescription = descriptionText?.GetComponent<LocalizedString>();
    }

    /// <summary>Sets the header's key and the description's key with the values of its "$VALUE$" and "$VALUE2$".</summary>
    protected void Write(TextKey header, TextKey description, string replace, string replace2 = "")
    {
        localizedHeader?.SetText(header, "", "", "");
        localizedDescription?.SetText(description, replace, replace2, "");
    }

    protected void TellClosed() => closeHandlers.Value?.Invoke((TPopup)this);
}
