using Brakka.Platform.Diagnostics;
using Brakka.Platform.Objects;
using Brakka.Platform.Services;

namespace Brakka;

/// <summary>
/// The hub of the shared dialogs; it lives in "PopUpOverlay" and survives every scene change. Until the dialogs
/// themselves are built, a dialog that is asked for is written to the log with its texts and answers at once
/// as closed.
/// </summary>
public class TextPopup : Behaviour
{
    private static TextPopup? cached;

    public static TextPopup? instance => cached.Exists() ? cached : cached = FindObjectOfType<TextPopup>();

    protected override void Awake() => DontDestroyOnLoad(GameObject);

    public void ShowInformationPopup(string header, string text, Action? confirmFunc, string replace, string replace2)
    {
        Shown("Information", header, Fill(text, replace, replace2));
        confirmFunc?.Invoke();
    }

    public void ShowRatePopup(string header, string text, Action? confirmFunc, Action? denyFunc, string replace)
    {
        Shown("Rate", header, Fill(text, replace, ""));
        denyFunc?.Invoke();
    }

    public void ShowNewUpdatePopup() => Shown("NewUpdate", "", "");

    private static string Fill(string key, string replace, string replace2)
    {
        var text = AppServices.Current.Localization.Get(key);
        if (replace.Length == 0) return text;
        text = text.Replace("$VALUE$", replace);
        return replace2.Length == 0 ? text : text.Replace("$VALUE2$", replace2);
    }

    private static void Shown(string dialog, string header, string text) =>
        Log.Info($"Popup {dialog}: {AppServices.Current.Localization.Get(header)} | {text}");
}
