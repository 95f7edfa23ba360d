/*
 * Checks what a grind chest credits to the save and when, at two depths. Some tests call GetLoot
 * or LootItemPopup directly on a bare chest; others let the hero's collider enter its trigger and
 * run the host so that the opening can play out. VIP level, quests won and visits are set on the
 * save or the globals before the chest is placed.
 */
using Brakka.Game.Quests.Grind;
using Brakka.Game.Quests.Level;
using Brakka.Game.State;
using Brakka.Game.Troops.Items;
using Brakka.Platform.Physics;
using Brakka.Platform.Timing;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Game.Tests.Quests;

public sealed class GrindChestTests : QuestLevelTest
{
    [Theory]
    [InlineData(10, false, 2)]
    [InlineData(10, true, 1)]
    [InlineData(9, false, 1)]
    [InlineData(0, false, 1)]
    public void A_chest_gives_two_at_vip_level_ten_unless_it_denies_double_loot(int vipLevel, bool deny, int expected)
    {
        globalVariables.vip = vipLevel > 0;
        // The level follows from the score: 18,000 stands for level ten and 15,000 for level nine,
        // just below the doubling.
        globalVariables.VipScore = vipLevel switch { 10 => 18_000, 9 => 15_000, _ => 0 };
        var chest = Place(new GrindChest { loot = MATS.TITANIC, denyDoubleLoot = deny });
        Assert.True(chest.GetLoot("TITANIC"));
        Assert.Equal(expected, Save.TITANIC);
    }

    [Fact]
    public void Dragon_cube_chests_hand_out_the_seven_cubes_in_order_and_then_nothing()
    {
        var chest = Place(new GrindChest { loot = MATS.DRAGON_CUBE_X });
        // ShenshortVisits doubles as the cube counter: the third call raises it to 3 and credits
        // DRAGON_CUBE_3. At 7 GetLoot returns false and leaves the counter alone. One chest can
        // serve all the calls because GetLoot doesn't depend on its being opened.
        for (var cube = 1; cube <= 7; cube++)
        {
            Assert.True(chest.GetLoot(nameof(MATS.DRAGON_CUBE_X)));
            Assert.Equal(cube, Save.ShenshortVisits);
            Assert.Equal(1, MaterialCounts.GetInt("DRAGON_CUBE_" + cube));
        }
        Assert.False(chest.GetLoot(nameof(MATS.DRAGON_CUBE_X)));
        Assert.Equal(7, Save.ShenshortVisits);
    }

    [Fact]
    public void A_found_out_dragon_chest_on_a_first_visit_leaves_the_game_running()
    {
        Save.ShenshortVisits = 7;
        // An odd speed tells an untouched time scale from one paused to 0 or reset to 1. The scale
        // is global, hence the return to 1 at the end.
        Time.TimeScale = 1.5f;
        var chest = Place(new GrindChest { loot = MATS.DRAGON_CUBE_X, alwaysShowLootpopup = true });
        chest.LootItemPopup();
        Assert.Equal(1.5f, Time.TimeScale);
        Assert.False(Platform.Audio.Audio.Bus(GrindChest.SoundBus).IsMuted);
        Time.TimeScale = 1;
    }

    /// <summary>
    /// Quest 4 counts as a replay once four quests are won; with three won it is the first run.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(3, false)]
    public void The_hero_opens_the_chest_once_and_a_replay_drops_the_loot_a_first_run_does_not(int questsWon, bool replay)
    {
        Save.QuestsLvl = questsWon;
        MakeQuest(4, grindable: true);
        var hero = MakeHero();
        // The loot needs a picture in the table; the chest lid will do, since only counts are
        // checked.
        globalVariables.lootTable["GRUBEK_PANTS"] = Platform.Rendering.Sprites.Get(Brakka.Content.Drawings.Quests.QuestLevelDrawings.GrindChestLid);
        var chest = Place(new GrindChest { loot = MATS.GRUBEK_PANTS });
        chest.OnTriggerEnter2D(hero.GetComponent<Collider2D>()!);
        // The second contact comes before any frame has run, while the opening is still under way,
        // and must not credit the loot again.
        chest.OnTriggerEnter2D(hero.GetComponent<Collider2D>()!);
        Host.RunFor(1);
        Assert.True(chest.isOpen);
        Assert.Equal(!replay, chest.isFirstTime);
        Assert.Equal(1, Save.GRUBEK_PANTS);
        Assert.Equal(replay ? 1 : 0, Pooled(LootItem.PoolName));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(3)]
    public void The_quest_chest_credits_its_loot_once_while_it_stands_open(int questsWon)
    {
        Save.QuestsLvl = questsWon;
        MakeQuest(4, grindable: true);
        var hero = MakeHero();
        globalVariables.lootTable["GRUBEK_PANTS"] = Platform.Rendering.Sprites.Get(Brakka.Content.Drawings.Quests.QuestLevelDrawings.GrindChestLid);
        GrindChest chest = null!;
        // Uses the chest as the quest scenes build it, with all its parts, instead of a bare
        // component. The ten seconds after a single contact leave time for a second credit to show
        // up.
        Build(() => (chest = Brakka.Content.Scenes.Quests.QuestLevelObjects.GrindChest(20, MATS.GRUBEK_PANTS)).GameObject);
        Host.Step(2);
        chest.OnTriggerEnter2D(hero.GetComponent<Collider2D>()!);
        Host.RunFor(10);
        Assert.Equal(1, Save.GRUBEK_PANTS);
    }
}
