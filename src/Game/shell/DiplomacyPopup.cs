using Brakka.Platform.UI;

namespace Brakka;

/// <summary>The diplomacy dialog of the ally building: its header shows the diplomacy strength, the current ally score.</summary>
public class DiplomacyPopup : StandardPopup
{
    public delegate void Close(DiplomacyPopup popup);

    public static event Close? OnClose;

    public Label? headerText;
    public LocalizedString? localizedHeader;

    protected override void Awake()
    {
        base.Awake();
        localizedHeader = headerText?.GetComponent<LocalizedString>();
    }

    public void Show()
    {
        localizedHeader?.SetText("DIPLOMACY_STRENGTH", globalVariables.AllyScore.ToString(System.Globalization.CultureInfo.InvariantCulture), "", "");
        Appear();
        RegisterHide();
    }

    public override void Hide()
    {
        OnClose?.Invoke(this);
        Vanish();
    }
}
