/*
 * Runs whole late quests with a hero ten levels above the assumed save and checks how their
 * enemies and rest posts are laid out. Strong builds the scene, and Enemies picks the fighters
 * that the position and health checks work on. The fights run until a goal or the hero's death,
 * and a win is read from QuestsLvl reaching the quest's own number.
 */
using Brakka.Game.Battle;
using Brakka.Game.Battle.Bosses;
using Brakka.Game.Quests;
using Brakka.Game.State;
using Brakka.QuestRunner;

namespace Brakka.Game.Tests.Quests;

/// <summary>The rest posts between the late quests' fights and the two late bosses' companions, met by the walking hero.</summary>
public sealed class LateQuestShapeTests
{
    private static QuestScene Strong(int quest)
    {
        var save = QuestSaves.Assumed(quest);
        save.WarriorLvl += 10;
        return new(quest, save);
    }

    /// <summary>
    /// Searches the scene anew on each enumeration, so a result reflects the fighters present at
    /// that moment. Fighters that deal no damage as enemies are left out.
    /// </summary>
    private static IEnumerable<BaseCharacter> Enemies(QuestScene scene) => scene.FindAll<BaseCharacter>().Where(fighter => !fighter.isPlayer && fighter.damageIfEnemy > 0);

    [Theory]
    [InlineData(26)]
    [InlineData(30)]
    [InlineData(38)]
    [InlineData(44)]
    [InlineData(47)]
    public void A_rest_post_holds_the_hero_between_two_fights_and_he_walks_on_to_win(int quest)
    {
        using var scene = Strong(quest);
        var post = scene.Find<WaitObject>();
        var hero = scene.Find<OrcWarrior>();
        var postX = post.Transform.Position.X;
        // One enemy on each side of the post proves that it really lies between two fights.
        Assert.Contains(Enemies(scene), enemy => enemy.Transform.Position.X < postX);
        Assert.Contains(Enemies(scene), enemy => enemy.Transform.Position.X > postX);

        Assert.True(scene.RunUntil(() => Math.Abs(hero.Transform.Position.X - postX) < 1 || hero.currentHealth < 1, 300));
        var arrived = hero.Transform.Position.X;
        // Being near the post is not enough: a second later he must stand at the same place, to
        // one decimal.
        scene.RunFor(1);
        Assert.Equal(arrived, hero.Transform.Position.X, 1);

        Assert.True(scene.RunUntil(() => globalVariables.save.QuestsLvl == quest || hero.currentHealth < 1, 300));
        Assert.True(hero.currentHealth > 0);
        Assert.Equal(quest, globalVariables.save.QuestsLvl);
    }

    [Fact]
    public void In_quest_44_the_crews_spear_cart_must_fall_before_the_foreman_is_reached()
    {
        using var scene = Strong(44);
        var cart = scene.Find<TankBoss>();
        var hero = scene.Find<OrcWarrior>();
        // Told apart by health alone; Single fails if another enemy of this quest also has 400.
        var foreman = Enemies(scene).Single(enemy => enemy.maxHealth == 400);
        Assert.True(cart.Transform.Position.X < foreman.Transform.Position.X);

        Assert.True(scene.RunUntil(() => cart.currentHealth < 1 || hero.currentHealth < 1, 300));
        Assert.True(hero.currentHealth > 0);
        // Full health when the cart falls shows that the fight with the foreman had not begun.
        Assert.Equal(foreman.maxHealth, foreman.currentHealth);
        Assert.True(scene.RunUntil(() => globalVariables.save.QuestsLvl == 44 || hero.currentHealth < 1, 300));
        Assert.Equal(44, globalVariables.save.QuestsLvl);
    }

    [Fact]
    public void In_quest_47_death_comes_with_two_of_his_dead_close_in_front_of_him()
    {
        using var scene = Strong(47);
        var enemies = Enemies(scene).OrderBy(enemy => enemy.Transform.Position.X).ToList();
        var death = enemies[^1];
        Assert.Equal(476, death.maxHealth);
        // The list runs from left to right, so this takes the two enemies just before the last
        // one.
        var escort = enemies[^3..^1];
        Assert.All(escort, dead => Assert.Equal(150, dead.maxHealth));
        // escort[0] is the farther of the two, so its limit of 8 units covers both.
        Assert.InRange(death.Transform.Position.X - escort[0].Transform.Position.X, 0, 8);
    }
}
