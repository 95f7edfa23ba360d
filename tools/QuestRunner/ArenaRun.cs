using System.Globalization;
using Brakka.Content.Scenes.Battle;
using Brakka.Game.Battle;
using Brakka.Game.State;
using Brakka.Platform.Objects;

namespace Brakka.QuestRunner;

/// <summary>A run in an opponent's arena: the hero at the level the opponent is made for, and what was left of both.</summary>
public static class ArenaRun
{
    /// <summary>A new game whose hero has the level the kind is balanced for, and the quest level below the arena's.</summary>
    public static BrakkaSaveGame SaveFor(EnemyKind kind) => new() { WarriorLvl = kind.HeroLevel, QuestsLvl = 0 };

    public static string Play(QuestRun run, string kind)
    {
        run.Enter();
        var foe = EngineObject.FindObjectsOfType<BaseCharacter>().FirstOrDefault(fighter => fighter is not OrcWarrior);
        var result = run.Play();
        var dealt = foe is null ? 0 : foe.GetDealedDamage(out _);
        return string.Format(CultureInfo.InvariantCulture, "arena {0}: {1}; {0} left with {2} of {3} health{4}",
            kind, result, foe.Exists() ? foe!.currentHealth : 0, foe?.maxHealth ?? 0, dealt > 0 ? $", {dealt} damage counted" : "");
    }
}
