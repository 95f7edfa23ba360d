using Brakka.Platform.Audio;
using Brakka.Platform.Localization;
using Brakka.Platform.Timing;

namespace Brakka.Game.Quests.Scripts;

/// <summary>The first quest: the hero's opening line, and the two hints about the battle and the meat.</summary>
public class Quest1 : BaseQuest
{
    public const float TextSeconds = 6;

    private Action? clear;

    public override void CinematicStarted()
    {
        base.CinematicStarted();
        Audio.Play(SoundNames.QuestSpecific.quest_start_01, delay: 1);
    }

    public override void CinematicFinished()
    {
        base.CinematicFinished();
        ShowFor(TextKeys.QUEST1_TEXT1);
    }

    public void OnMeatCollected() => ShowFor(TextKeys.QUEST1_TEXT2);

    public void NoMoreText() => ShowText(default);

    // The clearings are not kept: one still pending also clears a text shown after it was scheduled.
    private void ShowFor(TextKey key)
    {
        ShowText(key);
        clear ??= NoMoreText;
        Delayed.Call(this, TextSeconds, clear);
    }
}
