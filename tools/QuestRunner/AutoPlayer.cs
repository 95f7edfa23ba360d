using Brakka.Game.Battle;
using Brakka.Game.Battle.Doggy;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Platform.Objects;

namespace Brakka.QuestRunner;

/// <summary>
/// The player's part in a battle, done simply: each skill is used as soon as it lights up, the shield bash is
/// taken whenever it is offered, a meat is eaten when the hero falls below 40% of his health, a possessed dog's
/// demon is tapped three times a second while it can be, as a player's thumb would, and a loot popup is closed as soon as it shows.
/// </summary>
public sealed class AutoPlayer
{
    public const float EatBelow = 0.4f;
    public const double DemonTapsASecond = 3;

    private double nextDemonTap;

    public float RageUsed { get; private set; }
    public int MeatEaten { get; private set; }
    public int DemonTaps { get; private set; }

    public void Act(SceneManagerView scene)
    {
        // A loot popup holds the game until it is closed.
        if (scene.Find<InformationPopup>() is { IsOpen: true } popup) popup.Hide();
        if (scene.Hero is not { } hero || hero.currentHealth <= 0 || !hero.isEngaged) return;
        if (scene.Find<DoggyDemon>() is { isTappable: true } demon && Platform.Timing.Time.TimeSinceStart >= nextDemonTap)
        {
            demon.OnDown();
            DemonTaps++;
            nextDemonTap = Platform.Timing.Time.TimeSinceStart + 1 / DemonTapsASecond;
        }
        if (scene.Find<SwordSkill>() is { } sword && Use(sword)) RageUsed += OrcWarrior.RageCost;
        if (scene.Find<ShieldSkill>() is { } wall && Use(wall)) RageUsed += OrcWarrior.ShieldWallCost;
        if (scene.Find<ShieldBash>() is { canTrigger: true } bash) bash.OnClick();
        if (scene.Find<MeatSkill>() is { } meat && hero.currentHealth < hero.maxHealth * EatBelow && globalVariables.save.MeatAmount > 0)
        {
            var before = globalVariables.save.MeatAmount;
            meat.Click();
            if (globalVariables.save.MeatAmount < before) MeatEaten++;
        }
    }

    private static bool Use(RageSkill skill)
    {
        var before = skill.tween;
        skill.Click();
        return skill.tween is { IsPlaying: true } && skill.tween != before;
    }
}

/// <summary>What the auto-player looks up in the running scene, found once and kept while it lives.</summary>
public sealed class SceneManagerView
{
    private readonly Dictionary<Type, object?> found = new();

    public OrcWarrior? Hero => Find<OrcWarrior>();

    public T? Find<T>() where T : Behaviour
    {
        if (found.TryGetValue(typeof(T), out var kept) && kept is T live && live.Exists()) return live;
        var current = Platform.Hosting.Engine.Current.Scenes.FindObjectOfType<T>(includeInactive: true);
        found[typeof(T)] = current;
        return current;
    }
}
