/*
 * Holds the quest tables against the scenes built from them. For each quest the theory finds the
 * layout, runs the layout check on it, registers sprites and templates, builds the scene in the
 * test host and compares the objects standing there with the table's entries. Platformer quests
 * leave early, as they must have no layout. The closing fact gives hand-made faulty layouts to the
 * same check and expects each refusal to say what is wrong.
 */
using Brakka.Content;
using Brakka.Content.Drawings;
using Brakka.Content.Drawings.Quests;
using Brakka.Content.Scenes.Quests;
using Brakka.Content.Scenes.Village;
using Brakka.Game.Battle;
using Brakka.Game.Quests;
using Brakka.Game.Quests.Grind;
using Brakka.Game.Quests.Level;
using Brakka.Game.Quests.Scripts;
using Brakka.Game.Shell.Boot;
using Brakka.Game.Tests.Village;
using Brakka.Game.Troops.Items;
using Brakka.Platform.Objects;
using Brakka.Platform.Rendering;
using Xunit.Abstractions;

namespace Brakka.Game.Tests.Quests;

/// <summary>
/// Every chain quest from 1 to 48: its table passes the check and its scene stands with what the table lists. The
/// platformer levels 22 to 25 have scenes of their own; one not made yet is said in the output, not passed over.
/// The crystal mines' quests (41 to 48) stand in a cave of their own.
/// </summary>
public sealed class QuestSceneTableTests(ITestOutputHelper output) : VillageTest
{
    /// <summary>
    /// A list kept by hand beside the tables: the layout's Grindable and the built quest's
    /// isGrindable are both compared with it, so making another quest a boss quest means changing
    /// it here too.
    /// </summary>
    private static readonly int[] bossQuests = [4, 7, 8, 12, 16, 19, 25, 29, 36, 48];
    /// <summary>
    /// Static because xUnit makes an instance for each case; a lock object per instance would keep
    /// no two cases apart.
    /// </summary>
    private static readonly object registration = new();

    public static IEnumerable<object[]> Quests() => Enumerable.Range(1, 48).Select(quest => new object[] { quest });

    [Theory]
    [MemberData(nameof(Quests))]
    public void Every_quest_scene_is_built_from_a_table_that_passes_its_check(int quest)
    {
        if (QuestLayouts.PlatformerQuests.Contains(quest))
        {
            Assert.Null(QuestLayouts.Find(quest));
            // Whether the scene is registered only changes the line written out; a missing one
            // doesn't fail the test.
            bool made = GameContent.CreateRegistry().Contains("Quest_" + quest);
            output.WriteLine(made ? $"Quest_{quest}: a platformer level with its own scene" : $"Quest_{quest}: a platformer level whose scene is not made yet");
            return;
        }
        var layout = QuestLayouts.Find(quest);
        Assert.NotNull(layout);
        QuestLayoutCheck.Check(layout);

        // Runs again for each quest with a layout, so the Register calls must bear being repeated;
        // the lock lets one case at a time through them.
        lock (registration)
        {
            GameContent.RegisterSprites();
            VillageSprites.Register();
            QuestSprites.Register();
            QuestTemplates.Register();
            VillageTemplates.Register();
        }
        // The save stands just before the quest, such as level 4 for quest 5, so the scene is
        // built for a first run.
        Save.QuestsLvl = quest - 1;
        // The object gets the changer's tag but no component, so a lookup by tag finds it and
        // nothing more.
        Build(() => new GameObject("SceneChanger") { Tag = SceneChanger.TagName });
        // The static EngineObject lookups below take no engine, so this host's has to be the
        // current one before the scene is built and searched.
        Host.Engine.MakeCurrent();
        QuestScenes.Build(layout);
        Host.Step(3);

        var baseQuest = EngineObject.FindObjectOfType<BaseQuest>();
        Assert.NotNull(baseQuest);
        Assert.Equal(quest, baseQuest.questLevel);
        Assert.Equal(bossQuests.Contains(quest), baseQuest.isGrindable);
        Assert.Equal(bossQuests.Contains(quest), layout.Grindable);
        Assert.Single(EngineObject.FindObjectsOfType<OrcWarrior>());
        Assert.Single(EngineObject.FindObjectsOfType<VictoryFlag>());
        // Beside the hero: every enemy, and the dog that is only seen running off.
        Assert.Equal(layout.Entries.OfType<Enemies>().Sum(e => e.Count) + layout.Entries.OfType<FleeingDog>().Count(), EngineObject.FindObjectsOfType<BaseCharacter>().Count - 1);
        Assert.Equal(layout.Entries.OfType<BossChest>().Count(), EngineObject.FindObjectsOfType<GrindChest>().Count);
        // Lava pits and web traps both stand in the scene as Lava, so they are counted together.
        Assert.Equal(layout.Entries.Count(e => e is LavaPit or WebTrap), EngineObject.FindObjectsOfType<Lava>().Count);
        Assert.Equal(layout.Entries.OfType<WoodBundle>().Count(), EngineObject.FindObjectsOfType<WoodPickUp>().Count);
        Assert.Equal(layout.Entries.OfType<ResinDrop>().Count(), EngineObject.FindObjectsOfType<ResinPickup>().Count);
        // The filter leaves out pickups that stay after being collected, which are no meat pieces
        // of the table.
        Assert.Equal(layout.Entries.OfType<MeatPiece>().Count(), EngineObject.FindObjectsOfType<MeatPickUp>().Count(meat => meat.destroyOnCollect));
        Assert.Equal(layout.Entries.OfType<CagedSpearLady>().Count(), EngineObject.FindObjectsOfType<ZombiesQuest>().Count);

        // The crystal mines' quests, and only they, are fought in the crystal cave.
        var shown = EngineObject.FindObjectsOfType<SpriteRenderer>().Select(renderer => renderer.Sprite?.Name).ToHashSet();
        // Comparing two truth values checks both ways: the cave wall must be there from quest 41
        // on and must be missing before it.
        Assert.Equal(quest >= 41, shown.Contains(QuestSceneryDrawings.CrystalCaveWall));
        if (quest >= 41) Assert.DoesNotContain(QuestSceneryDrawings.DungeonArch, shown);

        // The elves' wood has elf guards and elf archers of its own instead of the human knights and archers.
        var fighters = EngineObject.FindObjectsOfType<BaseCharacter>().Select(fighter => fighter.GameObject.Name).ToHashSet();
        // In the elves' wood one of the two elf kinds is enough; on any other backdrop neither may
        // appear.
        Assert.Equal(layout.Backdrop == QuestBackdrops.ElfWood, fighters.Contains("ElfGuard") || fighters.Contains("ElfArcher"));
        if (layout.Backdrop == QuestBackdrops.ElfWood) Assert.True(!fighters.Contains("Knight") && !fighters.Contains("Archer"), string.Join(", ", fighters));
    }

    [Fact]
    public void A_table_naming_an_unknown_kind_or_a_chest_outside_a_boss_quest_is_refused_by_name()
    {
        // The made-up quests are numbered from 60, beyond the chain's 48. Entries are counted from
        // 1 in the messages, so the first one in the list is entry 1.
        var wolfish = new QuestLayout(60, 0, QuestBackdrops.Meadow, BattleTracks.March, [new Enemies(10, "Werewolf", 5, 1), new Flag(20)]);
        Assert.Contains("Quest_60: entry 1 (1 × Werewolf): the enemy kind 'Werewolf' is unknown",
            Assert.Throws<InvalidOperationException>(() => QuestLayoutCheck.Check(wolfish)).Message);
        // Grindable isn't set here, so the chest itself is the fault; the last case turns this
        // round, with Grindable set and no chest.
        var chest = new QuestLayout(61, 0, QuestBackdrops.Meadow, BattleTracks.March, [new BossChest(10, ItemsAndMaterials.MATS.PILLOW), new Flag(20)]);
        Assert.Contains("only a boss quest has a boss chest", Assert.Throws<InvalidOperationException>(() => QuestLayoutCheck.Check(chest)).Message);
        // A wake distance of 1 is under the limit of 2 that the message names.
        var sleepy = new QuestLayout(63, 0, QuestBackdrops.Graveyard, BattleTracks.Spooky, [new CagedSpearLady(10, WakeDistance: 1), new Flag(20)]);
        Assert.Contains("Quest_63: entry 1 (caged spear lady): she must wake farther than 2 in front of her cage",
            Assert.Throws<InvalidOperationException>(() => QuestLayoutCheck.Check(sleepy)).Message);
        // The carriers start at 70, to the right of the limit of 64.
        var stray = new QuestLayout(64, 0, QuestBackdrops.Dusk, BattleTracks.Boss, [new Carriers(70), new Flag(80)]);
        Assert.Contains("Quest_64: entry 1 (carriers): the carriers must start left of x 64",
            Assert.Throws<InvalidOperationException>(() => QuestLayoutCheck.Check(stray)).Message);
        var bare = new QuestLayout(62, 0, QuestBackdrops.Meadow, BattleTracks.March, [new Flag(20)]) { Grindable = true };
        Assert.Contains("a boss quest needs its boss chest", Assert.Throws<InvalidOperationException>(() => QuestLayoutCheck.Check(bare)).Message);
    }
}
