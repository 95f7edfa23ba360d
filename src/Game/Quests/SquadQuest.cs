using Brakka.Game.Battle;
using Brakka.Game.Shell.Boot;
using Brakka.Game.Shell.View;
using Brakka.Game.Shop;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Objects;
using Brakka.Platform.Timing;
using Brakka.Platform.UI;

namespace Brakka.Game.Quests;

/// <summary>
/// What a quest scene's camera component does alike for the chain's quests and the world events' quests: a scene
/// opened on its own goes through the boot and comes back; otherwise the squad spawns, the intro plays on a first
/// visit (after 1.1 s, with the battle screen and the chat hidden until it ends) and is skipped after 2 s on a replay.
/// </summary>
public abstract class SquadQuest : Behaviour
{
    public const string BattleUITag = "BattleUI";
    public const string ChatTag = "Chat";
    public const string FullScreenTextTag = "UIFullScreenText";

    public bool cinematicShown;
    public DelayedCall? tween;
    public CanvasGroup? chat;
    public LocalizedString? localized;
    public string[] mercs = ["OrcArcher", "OrcSpearLady", "OrcDoggy", "OrcEngineer", "OrcShaman", "OrcOger"];

    protected bool sentThroughBoot;
    private CameraCinematic? cinematic;
    private Action? cinematicStarted;
    private Action? cinematicFinished;

    public abstract bool IsFistTime();

    /// <summary>Speeds a replay up when the squad's archer is along, as the kind of quest allows.</summary>
    protected abstract void SpeedUpReplay();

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
        FindSceneParts();
        if (IsFistTime())
        {
            ScheduleIntro();
            return;
        }
        tween = Delayed.Call(this, 2, SkipIntro);
        SpeedUpReplay();
    }

    /// <summary>Finds the full-screen text and the chat, and binds the camera's intro cinematic.</summary>
    protected void FindSceneParts()
    {
        localized = GameObject.FindWithTag(FullScreenTextTag)?.GetComponent<LocalizedString>();
        chat = GameObject.FindWithTag(ChatTag)?.GetComponent<CanvasGroup>();
        cinematic = GetComponent<CameraCinematic>();
        if (cinematic is null) return;
        cinematicStarted ??= CinematicStarted;
        cinematicFinished ??= CinematicFinished;
        cinematic.Started += cinematicStarted;
        cinematic.Finished += cinematicFinished;
    }

    /// <summary>The intro after 1.1 s, with the battle screen and the chat hidden until it ends.</summary>
    protected void ScheduleIntro()
    {
        tween = Delayed.Call(this, 1.1f, PlayIntro);
        SetGroup(GameObject.FindWithTag(BattleUITag)?.GetComponent<CanvasGroup>(), shown: false);
        HideChat();
    }

    public bool SquadHasMerc(int merc) => QuestSquad.Has(merc);

    public virtual void SpawnMercs() => QuestSquad.Spawn(mercs);

    public virtual void CinematicStarted()
    {
        HideChat();
        cinematicShown = true;
        SceneChanger.instance?.ShowCinematic(0);
    }

    public virtual void CinematicFinished() => QuestSquad.EndIntro(chat, cinematicShown);

    protected void HideChat() => QuestSquad.HideChat(chat);

    protected void PlayIntro()
    {
        if (cinematic is not null) cinematic.Play();
        else CinematicFinished();
    }

    protected void SkipIntro()
    {
        if (cinematic is not null) cinematic.RaiseFinished();
        else CinematicFinished();
    }

    internal static void SpeedUp(float timeScale)
    {
        Time.TimeScale = timeScale;
        Time.FixedDeltaTime = OrcWarrior.PhysicsStep;
    }

    protected internal static void SetGroup(CanvasGroup? group, bool shown)
    {
        if (group is null) return;
        group.Alpha = shown ? 1 : 0;
        group.Interactable = shown;
    }
}
