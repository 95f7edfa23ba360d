using Brakka.Game.Shell.Popups;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shell.Settings;

/// <summary>The options menu of the shared "Options" scene.</summary>
public class OptionsPopup : GlobalPopup
{
    private static readonly EngineLocal<OptionsPopup?> cached = new();

    [Needed] public GameObject? transText;

    public static OptionsPopup? instance => cached.Value.Exists() ? cached.Value : cached.Value = FindObjectOfType<OptionsPopup>(includeInactive: true);

    public override void Init()
    {
        transText?.SetActive(false);
        base.Init();
    }

    /// <summary>Shows the translators' credit; the language page turns it on.</summary>
    public void ShowTranslationByText(bool val) => transText?.SetActive(val);
}
