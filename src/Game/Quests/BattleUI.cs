using Brakka.Game.Battle;
using Brakka.Game.Shell.Boot;
using Brakka.Game.Shell.DayCycle;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Quests;

/// <summary>The battle overlay: its text follows the day-and-night light, and its quit button leaves the quest.</summary>
public class BattleUI : Behaviour
{
    [Needed] public Label? battleText;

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

    /// <summary>How far the title's grey stays from the brightness of the sky behind it.</summary>
    public const float TitleContrast = 0.45f;

    /// <summary>
    /// The title's grey follows the light, but a quest's sky keeps its own colour by day and night: where the light's
    /// grey would melt into the sky it steps away from it, so the title stays readable.
    /// </summary>
    public void OnColor(float val)
    {
        if (battleText is null) return;
        var grey = Camera.Main is { } camera ? Readable(val, Brightness(camera.BackgroundColor)) : val;
        battleText.Color = new Color(grey, grey, grey, 1);
    }

    private static float Brightness(Color color) => 0.2126f * color.R + 0.7152f * color.G + 0.0722f * color.B;

    private static float Readable(float grey, float sky)
    {
        if (MathF.Abs(grey - sky) >= TitleContrast) return grey;
        return sky >= 0.5f ? Math.Max(0, sky - TitleContrast) : Math.Min(1, sky + TitleContrast);
    }

    public void Quit()
    {
        quit ??= LeaveToVillage;
        if (TextPopup.instance is { } popups) popups.ShowConfirmationPopup(TextKeys.POPUP_QUITAPP_TITLE, TextKeys.POPUP_QUITAPP_DESCR, quit, null, "", "", 1);
        else quit();
    }

    // Quitting leaves like the death return: the quest level as it was at scene load, and normal time.
    private static void LeaveToVillage()
    {
        OrcWarrior.LeaveQuest();
        SceneChanger.instance?.LoadScene(StartQuitHandler.Village, ScreenOrientation.Portrait);
    }
}
