using System.Collections;
using Brakka.Game.Quests;
using Brakka.Game.Shell.Boot;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;

namespace Brakka.Game.Expedition.Events;

/// <summary>
/// Heaven's root: a directly opened heaven goes through the boot first; otherwise it shows the chat, brings every
/// view in step, plays its theme, and asks before going back down to the village.
/// </summary>
public class Heaven : Behaviour
{
    public const string SceneName = "Heaven";

    public GameObject? chatUI;

    private bool sentThroughBoot;

    protected override void Awake()
    {
        sentThroughBoot = BootFallback.SendThroughBoot(SceneName);
        chatUI = GameObject.FindWithTag(BaseQuest.ChatTag);
    }

    protected override void Start()
    {
        if (sentThroughBoot) return;
        chatUI?.SendMessage("Show", true);
        StartRoutine(Opening());
    }

    private static IEnumerator Opening()
    {
        yield return WaitForEndOfFrame.Instance;
        globalVariables.TriggerAllCallbacks();
        Audio.Play(SoundNames.MainTheme.SpookyTheme);
    }

    public void TriggerIsland1() =>
        TextPopup.instance?.ShowConfirmationPopup(TextKeys.BACK_TO_ISLAND1_TITLE, TextKeys.BACK_TO_ISLAND1_DESCR, BackToIsland, null, "", "", 0);

    public void BackToIsland() => SceneChanger.instance?.LoadScene(StartQuitHandler.Village, ScreenOrientation.Portrait);
}
