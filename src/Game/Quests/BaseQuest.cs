using Brakka.Game.Battle;
using Brakka.Game.Quests.Level;
using Brakka.Game.Shell.Boot;
using Brakka.Game.Shell.View;
using Brakka.Game.Shop;
using Brakka.Game.State;
using Brakka.Game.Troops.Smithy;
using Brakka.Platform.Audio;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.Platform.Timing;
using Brakka.Platform.UI;

namespace Brakka.Game.Quests;

/// <summary>
/// The quest component on a chain quest's main camera. A quest started on its own goes through the boot scene
/// and comes back. Otherwise it spawns the squad, remembers the quest level for the death return, plays the
/// intro on a first run (skipped on replays, which boss quests with the archer also speed up), and collects the
/// wood and resin picked up on the way.
/// </summary>
public class BaseQuest : Behaviour
{
    public const string BattleUITag = "BattleUI";
    public const string ChatTag = "Chat";
    public const string FullScreenTextTag = "UIFullScreenText";

    public bool isGrindable;
    public bool isPlatformer;
    public bool isRedOrcsQuest;
    public int questLevel;
    public double tempWood;
    public int tempResin;
    public int resetProgress;
    public bool cinematicShown;
    public DelayedCall? tween;
    public CanvasGroup? chat;
    public LocalizedString? localized;
    public string[] mercs = ["OrcArcher", "OrcSpearLady", "OrcDoggy", "OrcEngineer", "OrcShaman", "OrcOger"];

    protected bool sentThroughBoot;
    private CameraCinematic? cinematic;
    private Action? cinematicStarted;
    private Action? cinematicFinished;

    /// <summary>True for quest scripts that start the scene's music themselves.</summary>
    public virtual bool PlaysOwnMusic => false;

    /// <summary>The quest of the scene: the one on the main camera.</summary>
    public static BaseQuest? Current => Camera.Main?.GetComponent<BaseQuest>();

    protected override void Awake()
    {
        sentThroughBoot = BootFallback.SendThroughBoot(GameObject.Scene.Name);
        if (!sentThroughBoot) SpawnMercs();
        resetProgress = globalVariables.save.QuestsLvl;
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
        if (isGrindable && SquadHasMerc(0)) SpeedUp(ItemEffects.ArcherReplayTimeScale);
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

    /// <summary>Says in the log when the scene left out a part this script works on.</summary>
    protected void WarnIfUnwired(object? part, string name)
    {
        if (part is null) Platform.Diagnostics.Log.Warning($"{GetType().Name} has no {name} in its scene");
    }

    public bool IsFistTime() => globalVariables.save.QuestsLvl < questLevel;

    public bool IsRedOrcsQuest() => isRedOrcsQuest;

    public void AddTempWood(double wood) => tempWood += wood;

    public void AddTempResin(int resin) => tempResin += resin;

    public bool SquadHasMerc(int merc) => QuestSquad.Has(merc);

    public void SpawnMercs() => QuestSquad.Spawn(mercs);

    public virtual void CinematicStarted()
    {
        var save = globalVariables.save;
        if (save.QuestsLvl >= questLevel && isGrindable && SquadHasMerc(0)) SpeedUp(3.4f);
        HideChat();
        cinematicShown = true;
        SceneChanger.instance?.ShowCinematic(0);
    }

    public virtual void CinematicFinished()
    {
        QuestSquad.EndIntro(chat, cinematicShown);
        SpawnTreasureGoblin();
    }

    /// <summary>The treasure goblin of replayed boss quests.</summary>
    public void SpawnTreasureGoblin()
    {
        if (!isGrindable || isPlatformer || IsFistTime()) return;
        if (!(Platform.Hosting.Rand.Value < globalVariables.save.TREASURE_HUMAN / 100f)) return;
        if (!Templates.Contains(TreasureGoblin.TemplateName)) return;
        var hero = GameObject.FindWithTag(OrcWarrior.PlayerTag);
        var flag = FindObjectOfType<VictoryFlag>();
        if (hero is null || flag is null) return;
        float x0 = (hero.Transform.Position.X + flag.Transform.Position.X) / 3;
        var position = new System.Numerics.Vector3(Platform.Hosting.Rand.Range(x0, 2 * x0), hero.Transform.Position.Y, 0);
        Templates.Instantiate(TreasureGoblin.TemplateName)?.GetComponent<TreasureGoblin>()?.Init(position);
    }

    /// <summary>Starts a track of the music group in place of the one playing.</summary>
    protected static void PlayMusic(SoundName track) => BattleMusic.Play(track);

    /// <summary>Shows a key on the battle screen's full-screen text; the empty key clears it.</summary>
    protected void ShowText(TextKey key) => localized?.SetText(key, "", "", "");

    private void PlayIntro()
    {
        if (cinematic is not null) cinematic.Play();
        else CinematicFinished();
    }

    private void SkipIntro()
    {
        if (cinematic is not null) cinematic.RaiseFinished();
        else CinematicFinished();
    }

    protected void HideChat() => QuestSquad.HideChat(chat);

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
