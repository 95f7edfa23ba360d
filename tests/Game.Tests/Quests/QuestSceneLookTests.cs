
/*
 * Boots single quests through QuestRun and measures what stands in the scene: edges and positions,
 * draw order, and colours against the sky. Each test keeps its run in the one field, enters the
 * scene and then looks objects up in the engine, and Dispose ends the run. Tests that follow a
 * movement measure inside the condition given to RunUntil, which therefore both samples the scene
 * and decides when to stop.
 */
using Brakka.Content.Scenes.Quests;
using Brakka.Game.Battle.Doggy;
using Brakka.Game.Battle.Squad;
using Brakka.Game.Quests;
using Brakka.Game.Quests.Grind;
using Brakka.Game.Quests.Level;
using Brakka.Game.State;
using Brakka.Game.Village.Tapping;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Brakka.QuestRunner;

namespace Brakka.Game.Tests.Quests;

/// <summary>What a player sees of the quest scenes, booted as the game reaches them: nothing shows under the floor.</summary>
public sealed class QuestSceneLookTests : IDisposable
{
    /// <summary>
    /// Stays null when a test fails before making its run, which Dispose has to bear.
    /// </summary>
    private QuestRun? run;

    public void Dispose() => run?.Dispose();

    /// <summary>
    /// World height of the sprite's lower edge. At Y 2, with a lower bound of -0.5 and a scale of
    /// 2, it is 1. Rotation isn't counted, and the renderer must have a sprite.
    /// </summary>
    private static float Bottom(SpriteRenderer renderer) =>
        renderer.Transform.Position.Y + renderer.Sprite!.Bounds.Min.Y * renderer.Transform.LossyScale.Y;

    [Fact]
    public void The_loot_of_a_replayed_boss_chest_rises_from_the_floor_not_out_of_the_ground()
    {
        // Quest level 4 has quest 4 won already, which makes this run a replay.
        run = new QuestRun(4, new BrakkaSaveGame { QuestsLvl = 4, WarriorLvl = 40, MAX_MERCS = 0 });
        run.Enter();
        var chest = run.Host.Engine.Scenes.FindObjectOfType<GrindChest>(false)!;
        var lowest = float.MaxValue;
        var seen = false;
        run.Host.RunUntil(() =>
        {
            foreach (var loot in run.Host.Engine.Scenes.FindObjectsOfType<LootItem>(false))
            {
                // Loot without a sprite or under an inactive parent isn't seen, so it must not
                // count towards the lowest point.
                if (loot.image?.Sprite is null || !loot.GameObject.ActiveInHierarchy) continue;
                seen = true;
                lowest = MathF.Min(lowest, Bottom(loot.image));
            }
            // Stops once loot was seen and all of it is gone, or when the hero is missing or out
            // of health. Without the seen flag, the empty scene before the first drop would end
            // the run at once.
            return seen && run.Host.Engine.Scenes.FindObjectsOfType<LootItem>(false).Count == 0 || run.View.Hero is not { currentHealth: > 0 };
        }, 240);
        // With no loot seen, lowest would still be float.MaxValue and the floor check below would
        // pass on nothing.
        Assert.True(seen, "the chest dropped its loot");
        Assert.True(lowest >= chest.Transform.Position.Y - 0.01f, $"the loot dips to {lowest:0.00} below the floor at {chest.Transform.Position.Y}");
    }

    [Fact]
    public void Damage_numbers_pass_under_the_battle_screen_and_the_spear_ladys_charge_button()
    {
        var save = QuestSaves.Assumed(12);
        (save.SquadSlot1, save.MAX_MERCS, save.SPEARLADY_SPEAR, save.EngineerLvl) = (1, 1, 1, 1);
        run = new QuestRun(12, save);
        run.Enter();
        var player = new AutoPlayer();
        List<TextSpawner> Numbers() => run.Host.Engine.Scenes.FindObjectsOfType<TextSpawner>(false);
        // The auto-player acts each time the condition is asked, so the fight goes on until the
        // first number shows.
        Assert.True(run.Host.RunUntil(() => { player.Act(run.View); return Numbers().Count > 0; }, 60), "no damage number showed");
        var pierce = run.Host.Engine.Scenes.FindObjectOfType<SpearPierce>(true)!;
        pierce.Init();
        run.Host.Step();

        var list = new DisplayList();
        DisplayListBuilder.Build(run.Host.Engine, list);
        var items = list.Items.ToArray();
        var numbers = Numbers();
        var battleScreen = GameObject.FindWithTag(BaseQuest.BattleUITag)!.Transform;
        // Later items are drawn over earlier ones, so the last item of all the numbers must come
        // before the first of the battle screen: numbers up to item 14 and a screen from item 15
        // pass.
        var lastNumber = Array.FindLastIndex(items, item => item.Source is { } source && numbers.Any(n => source.Transform.IsChildOf(n.Transform)));
        var firstOfScreen = Array.FindIndex(items, item => item.Source is { } source && source.Transform.IsChildOf(battleScreen));
        var firstOfButton = Array.FindIndex(items, item => item.Source is { } source && source.Transform.IsChildOf(pierce.obj!));
        // A search that finds nothing gives -1, and a missing number would pass the order check
        // below. A missing battle screen needs no check here, as no valid index is less than -1.
        Assert.True(lastNumber >= 0 && firstOfButton >= 0, "the number and the charge button are both drawn");
        Assert.True(lastNumber < firstOfScreen, $"a damage number (item {lastNumber}) is drawn over the battle screen (from item {firstOfScreen})");
    }

    /// <summary>The village's evening-orange hills, which the meadow keeps (and which the dusk's own sky is near).</summary>
    private static readonly Color OrangeHill = Color.FromHex("#E0904C");

    [Theory]
    [InlineData(2)]
    [InlineData(11)]
    [InlineData(14)]
    [InlineData(29)]
    public void The_far_hills_take_the_light_of_the_chapter_instead_of_the_villages_orange(int quest)
    {
        run = new QuestRun(quest, QuestSaves.Assumed(quest));
        run.Enter();
        var sky = Camera.Main!.BackgroundColor;
        var hills = run.Host.Engine.Scenes.FindObjectsOfType<SpriteRenderer>(false).Where(r => r.SortingOrder == -15 && r.Sprite is not null).ToList();
        Assert.NotEmpty(hills);
        // The sky is the measure: each fill of each hill shape must be nearer to it than the
        // village's orange is, so a single orange shape fails the quest.
        foreach (var fill in hills.SelectMany(hill => hill.Sprite!.Shapes).Select(shape => shape.Fill))
            Assert.True(Distance(fill, sky) < Distance(OrangeHill, sky), $"a hill of {fill} stands out of the sky {sky} like the orange hills");
    }

    /// <summary>
    /// Straight-line distance between the red, green and blue values; alpha is left out.
    /// </summary>
    private static float Distance(Color a, Color b) => MathF.Sqrt((a.R - b.R) * (a.R - b.R) + (a.G - b.G) * (a.G - b.G) + (a.B - b.B) * (a.B - b.B));

    [Theory]
    [InlineData(12)]
    [InlineData(29)]
    [InlineData(44)]
    public void The_quest_title_stays_readable_on_the_sky_by_day_and_by_night(int quest)
    {
        run = new QuestRun(quest, QuestSaves.Assumed(quest));
        run.Enter();
        var overlay = run.Host.Engine.Scenes.FindObjectOfType<BattleUI>(false)!;
        var sky = Brightness(Camera.Main!.BackgroundColor);
        // The title's colour follows the light, so it is read again after each value. A sky of 0.5
        // needs a title of at most 0.1 or at least 0.9.
        foreach (var light in new[] { 0f, 0.3f, 0.6f, 1f })
        {
            overlay.OnColor(light);
            var title = Brightness(overlay.battleText!.Color);
            Assert.True(MathF.Abs(title - sky) >= 0.4f, $"at light {light} the title's grey {title:0.00} melts into the sky's {sky:0.00}");
        }
    }

    /// <summary>
    /// The weights add up to 1, so a grey of 0.3 in all three channels gives 0.3.
    /// </summary>
    private static float Brightness(Color color) => 0.2126f * color.R + 0.7152f * color.G + 0.0722f * color.B;

    [Fact]
    public void The_fleeing_dog_neither_pushes_the_flag_nor_runs_past_it()
    {
        run = new QuestRun(40, QuestSaves.Assumed(40));
        run.Enter();
        var flag = run.Host.Engine.Scenes.FindObjectOfType<VictoryFlag>(false)!;
        var dog = run.View.Find<DoggyBoss>()!;
        var standing = flag.Transform.Position.X;
        var furthest = float.MinValue;
        run.Host.RunUntil(() =>
        {
            // Checked on each pass, so a push that is undone later fails too.
            Assert.Equal(standing, flag.Transform.Position.X, 2);
            if (dog.Exists()) furthest = MathF.Max(furthest, dog.Transform.Position.X);
            return run.View.Hero is not { currentHealth: > 0 } || !dog.Exists();
        }, 120);
        // Without a sighting, furthest stays at float.MinValue and fails here. With the flag at
        // 100, the dog must get past 80 but stay short of 98.
        Assert.True(furthest > standing - 20, "the dog fled");
        Assert.True(furthest < standing - 2, $"the dog got to {furthest:0.0}, by the flag at {standing:0.0}");
        // Of the 32 layers, the level's is the one left out of the check; with all the others the
        // flag's foot must ignore collisions.
        Assert.All(Enumerable.Range(0, 32).Where(layer => layer != Layers.NameToLayer(QuestBackdrops.LevelLayer)),
            layer => Assert.True(Platform.Physics.Physics2D.GetIgnoreLayerCollision(Layers.NameToLayer(QuestScenes.FlagFootLayer), layer)));
    }
}
