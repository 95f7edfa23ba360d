/*
 * Carries out the dragon's timed actions. The animator states call StartFireBreath and SpawnLava,
 * which hand over to timers kept in fireBreathTween and lavaTween; starting either again replaces
 * its running timer. The speech is a routine that goes through SpeechSteps and calls BeginLine for
 * each one, which repeats Talk to grumble and to switch the talking animation.
 */
using Brakka.Game.Battle.Dialogue;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;

namespace Brakka.Game.Battle.Dragon;

// The fire breath, the lava field and the speech.
public partial class ShenshortBoss
{
    /// <summary>
    /// Each wait is longer than its line's grumbles: the second has 21 at 0.2 s, about 4.2 s,
    /// against a wait of 7 s. Keep it so, because BeginLine replaces voiceTween without stopping
    /// the previous loop.
    /// </summary>
    public static readonly IReadOnlyList<SpeechStep> SpeechSteps =
    [
        new(TextKeys.DRAGON_SPEECH_1, 0.2f, 3, 0.4f, 0.4f, 2),
        new(TextKeys.DRAGON_SPEECH_2, 0.2f, 21, 0.5f, 0.75f, 7),
        new(TextKeys.DRAGON_SPEECH_3, 0.25f, 8, 0.5f, 0.75f, 4.5f),
        new(TextKeys.DRAGON_SPEECH_4, 0.25f, 14, 0.5f, 0.75f, 5.5f),
        new(TextKeys.DRAGON_SPEECH_5, 0.25f, 15, 0.5f, 0.75f, 5),
        new(TextKeys.DRAGON_SPEECH_6, 0.25f, 16, 0.5f, 0.75f, 6),
        new(TextKeys.DRAGON_SPEECH_7, 0.25f, 16, 0.5f, 0.75f, 5.5f),
        new(TextKeys.DRAGON_SPEECH_8, 0.25f, 22, 0.5f, 0.75f, 7),
        new(TextKeys.DRAGON_SPEECH_9, 0.2f, 15, 0.5f, 0.75f, 5),
        new(TextKeys.DRAGON_SPEECH_10, 0.25f, 12, 0.5f, 0.75f, 5),
        new(TextKeys.DRAGON_SPEECH_11, 0.2f, 19, 0.5f, 0.75f, 5),
        new(TextKeys.DRAGON_SPEECH_12, 0.2f, 8, 0.5f, 0.75f, 3.5f),
    ];

    private Action? dealBreathTick;
    private Action? hideLava;

    /// <summary>A breath of (int)(totalDuration / tickEvery) unblockable ticks, each as hot as the ramp is at that moment.</summary>
    public void StartFireBreath(float tickEvery, float totalDuration)
    {
        Audio.PlayAt(SoundNames.ShenshortFireAttack.Group, Transform.Position);
        // Ends a breath still running, so that the ticks of two breaths do not add up.
        fireBreathTween?.Kill();
        dealBreathTick ??= () => DealDamage(currentFireBreathDamage);
        fireBreathTween = Delayed.Repeat(this, tickEvery, dealBreathTick, (int)(totalDuration / tickEvery));
    }

    public void DealDamage(int dmg)
    {
        // Ticks can outlast the hero, so the opponent is checked at each one.
        if (opponent.Exists()) opponent!.TakeDamage(dmg, false, false, false, false);
    }

    public void SpawnLava()
    {
        lava?.SetActive(true);
        // Without this, the timer of an earlier summon would hide the new lava too soon.
        lavaTween?.Kill();
        hideLava ??= () => lava?.SetActive(false);
        lavaTween = Delayed.Call(this, LavaSeconds, hideLava);
    }

    /// <summary>Bound in the scene: the spoken introduction.</summary>
    public void StartSpeech()
    {
        StopRoutine(speechRoutine);
        speechRoutine = StartRoutine(Speech.Run(speech, SpeechSteps, BeginLine));
    }

    public void Talk(float minPitch, float maxPitch)
    {
        // Only the first completed loop and the finished state touch the bool; the grumbles
        // between leave the animation as it is.
        if (voiceTween is { CompletedLoops: 1 }) animator?.SetBool(globalVariables.animTalking, true);
        else if (voiceTween is { IsFinished: true }) animator?.SetBool(globalVariables.animTalking, false);
        Speech.Grumble(minPitch, maxPitch);
    }

    public void StopTalking() => animator?.SetBool(globalVariables.animTalking, false);

    private void BeginLine(SpeechStep step) =>
        voiceTween = Delayed.Repeat(this, step.Interval, () => Talk(step.MinPitch, step.MaxPitch), step.Grumbles);
}
