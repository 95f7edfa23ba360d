/*
 * Checks the two bosses' speeches twice over: first the step tables as data, then the text in the
 * bubble as time passes. The expected tables serve both tests, so the playback is timed by the
 * waits written here, not by those read from the boss. The playback test gets a start action, a
 * bubble reader and a table for either boss, and so needs no knowledge of their types.
 */
using System.Numerics;
using Brakka.Content.Scenes.Battle;
using Brakka.Game.Battle.Dialogue;
using Brakka.Game.Battle.Dragon;
using Brakka.Game.Battle.WiseTree;
using Brakka.Platform.Localization;

namespace Brakka.Game.Tests.Battle;

/// <summary>
/// The dragon's and the wise tree's speeches as their tables give them: key shown (none keeps the text before),
/// grumble interval, grumbles, pitch range and the wait after each step; shown in the bubble one after the other
/// from one second after the start, and cleared after the last.
/// </summary>
public sealed class BossSpeechTests : EnemyTest
{
    /// <summary>
    /// The waits add up to 61 seconds, and the grumbles of a line fit inside its wait: the second
    /// takes about 21 times 0.2, or 4.2 seconds, of its 7.
    /// </summary>
    private static readonly (string? Key, float Interval, int Grumbles, float MinPitch, float MaxPitch, float Wait)[] dragonLines =
    [
        ("DRAGON_SPEECH_1", 0.2f, 3, 0.4f, 0.4f, 2),
        ("DRAGON_SPEECH_2", 0.2f, 21, 0.5f, 0.75f, 7),
        ("DRAGON_SPEECH_3", 0.25f, 8, 0.5f, 0.75f, 4.5f),
        ("DRAGON_SPEECH_4", 0.25f, 14, 0.5f, 0.75f, 5.5f),
        ("DRAGON_SPEECH_5", 0.25f, 15, 0.5f, 0.75f, 5),
        ("DRAGON_SPEECH_6", 0.25f, 16, 0.5f, 0.75f, 6),
        ("DRAGON_SPEECH_7", 0.25f, 16, 0.5f, 0.75f, 5.5f),
        ("DRAGON_SPEECH_8", 0.25f, 22, 0.5f, 0.75f, 7),
        ("DRAGON_SPEECH_9", 0.2f, 15, 0.5f, 0.75f, 5),
        ("DRAGON_SPEECH_10", 0.25f, 12, 0.5f, 0.75f, 5),
        ("DRAGON_SPEECH_11", 0.2f, 19, 0.5f, 0.75f, 5),
        ("DRAGON_SPEECH_12", 0.2f, 8, 0.5f, 0.75f, 3.5f),
    ];

    // The first step's one grumble is played at once, without an interval.
    private static readonly (string? Key, float Interval, int Grumbles, float MinPitch, float MaxPitch, float Wait)[] treeSteps =
    [
        ("WISETREE_SPEECH_1", 0, 1, 0.4f, 0.4f, 0.5f),
        (null, 0.4f, 9, 0.5f, 0.75f, 5),
        ("WISETREE_SPEECH_2", 0.5f, 4, 0.5f, 0.75f, 3.5f),
        ("WISETREE_SPEECH_3", 0.3f, 8, 0.5f, 0.75f, 4.1f),
        ("WISETREE_SPEECH_4", 0.5f, 4, 0.5f, 0.5f, 3.5f),
        ("WISETREE_SPEECH_5", 0.4f, 6, 0.5f, 0.75f, 4),
        ("WISETREE_SPEECH_6", 0.35f, 7, 0.5f, 0.75f, 3),
        (null, 0.3f, 2, 0.5f, 0.75f, 1.45f),
        (null, 0.35f, 10, 0.5f, 0.75f, 4.5f),
        ("WISETREE_SPEECH_7", 0.35f, 8, 0.5f, 0.75f, 3.8f),
        ("WISETREE_SPEECH_8", 0.4f, 2, 0.5f, 0.75f, 3.5f),
        ("WISETREE_SPEECH_9", 0.4f, 14, 0.5f, 0.75f, 7.5f),
        ("WISETREE_SPEECH_10", 0.3f, 11, 0.5f, 0.75f, 4.7f),
        ("WISETREE_SPEECH_11", 0.4f, 5, 0.5f, 0.75f, 3.5f),
        ("WISETREE_SPEECH_12", 0.3f, 15, 0.5f, 0.75f, 6.3f),
    ];

    [Fact]
    public void Each_boss_speaks_from_its_own_table()
    {
        // The sequences are compared in order and by length, so a step added, dropped or moved
        // fails as surely as a changed number. A step without a key yields null here.
        Assert.Equal(dragonLines, ShenshortBoss.SpeechSteps.Select(s => (s.Key?.Name, s.Interval, s.Grumbles, s.MinPitch, s.MaxPitch, s.Wait)));
        Assert.Equal(treeSteps, WiseTreeBoss.SpeechSteps.Select(s => (s.Key?.Name, s.Interval, s.Grumbles, s.MinPitch, s.MaxPitch, s.Wait)));
    }

    /// <summary>
    /// Samples the text in the middle of each wait, half a wait away from either change, so small
    /// frame errors cannot pick the neighbouring step. For the dragon's first line, shown from
    /// second 1 to 3, the sample falls at second 2.
    /// </summary>
    [Theory]
    [InlineData("dragon")]
    [InlineData("tree")]
    public void The_bubble_shows_each_step_for_its_wait_and_is_cleared_after_the_last(string boss)
    {
        var (start, bubble, steps) = boss == "dragon" ? Dragon() : Tree();

        start();
        Host.RunFor(1);
        var shown = "";
        foreach (var step in steps)
        {
            Host.RunFor(step.Wait / 2);
            // A step without a key leaves the expected text as it was, which mirrors the bubble
            // keeping its line.
            if (step.Key is { } key) shown = Speech.Wrap(Texts.Get(TextKey.Built(key)));
            Assert.Equal(shown, bubble());
            Host.RunFor(step.Wait / 2);
        }
        // A little extra time covers frame rounding added up over all the steps.
        Host.RunFor(0.2);
        Assert.Equal("", bubble());
    }

    private (Action, Func<string>, (string? Key, float Interval, int Grumbles, float MinPitch, float MaxPitch, float Wait)[]) Dragon()
    {
        var dragon = Make(() => DragonFighter.Dragon(new Vector3(At, 0, 0), 1000, 40, true));
        // The bubble is read anew at each call, so the caller sees the current text rather than
        // the one at the start.
        return (dragon.StartSpeech, () => dragon.speech!.Text, dragonLines);
    }

    private (Action, Func<string>, (string? Key, float Interval, int Grumbles, float MinPitch, float MaxPitch, float Wait)[]) Tree()
    {
        var tree = Make(() => WiseTreeFighter.WiseTree(new Vector3(At, 0, 0), 300, 10));
        return (tree.StartSpeech, () => tree.speech!.Text, treeSteps);
    }
}
