/*
 * Gathers the AchievementBase components of its own object in Awake, then offers lookup by type,
 * recalculation of them all and one shared toast panel. ShowAchievementProgress slides the panel
 * to ShownX and schedules HideAchievement, which slides it back to HiddenX. The tween field links
 * the two: it holds the pending hide, and null means none is waiting. Before Awake the list is
 * empty and trans is null, so lookups return null and the slides are skipped.
 */
using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;
using Brakka.Platform.UI;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shop.Achievement;

/// <summary>
/// Carries the 24 achievements and is their toast: a step reached slides the panel in with the achievement's
/// icon and stars for three seconds. It lives for the whole run.
/// </summary>
public class AchievementsGetter : Behaviour
{
    public const float ShownX = 0;
    public const float HiddenX = -300;
    public const float ShowSeconds = 3;

    private static readonly EngineLocal<AchievementsGetter?> _instance = new();

    [Needed] public Image? icon;
    [Needed] public AchievementStarProgress? progress;
    public AchievementBase[] achievementsList = [];
    public RectTransform? trans;
    public DelayedCall? tween;

    /// <summary>
    /// The cached object is used only while it still exists; otherwise the scene is searched again,
    /// so the result can be null.
    /// </summary>
    public static AchievementsGetter? instance => _instance.Value.Exists() ? _instance.Value : _instance.Value = FindObjectOfType<AchievementsGetter>();

    protected override void Awake()
    {
        trans = Transform as RectTransform;
        achievementsList = GetComponents<AchievementBase>().ToArray();
    }

    /// <summary>
    /// Compares the enum member's name with the runtime class name, so renaming either one alone
    /// makes the lookup return null.
    /// </summary>
    public AchievementBase? GetAchievementByName(Achievements.Type type)
    {
        var name = type.ToString();
        foreach (var achievement in achievementsList)
            if (achievement.GetType().Name == name) return achievement;
        return null;
    }

    public void ShowAchievementProgress(SpriteDrawing? img, int step)
    {
        // Without this kill, the earlier toast's timer would hide the new one too soon: a second
        // step after 2 seconds would stay up for only 1.
        if (tween is { } pending)
        {
            pending.Kill();
            if (trans is not null) Tweens.Kill(trans);
        }
        if (icon is not null && img is not null) icon.Sprite = img;
        progress?.SetProgress(step);
        trans?.AnchorPosXTo(ShownX, 0.3f);
        tween = Delayed.Call(this, ShowSeconds, HideAchievement);
        Audio.Play(SoundNames.Interface.Achievement);
    }

    public void HideAchievement()
    {
        tween = null;
        trans?.AnchorPosXTo(HiddenX, 0.5f);
    }

    public void RefreshProgress()
    {
        foreach (var achievement in achievementsList) achievement.CalculateStep();
    }
}
