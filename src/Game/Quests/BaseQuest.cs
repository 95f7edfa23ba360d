using Brakka.Game.Battle;
using Brakka.Game.Quests.Level;
using Brakka.Game.State;
using Brakka.Game.Troops.Smithy;
using Brakka.Platform.Audio;
using Brakka.Platform.Localization;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;

namespace Brakka.Game.Quests;

/// <summary>
/// The quest component on a chain quest's main camera. A quest started on its own goes through the boot scene
/// and comes back. Otherwise it spawns the squad, remembers the quest level for the death return, plays the
/// intro on a first run (skipped on replays, which boss quests with the archer also speed up), and collects the
/// wood and resin picked up on the way.
/// </summary>
public class BaseQuest : SquadQuest
{
    public bool isGrindable;
    public bool isPlatformer;
    public bool isRedOrcsQuest;
    public int questLevel;
    public double tempWood;
    public int tempResin;
    public int resetProgress;

    /// <summary>True for quest scripts that start the scene's music themselves.</summary>
    public virtual bool PlaysOwnMusic => false;

    /// <summary>The quest of the scene: the one on the main camera.</summary>
    public static BaseQuest? Current => Camera.Main?.GetComponent<BaseQuest>();

    protected override void Awake()
    {
        base.Awake();
        resetProgress = globalVariables.save.QuestsLvl;
    }

    protected override void SpeedUpReplay()
    {
        if (isGrindable && SquadHasMerc(0)) SpeedUp(ItemEffects.ArcherReplayTimeScale);
    }

    /// <summary>Says in the log when the scene left out a part this script works on.</summary>
    protected void WarnIfUnwired(object? part, string name)
    {
        if (part is null) Platform.Diagnostics.Log.Warning($"{GetType().Name} has no {name} in its scene");
    }

    public override bool IsFistTime() => globalVariables.save.QuestsLvl < questLevel;

    public bool IsRedOrcsQuest() => isRedOrcsQuest;

    public void AddTempWood(double wood) => tempWood += wood;

    public void AddTempResin(int resin) => tempResin += resin;

    public override void CinematicStarted()
    {
        if (!IsFistTime() && isGrindable && SquadHasMerc(0)) SpeedUp(3.4f);
        base.CinematicStarted();
    }

    public override void CinematicFinished()
    {
        base.CinematicFinished();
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
}
