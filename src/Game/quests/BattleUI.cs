using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;

namespace Brakka;

/// <summary>The battle overlay: its text follows the day-and-night light, and its quit button leaves the quest.</summary>
public class BattleUI : Behaviour
{
    public Label? battleText;

    private DayNight.Intensity? onColor;
    private Action? quit;

    protected override void Start()
    {
        onColor ??= OnColor;
        DayNight.OnIntensity += onColor;
        OnColor(DayNight.instance?.GetCurrentLightIntensity() ?? 0);
    }

    protected override void OnDestroy()
    {
        if (onColor is not null) DayNight.OnIntensity -= onColor;
    }

    public void OnColor(float val)
    {
        if (battleText is not null) battleText.Color = new Color(val, val, val, 1);
    }

    public void Quit()
    {
        quit ??= LeaveToVillage;
        if (TextPopup.instance is { } popups) popups.ShowConfirmationPopup("POPUP_QUITAPP_TITLE", "POPUP_QUITAPP_DESCR", quit, null, "", "", 1);
        else quit();
    }

    // Quitting leaves like the death return: the quest level as it was at scene load, and normal time.
    private static void LeaveToVillage()
    {
        OrcWarrior.LeaveQuest();
        SceneChanger.instance?.LoadScene(StartQuitHandler.Village, ScreenOrientation.Portrait);
    }
}
