using System.Globalization;
using Brakka.Game.Battle;
using Brakka.Game.Battle.Platformer;
using Brakka.Game.Shell.Boot;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.Shop;
using Brakka.Game.State;
using Brakka.Game.State.Numbers;
using Brakka.Platform.Audio;
using Brakka.Platform.CameraControl;
using Brakka.Platform.Diagnostics;
using Brakka.Platform.Hosting;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.Platformer;
using Brakka.Platform.Rendering;
using Brakka.Platform.Services;
using Brakka.Platform.Timing;

namespace Brakka.Game.Quests;

/// <summary>
/// The flag at the end of a level. The hero touching it wins the quest once: the quest level rises, the run's
/// wood and resin are paid, and when the falling flag lands the scene returns home.
/// </summary>
public class VictoryFlag : Behaviour, ITriggerEnter2D, ICollisionEnter2D
{
    public delegate void BossKilled();

    private static readonly EngineLocal<BossKilled?> bossKilledHandlers = new();

    public static event BossKilled? OnBossKilled { add => bossKilledHandlers.Value += value; remove => bossKilledHandlers.Value -= value; }

    public bool playVictorySound = true;
    public bool isWorldQuest;
    public Rigidbody2D? rig;
    public int questLevel;
    public bool isTriggered;
    public bool isDropped;
    public bool isFinished;
    public BaseQuest? quest;
    public BrakkaLevelManager? levelManager;

    protected override void Awake()
    {
        rig = GetComponent<Rigidbody2D>();
        var camera = Camera.Main;
        if (isWorldQuest) questLevel = camera?.GetComponent<BaseWorldQuest>()?.questIdentifier ?? 0;
        else
        {
            quest = camera?.GetComponent<BaseQuest>();
            if (quest is { isPlatformer: true }) levelManager = FindObjectOfType<BrakkaLevelManager>();
            questLevel = quest?.questLevel ?? 0;
        }
        if (globalVariables.save.QuestsLvl >= 5) AdsManager.RequestInterstitial();
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Exists() && other.CompareTag(OrcWarrior.PlayerTag)) QuestVictory();
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (!isTriggered || isDropped) return;
        isDropped = true;
        Delayed.Call(this, 1, ShowVictorypopup);
    }

    public void QuestVictory()
    {
        if (isTriggered) return;
        isTriggered = true;
        if (levelManager is not null)
        {
            Audio.Play(SoundNames.Interface.LvlUpSound);
            levelManager.ResetForce();
        }
        if (rig is not null) rig.GravityScale = 4;
        if (quest is { isGrindable: true }) bossKilledHandlers.Value?.Invoke();
        if (quest is { isRedOrcsQuest: false } && questLevel > 0) globalVariables.ChangeQuestLvl(questLevel);
        if (quest is { isRedOrcsQuest: true }) WinRedOrcsMission();
        else if (playVictorySound) Audio.Play(SoundNames.Quest_win_voiceOvers.Group);
        if (quest is not null && questLevel > 0) PayOut(quest);
        // The win and its pay are kept at once, not only at the scene change seconds later.
        StartQuitHandler.instance?.SaveProgress();
        Audio.PlayAt(SoundNames.BattleSounds.Swing, Transform.Position);
    }

    /// <summary>How long the landed flag stands with the run's pay shown before the scene goes home.</summary>
    public const float PayShownSeconds = 2.5f;

    public void ShowVictorypopup() => Delayed.Call(this, PayShownSeconds, FinishQuest);

    public void FinishQuest()
    {
        // A red-orcs mission asks twice, by its own schedule and by the landing; the scene changes once.
        if (isFinished) return;
        isFinished = true;
        OrcWarrior.RestoreTime();
        if (Camera.Main?.GetComponent<CameraController2D>() is { } cam)
        {
            cam.FollowHorizontal = false;
            cam.FollowVertical = false;
            cam.RemoveAllCameraTargets();
        }
        if (globalVariables.save.QuestsLvl is not (10 or 20)) AppServices.Current.Preferences.SetInt("IntAd", 1);
        var (scene, orientation) = questLevel switch
        {
            -1 => ("Exploration", ScreenOrientation.LandscapeLeft),
            > 40 => ("CrystalMines", ScreenOrientation.Portrait),
            _ => (StartQuitHandler.Village, ScreenOrientation.Portrait),
        };
        SceneChanger.instance?.LoadScene(scene, orientation);
    }

    /// <summary>Writes what the run paid over the battle, where the player sees the win.</summary>
    private static void ShowPay(BaseQuest quest)
    {
        var wood = NumberGenerator.ConvertToShortNumber(quest.tempWood, false);
        var resin = quest.tempResin.ToString(CultureInfo.InvariantCulture);
        // Only what the run paid is named: a run without wood reads "+1 resin", not "+0 wood, +1 resin".
        var (key, first, second) = (quest.tempWood > 0, quest.tempResin > 0) switch
        {
            (true, true) => (TextKeys.QUEST_VICTORY_PAID2, wood, resin),
            (true, false) => (TextKeys.QUEST_VICTORY_PAID, wood, ""),
            (false, true) => (TextKeys.QUEST_VICTORY_PAID_RESIN, resin, ""),
            _ => (TextKeys.QUEST_VICTORY, "", ""),
        };
        quest.localized?.SetText(key, first, second, "");
    }

    public void SetVisible()
    {
        if (GetComponent<SpriteRenderer>() is { } look) look.Enabled = true;
    }

    public void SetInvisible()
    {
        if (GetComponent<SpriteRenderer>() is { } look) look.Enabled = false;
    }

    private static void PayOut(BaseQuest quest)
    {
        if (quest.tempWood > 0) globalVariables.ChangeWood(quest.tempWood);
        if (quest.tempResin > 0) globalVariables.ChangeHarz(quest.tempResin);
        ShowPay(quest);
        Log.Info($"Analytics: Progress Quest={quest.questLevel}");
    }

    private void WinRedOrcsMission()
    {
        foreach (var enemy in GameObject.FindGameObjectsWithTag("Enemy"))
        {
            if (enemy.GetComponent<Health>() is { } health)
            {
                health.Kill();
                continue;
            }
            Log.Info("Enemies withouth Health Component found!");
            Destroy(enemy);
        }
        var save = globalVariables.save;
        save.RedOrcsRead = 0;
        save.RedOrcsDelivered = 0;
        if (playVictorySound)
        {
            Audio.Play(SoundNames.QuestSpecific.TheMeat);
            Audio.Play(SoundNames.QuestSpecific.MeatWagonWon, delay: 1.236f);
        }
        Delayed.Call(this, 2, ShowVictorypopup);
    }
}
