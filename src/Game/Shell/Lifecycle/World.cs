/*
 * On scene start this reports the village to the clock, shows the quest 5 attacker when due and
 * starts a sound routine, unless Awake sent the game through boot. The routine waits for two frame
 * ends, repairing the save and firing the state callbacks between them, then plays the music and
 * voices.
 */
using System.Collections;
using Brakka.Game.Shell.Boot;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Shell.Lifecycle;

/// <summary>
/// The village scene's root: it tells the game clock when the village is shown and left, repairs old saves once,
/// brings every view in step and starts the village's music and first voices.
/// </summary>
public class World : Behaviour
{
    private static readonly SoundName[] newVillageVoices =
    [
        SoundNames.OrcVoices.MissMyHome, SoundNames.OrcVoices.AreYouPrepared, SoundNames.OrcVoices.GetToTheChopping,
        SoundNames.OrcVoices.ButWhatIsTree_Really, SoundNames.OrcVoices.ItsAllAboutThatBase,
    ];

    [Needed] public GameObject? SpearAttackerOfQuest5;

    /// <summary>
    /// Set in Awake and read in Start; when true, Start does nothing, so neither repairs nor music
    /// run.
    /// </summary>
    private bool sentThroughBoot;

    protected override void Awake() => sentThroughBoot = BootFallback.SendThroughBoot(null);

    protected override void Start()
    {
        if (sentThroughBoot) return;
        if (StartQuitHandler.instance is { } clock)
        {
            clock.SetActiveScene(StartQuitHandler.Village);
            clock.ShowNewVersionAvailable();
        }
        if (globalVariables.save.QuestsLvl == 5) SpearAttackerOfQuest5?.SetActive(true);
        StartRoutine(PlayInitialSounds());
    }

    protected override void OnDestroy() => StartQuitHandler.instance?.SetInactiveScene(StartQuitHandler.Village);

    public IEnumerator PlayInitialSounds()
    {
        yield return WaitForEndOfFrame.Instance;
        SaveRepairs.Apply(globalVariables.save);
        // The repairs come first so that the callbacks hand out repaired values.
        globalVariables.TriggerAllCallbacks();
        yield return WaitForEndOfFrame.Instance;
        Audio.Play(SoundNames.MainTheme.World1);

        var save = globalVariables.save;
        // All three levels must be 1 for the long greeting; axe level 2 alone is enough to get the
        // single voice.
        if (save.AxeUpgradeLvl == 1 && save.OrcsUpgradeLvl == 1 && save.HousesLvl == 1)
        {
            foreach (var voice in newVillageVoices)
            {
                yield return new WaitForSeconds(1.5f);
                // Waits for the voice to end, so the next one starts 1.5 seconds after it instead
                // of over it.
                yield return Audio.Play(voice).Finished;
            }
        }
        else
        {
            Audio.Play(SoundNames.OrcVoices.HomeSweetHome, delay: 1.5f);
        }
    }
}
