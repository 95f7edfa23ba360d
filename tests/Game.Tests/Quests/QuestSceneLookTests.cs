using Brakka.Content.Quests;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.QuestRunner;

namespace Brakka.Game.Tests.Quests;

/// <summary>What a player sees of the quest scenes, booted as the game reaches them: nothing shows under the floor.</summary>
public sealed class QuestSceneLookTests : IDisposable
{
    private QuestRun? run;

    public void Dispose() => run?.Dispose();

    private static float Bottom(SpriteRenderer renderer) =>
        renderer.Transform.Position.Y + renderer.Sprite!.Bounds.Min.Y * renderer.Transform.LossyScale.Y;

    [Fact]
    public void The_loot_of_a_replayed_boss_chest_rises_from_the_floor_not_out_of_the_ground()
    {
        run = new QuestRun(4, new BrakkaSaveGame { QuestsLvl = 4, WarriorLvl = 40, MAX_MERCS = 0 });
        run.Enter();
        var chest = run.Host.Engine.Scenes.FindObjectOfType<GrindChest>(false)!;
        var lowest = float.MaxValue;
        var seen = false;
        run.Host.RunUntil(() =>
        {
            foreach (var loot in run.Host.Engine.Scenes.FindObjectsOfType<LootItem>(false))
            {
                if (loot.image?.Sprite is null || !loot.GameObject.ActiveInHierarchy) continue;
                seen = true;
                lowest = MathF.Min(lowest, Bottom(loot.image));
            }
            return seen && run.Host.Engine.Scenes.FindObjectsOfType<LootItem>(false).Count == 0 || run.View.Hero is not { currentHealth: > 0 };
        }, 240);
        Assert.True(seen, "the chest dropped its loot");
        Assert.True(lowest >= chest.Transform.Position.Y - 0.01f, $"the loot dips to {lowest:0.00} below the floor at {chest.Transform.Position.Y}");
    }
}
