/*
 * Binds one list row to its achievement. Start looks the achievement up through AchievementsGetter
 * and sets the title; AchievementPopup calls Enable and Disable as the list opens and closes, and
 * only in between does the row listen to OnValueUpdated and redraw itself. Both calls return at
 * once while no achievement has been found, so Start has to come first.
 */
using Brakka.Game.Shell.View;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shop.Achievement;

/// <summary>One row of the achievement list: title, description with the next goal, progress, stars and a finished colour.</summary>
public class AchievementDisplay : Behaviour
{
    public Achievements.Type type;
    [Needed] public LocalizedString? title;
    [Needed] public LocalizedString? description;
    [Needed] public Label? progress;
    [Needed] public Image? panel;
    [Needed] public AchievementStarProgress? stars;
    public Color unfinishedColor = Color.FromHex("#F8E6C0");
    public Color finishedColor = Color.FromHex("#B8E07A");
    public AchievementBase? achievement;

    private bool listening;

    /// <summary>
    /// Invariant casing gives the same key under every culture: Achievement_7 becomes
    /// ACHIEVEMENT_7, where Turkish rules would give the i a dot.
    /// </summary>
    private string KeyStem => type.ToString().ToUpperInvariant();

    protected override void Start()
    {
        if (AchievementsGetter.instance is { } getter)
        {
            achievement = getter.GetAchievementByName(type);
            title?.SetText(TextKey.Built(KeyStem + "_TITLE"), "", "", "");
            if (achievement is { isFinished: true })
            {
                // A failed platform call is only logged, so the rest of Start still runs.
                try
                {
                    Achievements.SetAchievementUnlocked(achievement.GetID());
                }
                catch (Exception error)
                {
                    Log.Warning("Could not unlock " + type + ": " + error.Message);
                }
            }
        }
        if (progress is not null) progress.Enabled = false;
    }

    public void Enable()
    {
        if (achievement is null) return;
        if (progress is not null) progress.Enabled = true;
        // The flag keeps a repeated Enable from adding the handler twice, which would redraw the
        // row twice per event.
        if (!listening) achievement.OnValueUpdated += UpdateProgress;
        listening = true;
        UpdateProgress();
    }

    public void Disable()
    {
        if (achievement is null) return;
        if (progress is not null) progress.Enabled = false;
        if (listening) achievement.OnValueUpdated -= UpdateProgress;
        listening = false;
    }

    protected override void OnDestroy() => Disable();

    public void UpdateProgress()
    {
        if (achievement is null) return;
        if (progress is not null) progress.Text = achievement.GetProgressString();
        stars?.SetProgress(achievement.currentStep);
        // With all five steps taken currentStep is 5, which reads the repeated last goal, so the
        // final target stays shown.
        description?.SetText(TextKey.Built(KeyStem + "_DESCR"), achievement.GetValueToReach(), "", "");
        if (panel is not null) panel.Color = achievement.isFinished ? finishedColor : unfinishedColor;
    }
}
