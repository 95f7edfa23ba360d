using System.Collections;
using Brakka.Game.Quests;
using Brakka.Game.Shell.Boot;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Platform.Animation;
using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Mines;

/// <summary>
/// The crystal mines' root: it sends a directly opened mines scene through the boot, tells the game clock when the
/// mines are shown and left (so their producers are paid for the time away), brings every view in step, starts
/// the cave's music, shows the red orc when his letters have led here, and asks before going back up.
/// </summary>
public class CrystalMines : Behaviour
{
    public GameObject? chatUI;
    [Needed] public Animator? redOrcAnimator;

    private bool sentThroughBoot;

    protected override void Awake()
    {
        sentThroughBoot = BootFallback.SendThroughBoot(StartQuitHandler.CrystalMines);
        chatUI = GameObject.FindWithTag(BaseQuest.ChatTag);
    }

    protected override void Start()
    {
        if (sentThroughBoot) return;
        StartQuitHandler.instance?.SetActiveScene(StartQuitHandler.CrystalMines);
        chatUI?.SendMessage("Show", true);
        StartRedOrcAnimation();
        StartRoutine(PlayInitialSounds());
    }

    protected override void OnDestroy()
    {
        if (!sentThroughBoot) StartQuitHandler.instance?.SetInactiveScene(StartQuitHandler.CrystalMines);
    }

    public IEnumerator PlayInitialSounds()
    {
        yield return WaitForEndOfFrame.Instance;
        globalVariables.TriggerAllCallbacks();
        Audio.Play(SoundNames.MainTheme.SpookyTheme);
    }

    public void StartRedOrcAnimation()
    {
        var save = globalVariables.save;
        if (save.RedorcsLetter >= 5 && save.CrystalOrcsUpgradeLvl > 4) redOrcAnimator?.SetBool("isRedOrc", true);
    }

    public void TriggerIsland1() =>
        TextPopup.instance?.ShowConfirmationPopup(TextKeys.BACK_TO_ISLAND1_TITLE, TextKeys.BACK_TO_ISLAND1_DESCR, BackToIsland, null, "", "", 0);

    public void BackToIsland() => SceneChanger.instance?.LoadScene(StartQuitHandler.Village, ScreenOrientation.Portrait);
}
