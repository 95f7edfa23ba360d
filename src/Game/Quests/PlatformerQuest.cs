using Brakka.Game.Battle.Platformer;
using Brakka.Game.Shell.Boot;
using Brakka.Game.Shop;
using Brakka.Platform.Audio;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Services;
using Brakka.Platform.Timing;
using Brakka.Platform.UI;

namespace Brakka.Game.Quests;

/// <summary>
/// The quest object of a platformer level. The player steers the hero, so there is no squad and no restore of
/// the quest level on death; the hero is locked while the intro plays and freed when it ends, and the chat stays
/// hidden for the whole level.
/// </summary>
public abstract class PlatformerQuest : BaseQuest
{
    public BrakkaLevelManager? levelManager;


    /// <summary>The track of the "MainTheme" group the level plays.</summary>
    protected abstract SoundName Music { get; }

    /// <summary>Whether this run plays the intro and locks the hero for it.</summary>
    protected virtual bool PlaysIntro => true;

    protected PlatformerQuest() => isPlatformer = true;

    protected override void Awake()
    {
        sentThroughBoot = BootFallback.SendThroughBoot(GameObject.Scene.Name);
        if (!sentThroughBoot) SetMultiTouch(true);
    }

    protected override void Start()
    {
        if (sentThroughBoot) return;
        AdsManager.RequestInterstitial();
        FindSceneParts();
        if (PlaysIntro) ScheduleIntro();
        else tween = Delayed.Call(this, 2, SkipIntro);
        levelManager = FindObjectOfType<BrakkaLevelManager>();
        if (PlaysIntro) levelManager?.LockCharacter();
        HideChat();
        Audio.Play(Music);
    }

    public override void CinematicStarted()
    {
        HideChat();
        if (!PlaysIntro) return;
        cinematicShown = true;
        SceneChanger.instance?.ShowCinematic(0);
    }

    public override void CinematicFinished()
    {
        if (cinematicShown) SceneChanger.instance?.HideCinematic();
        SetGroup(BattleInterface, shown: true);
        levelManager?.UnlockCharacter();
    }

    protected override void OnDestroy()
    {
        SetMultiTouch(false);
        if (chat.Exists())
        {
            chat!.Alpha = 1;
            chat.Interactable = true;
            chat.BlocksRaycasts = true;
        }
        base.OnDestroy();
    }

    private static CanvasGroup? BattleInterface => GameObject.FindWithTag(BattleUITag)?.GetComponent<CanvasGroup>();

    private static void SetMultiTouch(bool on)
    {
        if (Engine.Current.GetSystem<AppServices>() is { } services) services.Display.MultiTouch = on;
    }
}
