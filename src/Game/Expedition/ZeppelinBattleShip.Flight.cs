/*
 * Moves the zeppelin to its island frame by frame and closes each encounter. Update runs while
 * isFlying is set and Target exists; a normal flight ends in ShowEncounterDetails, which raises an
 * event or opens the dragon's popup, while a one-shot flight ends in TriggerOneShotAction, which
 * strikes or loots in passing. Wins, losses and chests end in ResetToExplore, which clears Target
 * before telling the listeners.
 */
using System.Numerics;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Platform.Audio;
using Brakka.Platform.Timing;
using Brakka.Platform.Tweening;

namespace Brakka.Game.Expedition;

// The flight to the island, its arrival and the end of every encounter.
public partial class ZeppelinBattleShip
{
    public const float RetreatDistance = 20;
    public const float RetreatSeconds = 5;

    protected override void Update()
    {
        if (!isFlying || Target is null) return;
        var arrival = ArrivalPoint();
        var d = arrival - Transform.Position;
        _distanceToTarget = d.Length();
        var curve = (isOneShot, previousOneShot) switch
        {
            (false, false) => DistanceVersusSpeed,
            (false, true) => DistanceVersusSpeedOneShotNoOneshot,
            (true, false) => DistanceVersusSpeedNoOneShotOneshot,
            _ => DistanceVersusSpeedOneShotOneShot,
        };
        // Progress runs from 0 at the start to 1 on arrival: with 40 units at first and 10 left it
        // is 30 / 40 = 0.75. A zero initial distance gives NaN, which the curve answers with its
        // first key.
        _speed = curve.Evaluate((_initialDistanceToTarget - _distanceToTarget) / _initialDistanceToTarget);
        // Far away d has a fixed length of at most 2; within _speed units it stays the raw
        // remainder, so the zeppelin slows as it closes in.
        if (_distanceToTarget > _speed) d = Vector3.Normalize(d) * MathF.Min(2, _speed);
        float step = Time.DeltaTime;
        if (isOneShot)
        {
            Transform.Position += new Vector3(2, 0, 0) * _speed * step;
            if (Target.Position.X - 10 < Transform.Position.X) TriggerOneShotAction();
            return;
        }
        if (_distanceToTarget < 0.01f)
        {
            Transform.Position = arrival;
            isFlying = false;
            ShowEncounterDetails();
            return;
        }
        Transform.Position += d * _speed * step;
    }

    public void ShowEncounterDetails()
    {
        switch (currentEncounter)
        {
            case Encounters.LOOTISLAND:
                exploredLootHandlers.Value?.Invoke();
                break;
            case Encounters.QUESTISLAND_DRAGON:
                // Stored before the popup opens, so the roll offers no further dragon even when
                // the player declines.
                globalVariables.save.ShenshortDiscovered = true;
                TextPopup.instance?.ShowConfirmationPopup(DragonIslandTitleKey, TextKeys.POPUP_ZEPPELIN_BLOCKED_DESCR, EnterTargetQuest, Retreat, "", "", 0);
                break;
            default:
                if (Island is ZeppelinEnemyIsland enemy)
                    exploredEnemyHandlers.Value?.Invoke(enemy.damage, enemy.defense, enemy.speed, enemy.luck, enemy.currentHealth, enemy.health);
                break;
        }
    }

    public void EnterTargetQuest()
    {
        var save = globalVariables.save;
        save.ZeppelinCachedEncounter = 0;
        save.ZeppelinCachedEnemyDamage = save.ZeppelinCachedEnemyDefense = save.ZeppelinCachedEnemySpeed =
            save.ZeppelinCachedEnemyLuck = save.ZeppelinCachedEnemyHealth = 0;
        enterQuestHandlers.Value?.Invoke((Island as ZeppelinQuestDragonIsland)?.GetQuest() ?? ZeppelinQuestDragonIsland.Quest);
    }

    /// <summary>A one-shot flight passes the arrival line: the hit or the chest happens on the way.</summary>
    public void TriggerOneShotAction()
    {
        // Keeps Update from reaching this again on the next frame.
        isFlying = false;
        if (ZeppelinEncounterRoll.IsEnemy(currentEncounter))
        {
            Audio.PlayAt(SoundNames.BattleSounds.Arrow_Impact, Transform.Position);
            AttackDone();
        }
        else if (currentEncounter == Encounters.LOOTISLAND && Island is ZeppelinLootIsland chest)
        {
            chest.OpenTreasure(true);
            ResetToExplore(false);
        }
    }

    /// <summary>The end of an encounter: a win raises the level; either way the zeppelin heals fully.</summary>
    public void ResetToExplore(bool battleLost)
    {
        // Without a target the encounter is already closed, so a repeated call cannot raise the
        // level again.
        if (Target is null) return;
        if (battleLost) Destroy(Target.GameObject);
        else
        {
            int next = globalVariables.save.ZeppelinExplorationLvl + 1;
            globalVariables.ChangeZeppelinExplorationLevel(next);
            globalVariables.ChangeZeppelinCurrentMaxExplorationLevel(next);
        }
        currentHealth = health;
        currentEncounter = Encounters.EXPLORE;
        Target = null;
        // Raised last: a listener may start the next exploration at once, and resetting the state
        // afterwards would wipe its new target.
        exploredHandlers.Value?.Invoke(battleLost);
    }

    private void Retreat() =>
        Transform.MoveXTo(Transform.Position.X - RetreatDistance, RetreatSeconds).OnComplete(() => ResetToExplore(true));
}
