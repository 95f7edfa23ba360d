/*
 * Plays the first run of four scripted quests and checks what their scripts move, sound or write.
 * Each test enters through QuestScene.FirstRun, finds the script by its type and runs the scene
 * for a set time or until a condition holds.
 */
using Brakka.Game.Battle;
using Brakka.Game.Quests.Level;
using Brakka.Game.Quests.Scripts;

namespace Brakka.Game.Tests.Quests;

/// <summary>The scene objects the quest scripts of quests 6, 15, 27 and 38 work on, met as a player meets them.</summary>
public sealed class QuestScriptPartsTests
{
    [Fact]
    public void Quest_6_sends_a_spear_flying_past_the_hero_when_the_intro_ends()
    {
        using var scene = QuestScene.FirstRun(6, warriorLevel: 12);
        var quest = scene.Find<Quest6>();
        Assert.Same(scene.Find<OrcWarrior>().Transform, quest.player);
        var spear = quest.spear!;
        // Kept as a number before the scene runs on, since the spear's own position changes; a
        // smaller X later means that it flies left.
        var start = spear.LocalPosition.X;
        Assert.True(scene.RunUntil(() => spear.LocalPosition.X < start, 60), "the spear flies once the intro is over");
        Assert.True(scene.HearsWithin("Objects", "flyBy", 1.5));
        scene.RunFor(1.5);
        Assert.Equal(-15, spear.LocalPosition.X, 2);
    }

    [Fact]
    public void Quest_27_plays_an_arrow_striking_the_tree_eleven_seconds_into_the_first_run()
    {
        using var scene = QuestScene.FirstRun(27, warriorLevel: 40);
        Assert.NotNull(scene.Find<Quest27>().soundTarget);
        scene.RunFor(10.5);
        // Silence at 10.5 seconds and a sound within the next 1.5 put the strike between 10.5 and
        // 12 seconds.
        Assert.False(scene.Hears("BattleSounds", "Arrow_Impact"));
        Assert.True(scene.HearsWithin("BattleSounds", "Arrow_Impact", 1.5));
    }

    [Fact]
    public void Quest_38_raises_its_valley_out_of_the_ground_during_the_intro()
    {
        using var scene = QuestScene.FirstRun(38, warriorLevel: 60);
        var container = scene.Find<Quest38>().container!;
        var trees = Enumerable.Range(0, container.ChildCount).Select(container.GetChild).ToList();
        Assert.NotEmpty(trees);
        // The trees' world heights are checked while the script lifts their container, so they
        // rise with it from below -30 to between 0 and 1.
        Assert.All(trees, tree => Assert.True(tree.Position.Y < -30, "a tree waits below the ground"));
        scene.RunFor(9);
        Assert.Equal(42, container.LocalPosition.Y, 2);
        Assert.All(trees, tree => Assert.InRange(tree.Position.Y, 0, 1));
    }

    [Fact]
    public void Quest_15_shows_the_meat_chest_hint_as_the_hero_nears_the_chest_and_clears_it_past_it()
    {
        using var scene = QuestScene.FirstRun(15, warriorLevel: 25);
        var quest = scene.Find<Quest15>();
        var hero = scene.Find<OrcWarrior>();
        var chest = scene.Find<MeatChest>();
        var hint = Platform.Services.AppServices.Current.Localization.Get(TextKeys.QUEST15_TEXT1);
        // The hint must not show yet, or the wait for it would end at once and prove nothing.
        Assert.NotEqual(hint, quest.localized!.textfield!.Text);
        Assert.True(scene.RunUntil(() => quest.localized.textfield.Text == hint, 120));
        // With the chest at 50, the hero must be between 44 and 50 when the hint appears.
        Assert.InRange(hero.Transform.Position.X, chest.Transform.Position.X - 6, chest.Transform.Position.X);
        Assert.True(scene.RunUntil(() => quest.localized.textfield.Text != hint, 60));
        Assert.True(hero.Transform.Position.X > chest.Transform.Position.X);
    }
}
