using System.Globalization;
using Brakka.Game.Shell.View;
using Brakka.Game.State;
using Brakka.Platform.Hosting;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shell.Popups;

/// <summary>
/// The diplomacy dialog of the ally building: its header shows the diplomacy strength, the current ally score,
/// and follows that score from the dialog's creation on, shown or hidden.
/// </summary>
public class DiplomacyPopup : StandardPopup
{
    public delegate void Close(DiplomacyPopup popup);

    private static readonly EngineLocal<Close?> closeHandlers = new();

    public static event Close? OnClose { add => closeHandlers.Value += value; remove => closeHandlers.Value -= value; }

    [Needed] public LocalizedString? header;

    protected override void Awake()
    {
        base.Awake();
        globalVariables.OnAllyScoreUpdated += OnChange;
    }

    protected override void OnDestroy() => globalVariables.OnAllyScoreUpdated -= OnChange;

    /// <summary>Rewrites the header from the stored ally score; the argument is not read.</summary>
    public void OnChange(int score) => ShowStrength();

    public void Show()
    {
        Appear();
        ShowStrength();
        RegisterHide();
    }

    public void Confirm() => Hide();

    public override void Hide()
    {
        closeHandlers.Value?.Invoke(this);
        Vanish();
    }

    private void ShowStrength() =>
        header?.SetText(TextKeys.DIPLOMACY_STRENGTH, globalVariables.AllyScore.ToString(CultureInfo.InvariantCulture), "", "");
}
