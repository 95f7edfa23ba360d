using Brakka.Game.Shell.Boot;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Platform.Animation;
using Brakka.Platform.Audio;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;
using Brakka.Platform.Wiring;

namespace Brakka.Game.Expedition.Events;

/// <summary>
/// The red orcs' mailbox in the village: from quest level 9 it receives their letters one at a time, by quest level
/// and after a delay, and opens the lying letter, which is answered with a reply or accepted as a paid mission.
/// A delivery still waiting when the village is left is dropped and scheduled again at the next start.
/// </summary>
public class RedOrcsMailbox : Behaviour
{
    public const int FirstQuestLevel = 9;

    [Needed] public Animator? anim;
    public DelayedCall tween;
    [Needed] public GameObject? letter;

    private bool missionStarting;

    private static BrakkaSaveGame Save => globalVariables.save;

    protected override void Awake() => anim ??= GetComponent<Animator>();

    protected override void Start()
    {
        if (Save.RedOrcsRead == 0 && Save.RedOrcsDelivered == 1) anim?.SetBool(globalVariables.animZombieAwake, true);
        letter?.SetActive(Save.RedOrcsDelivered == 1);
        if (Save.RedOrcsRead == 0 && Save.RedOrcsDelivered == 0 && Save.QuestsLvl >= FirstQuestLevel) DeliverMail(Save.RedorcsLetter);
    }

    protected override void OnDestroy() => tween.Kill();

    /// <summary>Schedules the letter that follows <paramref name="state"/> when the quest level allows it.</summary>
    public void DeliverMail(int state)
    {
        if (RedOrcsLetters.After(state) is not { } next || Save.QuestsLvl < next.QuestLevel) return;
        tween.Kill();
        if (next.Delay <= 0) NotifyMail(state);
        else tween = Delayed.Call(this, next.Delay, () => NotifyMail(state));
    }

    /// <summary>The letter after <paramref name="state"/> lands in the mailbox.</summary>
    public void NotifyMail(int state)
    {
        Audio.Play(SoundNames.Interface.mailsend);
        Save.RedOrcsDelivered = 1;
        globalVariables.ChangeRedOrcsState(state + 1);
        anim?.SetBool(globalVariables.animZombieAwake, true);
        letter?.SetActive(true);
    }

    /// <summary>Opens the lying letter: a mission letter offers its mission for its meat, any other asks for a reply.</summary>
    public void OpenMail()
    {
        if (Save.RedOrcsDelivered <= 0 || missionStarting) return;
        Audio.Play(SoundNames.Interface.letterOpen);
        var shown = RedOrcsLetters.Get(Math.Max(Save.RedorcsLetter, 1));
        if (shown is { Mission: { } mission, Meat: var meat })
            TextPopup.instance?.ShowRedOrcsPopup(shown.TextKey, () => Play(mission, meat), Deny, Save.MeatAmount + "/" + meat, TextKeys.MAILBOX_START, Save.MeatAmount >= meat);
        else
            TextPopup.instance?.ShowRedOrcsPopup(shown.TextKey, () => Reply(shown.Number), Deny, "", TextKeys.MAILBOX_REPLY, true);
        Save.RedOrcsRead = 1;
        anim?.SetBool(globalVariables.animZombieAwake, false);
    }

    /// <summary>Pays the mission's meat and goes to it; refused without enough meat, and paid only once however often it is asked.</summary>
    public void Play(string level, int requiredMeat)
    {
        if (missionStarting || Save.MeatAmount < requiredMeat || SceneChanger.instance is not { IsChanging: false } changer) return;
        missionStarting = true;
        globalVariables.ChangeMeat(-requiredMeat);
        changer.LoadScene(level, Platform.Hosting.ScreenOrientation.LandscapeLeft);
    }

    /// <summary>Answers letter <paramref name="state"/>, which sends the next one on its way.</summary>
    public void Reply(int state)
    {
        Audio.Play(SoundNames.Interface.mailsend);
        Save.RedOrcsDelivered = 0;
        Save.RedOrcsRead = 0;
        letter?.SetActive(false);
        DeliverMail(state);
    }

    /// <summary>The letter is put back unanswered: it stays in the mailbox, read.</summary>
    public void Deny()
    {
    }
}
