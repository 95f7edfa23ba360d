using Brakka.Game.Shell.Boot;
using Brakka.Game.Shell.View;
using Brakka.Game.Shop;
using Brakka.Game.State;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;
using Brakka.Platform.UI;

namespace Brakka.Game.Quests;

/// <summary>
/// The quest component of a world event's quest scene; its flag raises no quest level and pays nothing. It starts
/// like a chain quest: through the boot when opened on its own, with the squad, and with its intro on a first visit
/// (a subclass says which visit is the first before this start runs).
/// </summary>
public class BaseWorldQuest : Behaviour
{
    public int questIdentifier;
    public bool dontSpeedUp;
    public bool cinematicShown;
    public DelayedCall? tween;
    public CanvasGroup? chat;
    public LocalizedString? localized;
    public string[] mercs = ["OrcArcher", "OrcSpearLady", "OrcDoggy", "OrcEngineer", "OrcShaman", "OrcOger"];
    public bool isFirstTime = true;

    private bool sentThroughBoot;
    private CameraCinematic? cinematic;
    private Action? cinematicStarted;
    private Action? cinematicFinished;

    public bool IsFistTime() => isFirstTime;

    public bool SquadHasMerc(int merc) => QuestSquad.Has(merc);

    protected override void Awake()
    {
        sentThroughBoot = BootFallback.SendThroughBoot(GameObject.Scene.Name);
        if (!sentThroughBoot) SpawnMercs();
    }

    protected override void OnDestroy()
    {
        tween?.Kill();
        if (cinematic is null) return;
        if (cinematicStarted is not null) cinematic.Started -= cinematicStarted;
        if (cinematicFinished is not null) cinematic.Finished -= cinematicFinished;
    }

    protected override void Start()
    {
        if (sentThroughBoot) return;
        AdsManager.RequestInterstitial();
        localized = GameObject.FindWithTag(BaseQuest.FullScreenTextTag)?.GetComponent<LocalizedString>();
        chat = GameObject.FindWithTag(BaseQuest.ChatTag)?.GetComponent<CanvasGroup>();
        cinematic = GetComponent<CameraCinematic>();
        if (cinematic is not null)
        {
            cinematicStarted ??= CinematicStarted;
            cinematicFinished ??= CinematicFinished;
            cinematic.Started += cinematicStarted;
            cinematic.Finished += cinematicFinished;
        }
        if (isFirstTime)
        {
            tween = Delayed.Call(this, 1.1f, () => { if (cinematic is not null) cinematic.Play(); else CinematicFinished(); });
            BaseQuest.SetGroup(GameObject.FindWithTag(BaseQuest.BattleUITag)?.GetComponent<CanvasGroup>(), shown: false);
            QuestSquad.HideChat(chat);
            return;
        }
        tween = Delayed.Call(this, 2, () => { if (cinematic is not null) cinematic.RaiseFinished(); else CinematicFinished(); });
        if (!dontSpeedUp && SquadHasMerc(0)) BaseQuest.SpeedUp(1 + 0.3f * globalVariables.save.ARCHER_BOOTS);
    }

    public virtual void SpawnMercs() => QuestSquad.Spawn(mercs);

    public virtual void CinematicStarted()
    {
        if (!isFirstTime && SquadHasMerc(0)) BaseQuest.SpeedUp(3.4f);
        QuestSquad.HideChat(chat);
        cinematicShown = true;
        SceneChanger.instance?.ShowCinematic(0);
    }

    public virtual void CinematicFinished()
    {
        QuestSquad.EndIntro(chat, cinematicShown);
    }
}
