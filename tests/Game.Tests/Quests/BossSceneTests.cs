
/*
 * Runs whole quests with the hero fighting by himself and checks what the bosses do around the
 * fight: taunts, speeches, flights and camera turns. Assumed and StrongHero build the save and
 * scene, and questsWon decides between a first meeting and a replay, on which several scenes
 * depend. Most waits stop at the wanted event or at the hero's death, and the lines after them
 * tell the two apart. Positions are noted before a move and compared after it, with the hero
 * coming from the left.
 */
using Brakka.Content.Scenes.Quests;
using Brakka.Game.Battle;
using Brakka.Game.Battle.Bosses;
using Brakka.Game.Battle.Dialogue;
using Brakka.Game.Battle.Doggy;
using Brakka.Game.Battle.Dragon;
using Brakka.Game.Battle.Enemies;
using Brakka.Game.Battle.WiseTree;
using Brakka.Game.Shell.Popups;
using Brakka.Game.State;
using Brakka.Platform.Objects;
using Brakka.Platform.Services;
using Brakka.QuestRunner;

namespace Brakka.Game.Tests.Quests;

/// <summary>The kings' taunts, the elf king's flight and the bosses' speeches, met in their quests as a player meets them.</summary>
public sealed class BossSceneTests
{
    /// <summary>
    /// Without questsWon the save stands one quest below, so the boss is met for the first time.
    /// Passing the quest's own number makes it a replay.
    /// </summary>
    private static QuestScene Assumed(int quest, int? questsWon = null)
    {
        var save = QuestSaves.Assumed(quest);
        save.QuestsLvl = questsWon ?? quest - 1;
        return new QuestScene(quest, save);
    }

    /// <summary>A hero well past the quest's level, so that the fight's outcome is never in doubt.</summary>
    private static QuestScene StrongHero(int quest, int? questsWon = null)
    {
        var save = QuestSaves.Assumed(quest);
        save.QuestsLvl = questsWon ?? quest - 1;
        // Only the warrior level is tripled; the rest of the save is the one assumed for that
        // quest.
        save.WarriorLvl *= 3;
        return new QuestScene(quest, save);
    }

    [Fact]
    public void The_king_of_quest_8_taunts_with_his_voice_as_the_hero_comes_near()
    {
        using var scene = Assumed(8);
        // The quest has other knights as well, and only one of them is the king.
        var king = scene.FindAll<KnightEnemy>().Single(knight => knight.isKing);
        var hero = scene.Find<OrcWarrior>();
        Assert.True(scene.RunUntil(() => king.animator!.GetBool("isTaunting"), 120));
        // The range is read at the moment the taunt starts, so it checks the distance that sets it
        // off, with the king to the right of the hero.
        Assert.InRange(king.Transform.Position.X - hero.Transform.Position.X, 4, 10);
        Assert.True(scene.HearsWithin("QuestMix3D", "kingIntro", 0.5));
        // Nothing is done to end the taunt, so its flag has to fall within three seconds of
        // running time.
        Assert.True(scene.RunUntil(() => !king.animator!.GetBool("isTaunting"), 3), "the taunt ends by itself");
    }

    [Fact]
    public void The_elf_king_of_quest_36_taunts_then_at_the_end_of_his_fight_flees_past_the_hero_and_the_hero_walks_to_the_flag()
    {
        using var scene = StrongHero(36);
        var king = scene.FindAll<KnightEnemy>().Single(knight => knight.isElvKing);
        var hero = scene.Find<OrcWarrior>();
        // The taunt is expected before the fight. A hero who dies on the way ends the wait as
        // well, and the next line reports it.
        Assert.True(scene.RunUntil(() => king.animator!.GetBool("isTaunting") || hero.currentHealth < 1, 300));
        Assert.True(hero.currentHealth > 0);

        Assert.True(scene.RunUntil(() => king.currentHealth <= 0 || hero.currentHealth < 1, 300));
        Assert.True(hero.currentHealth > 0, "the hero beats the elf king");
        // Taken at the moment of defeat, this is the point from which the flight is measured.
        var fled = king.Transform.Position.X;
        scene.RunFor(3);
        Assert.True(king.animator!.GetBool("isRunning"));
        // The king stood to the right and flees left past the hero, so his X must fall by more
        // than 8 in three seconds. A running animation on the spot would not pass.
        Assert.True(king.Transform.Position.X < fled - 8, $"the king runs off, not on the spot at {king.Transform.Position.X}");
        Assert.True(hero.isWaiting, "the hero watches him go");
        Assert.True(scene.RunUntil(() => !king.Exists(), 5));
        // The quest level reaching 36 is the sign that the flag was reached, since the save
        // started at 35.
        Assert.True(scene.RunUntil(() =>
        {
            // The boss chest's loot shows in a popup that holds the game until it is closed.
            if (scene.Find<InformationPopup>() is { IsOpen: true } popup) popup.Hide();
            return globalVariables.save.QuestsLvl >= 36;
        }, 60), "the hero walks on to the flag");
    }

    [Fact]
    public void When_the_golem_of_quest_29_falls_the_first_time_the_camera_turns_to_the_elf_king_who_raises_his_sword_and_the_hero_then_walks_on()
    {
        using var scene = StrongHero(29);
        var golem = scene.Find<ElvGolemBoss>();
        var king = scene.Find<ElvKingDecoCinematic>();
        var kingPose = king.GetComponent<Platform.Animation.Animator>()!;
        var hero = scene.Find<OrcWarrior>();
        Assert.True(king.Transform.Position.X > golem.Transform.Position.X);
        // The sword must still be down before the fight, or the later wait would be met at once
        // without any scene having played.
        Assert.False(kingPose.GetBool("isAttacking"));

        scene.RunFor(1);
        Assert.True(scene.RunUntil(() => golem.currentHealth <= 0 || hero.currentHealth < 1, 300));
        Assert.True(hero.currentHealth > 0, "the strong hero beats the golem");
        var camera = Platform.Rendering.Camera.Main!.Transform;
        Assert.True(scene.RunUntil(() => kingPose.GetBool("isAttacking"), 3), "the king strikes once the camera is on him");
        // The camera has to be within 0.2 of the king at the moment he strikes, so a blow made
        // before the camera arrives fails here.
        Assert.Equal(king.Transform.Position.X, camera.Position.X, 0.2f);
        Assert.True(hero.isWaiting, "the hero stands while the camera is away");
        Assert.True(scene.RunUntil(() =>
        {
            // A loot popup would hold the game and the hero would never reach the flag, so it is
            // closed on whichever frame it opens.
            if (scene.Find<InformationPopup>() is { IsOpen: true } popup) popup.Hide();
            return globalVariables.save.QuestsLvl >= 29;
        }, 60), "the hero walks on to the flag");
    }

    [Fact]
    public void A_golem_beaten_before_falls_without_turning_the_camera_to_the_elf_king()
    {
        // QuestsLvl 29 already includes this quest, which makes it a replay.
        using var scene = StrongHero(29, questsWon: 29);
        var golem = scene.Find<ElvGolemBoss>();
        var kingPose = scene.Find<ElvKingDecoCinematic>().GetComponent<Platform.Animation.Animator>()!;
        var hero = scene.Find<OrcWarrior>();
        scene.RunFor(1);
        Assert.True(scene.RunUntil(() => golem.currentHealth <= 0 || hero.currentHealth < 1, 300));
        Assert.True(hero.currentHealth > 0);
        // The first-time scene has three seconds to raise the sword, so the same time passes here
        // before its absence counts.
        scene.RunFor(3);
        Assert.False(kingPose.GetBool("isAttacking"));
    }

    [Fact]
    public void The_wise_tree_speaks_to_a_hero_who_meets_it_first_and_the_fight_begins_when_it_has_done()
    {
        using var scene = Assumed(39);
        var tree = scene.Find<WiseTreeBoss>();
        var hero = scene.Find<OrcWarrior>();
        // The post shows its text wrapped, so the expected line goes through the same wrapping
        // before the two are compared.
        var first = Speech.Wrap(AppServices.Current.Localization.Get(TextKeys.WISETREE_SPEECH_1));
        Assert.True(scene.RunUntil(() => tree.speech!.Text == first || hero.currentHealth < 1, 300));
        Assert.True(tree.animator!.GetBool("isTalking"));
        // The hero's place at the first line is kept, to show after the last line that he has not
        // moved.
        var standing = hero.Transform.Position.X;
        Assert.InRange(tree.Transform.Position.X - standing, 3.5f, 6);
        var last = Speech.Wrap(AppServices.Current.Localization.Get(TextKeys.WISETREE_SPEECH_12));
        Assert.True(scene.RunUntil(() => tree.speech!.Text == last, 70));
        Assert.Equal(standing, hero.Transform.Position.X, 1);
        // Health still at its maximum shows that no blow has landed during the speech.
        Assert.Equal(tree.maxHealth, tree.currentHealth);
        Assert.True(scene.RunUntil(() => tree.currentHealth < tree.maxHealth, 20), "the fight begins after the speech");
        Assert.False(tree.animator.GetBool("isTalking"));
    }

    [Fact]
    public void A_replayed_wise_tree_keeps_quiet_and_fights_at_once()
    {
        using var scene = Assumed(39, questsWon: 39);
        var tree = scene.Find<WiseTreeBoss>();
        scene.RunFor(1);
        Assert.False(tree.animator!.GetBool("isTalking"));
        // On a replay the speech post is not there at all, so the silence does not depend on an
        // empty text alone.
        Assert.Empty(scene.FindAll<Brakka.Content.Scenes.Battle.BossSpeechPost>());
        Assert.True(scene.RunUntil(() => tree.currentHealth < tree.maxHealth, 120));
        Assert.Equal("", tree.speech!.Text);
    }

    /// <summary>
    /// With no visits the dragon speaks; with two it stays quiet.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void The_dragon_speaks_on_the_first_visit_to_its_cloud(int visits, bool speaks)
    {
        // The scene is named outright, so the quest number is 0, and the visits in the save decide
        // whether there is a speech.
        using var scene = new QuestScene(0, new BrakkaSaveGame { QuestsLvl = 40, WarriorLvl = 80, ShenshortVisits = visits }, DragonCloudScene.SceneName);
        var dragon = scene.Find<ShenshortBoss>();
        var first = AppServices.Current.Localization.Get(TextKeys.DRAGON_SPEECH_1);
        // RunUntil returns false when its time runs out, so the quiet case passes only after 40
        // seconds without the first line.
        Assert.Equal(speaks, scene.RunUntil(() => dragon.speech!.Text == first, 40));
        Assert.Equal(speaks, scene.FindAll<Brakka.Content.Scenes.Battle.BossSpeechPost>().Count == 1);
    }

    [Fact]
    public void The_tank_of_quest_19_fires_a_spear_over_the_hero_as_he_comes_near_and_then_fights()
    {
        using var scene = Assumed(19);
        var tank = scene.Find<TankBoss>();
        var hero = scene.Find<OrcWarrior>();
        var spear = GameObject.Find("TankSpear")!;
        // The animator's state is polled from the start, so the shot is caught on the frame it
        // begins, before the spear has gone far.
        Assert.True(scene.RunUntil(() => tank.animator!.GetCurrentStateInfo(0).Name == "Firing" || hero.currentHealth < 1, 300));
        Assert.True(hero.currentHealth > 0);
        Assert.InRange(tank.Transform.Position.X - hero.Transform.Position.X, 8, 13);
        Assert.True(scene.Hears("BattleSounds", "machineDmged"));
        Assert.True(scene.HearsWithin("Objects", "flyBy", 0.5));
        var fired = spear.Transform.Position.X;
        // The spear starts to the right of the hero, as the last check confirms with the position
        // noted above, so a smaller X means it has crossed over him.
        Assert.True(scene.RunUntil(() => spear.Transform.Position.X < hero.Transform.Position.X, 1.2), "the spear flies past the hero");
        Assert.True(spear.Transform.Position.Y > 3, "high over his head");
        Assert.True(scene.RunUntil(() => !spear.Exists(), 2));
        // The shot is only the opening: the tank must lose health afterwards, or the hero must
        // fall, for the fight to count as begun.
        Assert.True(scene.RunUntil(() => tank.currentHealth < tank.maxHealth || hero.currentHealth < 1, 30), "the fight follows");
        Assert.True(fired > hero.Transform.Position.X);
    }

    [Fact]
    public void The_dog_is_seen_in_quest_38_and_runs_off_ahead_of_the_hero_who_never_fights_it()
    {
        using var scene = StrongHero(38);
        var dog = scene.Find<DoggyBoss>();
        var hero = scene.Find<OrcWarrior>();
        // The starting place is noted before the dog moves, because both the hero's distance and
        // the length of the run are measured from it.
        var stands = dog.Transform.Position.X;
        Assert.True(scene.RunUntil(() => dog.animator!.GetBool("isWalking") || hero.currentHealth < 1, 300));
        Assert.InRange(stands - hero.Transform.Position.X, 6, 9);
        Assert.Equal(1, dog.Transform.LocalScale.X);
        scene.RunFor(6);
        // Six seconds are enough for the whole run, which ends 20 units to the right. The
        // comparison is to one decimal place.
        Assert.Equal(stands + 20, dog.Transform.Position.X, 1);
        // No opponent and a hidden health bar show that the dog never entered a fight, and its
        // full health at the end of the quest confirms it.
        Assert.Null(dog.opponent);
        Assert.False(dog.healthBar!.GameObject.ActiveSelf);
        Assert.True(scene.RunUntil(() => globalVariables.save.QuestsLvl >= 38 || hero.currentHealth < 1, 60));
        Assert.Equal(dog.maxHealth, dog.currentHealth);
    }
}
