/*
 * Exercises what the hero can touch, break or tap in a quest: wood, resin, meat, goblins, loot,
 * triggers, a bat's hit zone and the victory flag. Most tests call the trigger handler by hand,
 * often twice, and then run the host so that flights, payments and removals can finish. Wood and
 * resin are checked against the running quest's temporary totals as well as the save, while meat
 * goes to the save directly. MakeQuest has to run before a test that reads those totals.
 */
using Brakka.Game.Battle.Platformer;
using Brakka.Game.Battle.Squad;
using Brakka.Game.Quests;
using Brakka.Game.Quests.Grind;
using Brakka.Game.Quests.Level;
using Brakka.Game.Shell.Pools;
using Brakka.Game.State;
using Brakka.Platform.Objects;
using Brakka.Platform.Physics;
using Brakka.Platform.UI;
using MATS = Brakka.Game.Troops.Items.ItemsAndMaterials.MATS;

namespace Brakka.Game.Tests.Quests;

public sealed class PickupTests : QuestLevelTest
{
    [Fact]
    public void Wood_goes_into_the_run_only_so_the_victory_pays_it_once_and_a_death_not_at_all()
    {
        Save.QuestsLvl = 0;
        var quest = MakeQuest(1);
        var hero = MakeHero();
        var wood = Place(new WoodPickUp());
        double before = Save.Wood;

        // A mercenary's touch must neither pay nor use up the pickup, as the hero still collects
        // it afterwards.
        wood.OnTriggerEnter2D(Body(MercenaryCharacter.MercTag));
        Assert.Equal(0, quest.tempWood);
        wood.OnTriggerEnter2D(hero.GetComponent<Collider2D>()!);
        // The second touch comes before the first has run its course, so 500 and not 1,000 shows
        // that a pickup pays once.
        wood.OnTriggerEnter2D(hero.GetComponent<Collider2D>()!);
        Host.RunFor(2);

        Assert.Equal(500, quest.tempWood);
        // The save stays as it was; if it had grown here, the victory would pay the same wood
        // twice.
        Assert.Equal(before, Save.Wood);
        Assert.False(wood.Exists());
    }

    [Fact]
    public void A_pickup_pays_half_a_small_wood_pack_with_its_factor_when_that_is_more_than_the_level_formula()
    {
        Save.QuestsLvl = 0;
        Assert.Equal(500, WoodPickUp.Wood(1));
        Save.OrcsUpgradeLvl = 40;
        Save.AxeUpgradeLvl = 40;
        double half = 0.5 * globalVariables.GetWoodPackGriffinSmallBenefit();
        // Makes sure the upgrades lift half a pack above the 500 of the level formula, otherwise
        // the last check would not test the larger branch.
        Assert.True(half > 500);
        // The factor multiplies the chosen amount: a half pack of 700 would give 1,400 for factor
        // 2.
        Assert.Equal(half * 2, WoodPickUp.Wood(2));
    }

    [Fact]
    public void Resin_is_the_heros_alone_and_goes_into_the_run()
    {
        var quest = MakeQuest(1);
        var hero = MakeHero();
        var resin = Place(new ResinPickup());
        resin.OnTriggerEnter2D(Body(MercenaryCharacter.MercTag));
        Assert.Equal(0, quest.tempResin);
        double wood = Save.Wood;
        int harz = Save.Harz;
        // The resin count of the run goes to 1, while both Harz and Wood in the save stay
        // untouched.
        resin.OnTriggerEnter2D(hero.GetComponent<Collider2D>()!);
        Host.RunFor(1);
        Assert.Equal(1, quest.tempResin);
        Assert.Equal(harz, Save.Harz);
        Assert.Equal(wood, Save.Wood);
    }

    [Fact]
    public void A_treasure_goblin_tapped_twice_is_looted_once()
    {
        MakeHero();
        Place(new GrindChest { loot = MATS.TWOHORN });
        var goblin = Place(new TreasureGoblin());
        double wood = Save.Wood;
        int harz = Save.Harz, horns = Save.TWOHORN;
        goblin.Tap();
        goblin.Tap();
        Host.RunFor(0.7);
        // A third tap, through the pointer handler this time, arrives while the looting is under
        // way and must be ignored as well.
        goblin.OnPointerClick(null!);
        Host.RunFor(2);
        // The loot can land in any of three stocks, so the test counts the stocks that changed
        // instead of naming one.
        int changed = (Save.Wood != wood ? 1 : 0) + (Save.Harz != harz ? 1 : 0) + (Save.TWOHORN != horns ? 1 : 0);
        Assert.Equal(1, changed);
        Assert.False(goblin.Exists());
    }

    [Fact]
    public void A_goblin_walks_left_until_tapped_and_without_a_chest_is_looted_for_nothing()
    {
        MakeHero();
        var goblin = Place(new TreasureGoblin());
        goblin.Init(new System.Numerics.Vector3(50, 0, 0));
        Host.RunFor(1);
        // From 50, one second of walking covers between 2.5 and 2.8 units to the left.
        Assert.InRange(goblin.Transform.Position.X, 47.2f, 47.5f);
        double wood = Save.Wood;
        goblin.Tap();
        Host.RunFor(2);
        Assert.Equal(wood, Save.Wood);
        Assert.False(goblin.Exists());
    }

    /// <summary>
    /// The result is the larger of the two numbers: 10 and 12 give 12, 15 and 12 stay at 15, and a
    /// progress of 0 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(10, 12, 12)]
    [InlineData(15, 12, 15)]
    [InlineData(10, 0, 10)]
    public void Breaking_a_progress_object_raises_the_quest_level_to_its_value_and_never_lowers_it(int level, int progress, int expected)
    {
        Save.QuestsLvl = level;
        var hero = MakeHero();
        var breakable = Place(new DestroyOnCollision { increaseQuestProgress = progress });
        breakable.OnTriggerEnter2D(hero.GetComponent<Collider2D>()!);
        Host.Step();
        Assert.Equal(expected, Save.QuestsLvl);
        Assert.False(breakable.Exists());
    }

    [Fact]
    public void A_layer_trigger_touched_first_on_another_layer_is_used_up_without_its_event()
    {
        var raised = 0;
        // The mask is a bit per layer: 1 << 5 admits layer 5, so the body on layer 4 does not
        // match.
        var trigger = Place(new LayerTrigger { _layer = 1 << 5, _event = new UiEvent() });
        trigger._event!.AddListener(() => raised++);
        trigger.OnTriggerEnter2D(Body("Untagged", layer: 4));
        Host.Step();
        Assert.Equal(0, raised);
        // The first touch spends the trigger even when the layer is wrong, so a later matching
        // body would find nothing.
        Assert.False(trigger.Exists());

        var matching = Place(new LayerTrigger { _layer = 1 << 5, _event = new UiEvent(), destroyEnteringObject = true });
        matching._event!.AddListener(() => raised++);
        var body = Body("Untagged", layer: 5);
        matching.OnTriggerEnter2D(body);
        Host.Step();
        Assert.Equal(1, raised);
        // destroyEnteringObject also removes the body that set the trigger off.
        Assert.False(body.GameObject.Exists());
    }

    [Fact]
    public void A_trigger_without_a_listener_stays_and_one_with_a_listener_fires_once_and_goes()
    {
        var hero = MakeHero();
        var idle = Place(new Trigger());
        idle.OnTriggerEnter2D(hero.GetComponent<Collider2D>()!);
        Host.Step();
        // Without a listener there is nothing to fire, so the touch does not use the trigger up.
        Assert.True(idle.Exists());

        var raised = 0;
        var wired = Place(new Trigger());
        wired.triggerFunctins.AddListener(() => raised++);
        wired.OnTriggerEnter2D(hero.GetComponent<Collider2D>()!);
        Host.Step();
        Assert.Equal(1, raised);
        Assert.False(wired.Exists());
    }

    [Fact]
    public void Meat_at_the_limit_bounces_away_and_one_below_it_only_the_first_of_two_pieces_counts()
    {
        var hero = MakeHero();
        Save.MeatAmount = globalVariables.GetMeatLimit();
        var first = Place(new MeatPickUp());
        first.OnTriggerEnter2D(hero.GetComponent<Collider2D>()!);
        Host.RunFor(2);
        Assert.Equal(globalVariables.GetMeatLimit(), Save.MeatAmount);

        // Room for one piece: the first fills the stock to the limit and the second must not carry
        // it beyond.
        Save.MeatAmount = globalVariables.GetMeatLimit() - 1;
        var a = Place(new MeatPickUp());
        var b = Place(new MeatPickUp());
        a.OnTriggerEnter2D(hero.GetComponent<Collider2D>()!);
        b.OnTriggerEnter2D(hero.GetComponent<Collider2D>()!);
        Host.RunFor(2);
        Assert.Equal(globalVariables.GetMeatLimit(), Save.MeatAmount);
    }

    [Fact]
    public void Picked_meat_flies_as_an_icon_to_the_meat_counter_and_is_credited_when_it_lands()
    {
        MakeQuest(1);
        var hero = MakeHero();
        Save.MeatAmount = 3;
        var meat = Place(new MeatPickUp());
        var counter = GameObject.FindWithTag("UIMeatIcon")!;
        meat.OnTriggerEnter2D(hero.GetComponent<Collider2D>()!);
        // The repeated touch must not send a second icon, which the count of one pooled item
        // confirms.
        meat.OnTriggerEnter2D(hero.GetComponent<Collider2D>()!);
        var icon = EasyObjectPool.instance!.GetComponentsInChildren<ItemPickUpUI>().Single(i => i.GameObject.ActiveInHierarchy);
        Assert.Equal(1, Pooled("Items"));
        Assert.Same(counter.GetComponent<Image>()!.Sprite, icon.image!.Sprite);
        Assert.Equal(0.75f, icon.Transform.LocalScale.X, 2);

        // Brackets the landing: nothing is credited after 0.9 s, and the piece is there by 1.05 s.
        Host.RunFor(0.9);
        Assert.Equal(3, Save.MeatAmount);
        Host.RunFor(0.15);
        Assert.Equal(4, Save.MeatAmount);
        // Depth is set to zero on both sides, so only the distance across the screen plane counts.
        Assert.True(System.Numerics.Vector3.Distance(counter.Transform.Position with { Z = 0 }, icon.Transform.Position with { Z = 0 }) < 1);
        Host.RunFor(0.7);
        Assert.Equal(0, Pooled("Items"));
        Assert.Equal(4, Save.MeatAmount);
        // The icon goes back to the pool and is used again, so its scale and colour must be reset
        // or the next item would appear shrunken or tinted.
        Assert.Equal(1f, icon.Transform.LocalScale.X);
        Assert.Equal(Brakka.Platform.Rendering.Color.White, icon.image.Color);
    }

    [Fact]
    public void Meat_whose_icon_lands_when_the_stock_has_filled_meanwhile_is_not_credited()
    {
        MakeQuest(1);
        var hero = MakeHero();
        Save.MeatAmount = 0;
        var meat = Place(new MeatPickUp());
        meat.OnTriggerEnter2D(hero.GetComponent<Collider2D>()!);
        // Fills the stock while the icon is in the air. The limit therefore has to be checked on
        // landing, not just at the touch.
        Save.MeatAmount = globalVariables.GetMeatLimit();
        Host.RunFor(2);
        Assert.Equal(globalVariables.GetMeatLimit(), Save.MeatAmount);
    }

    [Theory]
    [InlineData(22, false)]
    [InlineData(12, true)]
    public void A_loot_item_flies_to_the_hero_except_in_landscape_quests_where_it_just_vanishes(int quest, bool flies)
    {
        MakeQuest(quest);
        var hero = MakeHero();
        var item = Place(new LootItem(), new System.Numerics.Vector3(10, 0, 0));
        item.DropOutOfChest(null!, LootItem.RARITY.YELLOW);
        Host.RunFor(0.6);
        Assert.Equal(1.5f, item.Transform.Position.Y, 1);
        // At 5.7 s in all, the item of quest 22 is already gone, while that of quest 12 still
        // exists and needs about another second to reach the hero and vanish.
        Host.RunFor(5.1);
        if (!flies)
        {
            Assert.False(item.Exists());
            return;
        }
        Assert.True(item.Exists());
        Host.RunFor(1.2);
        Assert.False(item.Exists());
    }

    [Fact]
    public void An_arrow_in_a_bats_extra_hit_zone_hurts_the_bat_by_one_and_nothing_else_does()
    {
        var bat = Place(new SpookyCastleBat { InitialHealth = 3 });
        // The zone has no health of its own and passes the hit to the bat in mainScript: an arrow
        // takes 3 down to 2, the player's body takes nothing.
        var zone = Place(new AddtionalDMGCollider { mainScript = bat });
        zone.OnTriggerEnter2D(Body("Player"));
        Assert.Equal(3, bat.CurrentHealth);
        zone.OnTriggerEnter2D(Body(SC_Lever.ArrowTag));
        Assert.Equal(2, bat.CurrentHealth);
    }

    [Fact]
    public void The_end_of_a_mission_asked_for_twice_leaves_the_scene_once()
    {
        MakeQuest(30);
        var flag = Place(new VictoryFlag());
        flag.FinishQuest();
        Assert.True(flag.isFinished);
        // The 2 serves as a marker: if the second call ran the ending again and set the time
        // scale, the value would be lost.
        Platform.Timing.Time.TimeScale = 2;
        flag.FinishQuest();
        Assert.Equal(2, Platform.Timing.Time.TimeScale);
        // The time scale is static, so it is put back to keep later tests at normal speed.
        Platform.Timing.Time.TimeScale = 1;
    }
}
