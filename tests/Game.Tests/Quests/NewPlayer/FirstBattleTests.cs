/*
 * Enters a quest through the boot with a fresh save, then taps a skill button or calls the victory
 * flag, and reads the result from labels, save and active scene. Enter must come first, since it
 * fills the run that Find, Scene and Dispose work on. Wood and resin gathered in a battle wait in
 * the current quest and reach the save with the victory, which is also when the text is written.
 */
using Brakka.Game.Battle;
using Brakka.Game.Quests;
using Brakka.Game.Shell.Boot;
using Brakka.Game.Shell.Lifecycle;
using Brakka.Game.State;
using Brakka.Platform.Input;
using Brakka.Platform.Objects;
using Brakka.Platform.UI;
using Brakka.QuestRunner;

namespace Brakka.Game.Tests.Quests.NewPlayer;

/// <summary>The first quests as a new player meets them, reached through the boot: the dark skill buttons say which
/// forged item brings them, and a win shows what it paid before the scene goes home.</summary>
public sealed class FirstBattleTests : IDisposable
{
    private QuestRun? run;

    public void Dispose() => run?.Dispose();

    /// <summary>
    /// Sets the level one below the quest, so that this quest is the next to be played. prepare can
    /// change the save before the run is built from it, and the second at the end lets the scene
    /// start.
    /// </summary>
    private QuestRun Enter(int quest, Action<BrakkaSaveGame>? prepare = null)
    {
        var save = new BrakkaSaveGame { QuestsLvl = quest - 1 };
        prepare?.Invoke(save);
        run = new QuestRun(quest, save);
        run.Enter();
        run.Host.RunFor(1);
        return run;
    }

    /// <summary>
    /// Inactive objects are searched too. A missing one comes back as null despite the return type
    /// and fails at its first use.
    /// </summary>
    private T Find<T>() where T : class => run!.Host.Engine.Scenes.FindObjectOfType<T>(includeInactive: true)!;

    private string Scene => run!.Host.Engine.Scenes.ActiveScene.Name;

    [Theory]
    [InlineData("SwordSkill", "Forge the Chieftain's Sword at the smithy to unlock this skill")]
    [InlineData("ShieldSkill", "Forge the Chieftain's Shoes at the smithy to unlock the shield wall")]
    public void A_dark_skill_button_tapped_says_which_forged_item_brings_it_and_then_clears(string button, string said)
    {
        Enter(1);
        var skill = GameObject.Find(button)!;
        var hint = skill.GetComponent<RageSkill>()!.lockedHint!.GameObject;
        Assert.Equal(button + "LockedHint", hint.Name);
        Assert.False(hint.ActiveInHierarchy);

        var finger = new PointerDriver(run!.Host);
        // The scene's doors open and the opening scene ends before the battle takes taps.
        var disc = skill.GetComponent<Button>()!;
        // Waits for the button to be interactable and for a raycast at its centre to hit it or a
        // child, because something lying over it would catch the tap.
        Assert.True(run.Host.RunUntil(() => disc.IsInteractable()
            && finger.Input.Raycast(PointerDriver.ScreenPointOf(skill)).GameObject?.Transform.IsChildOf(skill.Transform) == true, 20));
        Assert.True(finger.Click(skill));

        Assert.True(hint.ActiveInHierarchy);
        Assert.Equal(said, hint.GetComponent<Label>()!.Text);
        // The tap explains the skill but must not set it off.
        Assert.False(run.View.Hero!.isRaging);
        run.Host.RunFor(RageSkill.LockedHintSeconds + 0.2);
        Assert.False(hint.ActiveInHierarchy);
    }

    [Fact]
    public void A_win_shows_the_wood_and_resin_it_paid_and_stands_before_going_home()
    {
        Enter(1);
        var quest = BaseQuest.Current!;
        quest.AddTempWood(1_250);
        quest.AddTempResin(2);
        // Read after the wood was added to the quest, so the later sum proves that the 1,250 was
        // paid at the victory and not before.
        var wood = globalVariables.save.Wood;

        Find<VictoryFlag>().QuestVictory();

        Assert.Equal(wood + 1_250, globalVariables.save.Wood);
        var text = GameObject.FindWithTag(BaseQuest.FullScreenTextTag)!.GetComponent<Label>()!;
        // From a thousand on the amount is shortened, 1,250 to 1.25K, while the 900 of another
        // test is written in full.
        Assert.Equal("Victory! +1.25K wood, +2 resin", text.Text);
        // The flag falls and lands; the pay stays in view a while before the village loads.
        run!.Host.RunFor(3);
        // Three seconds on, the battle scene must still be active, or the player could not read
        // the pay.
        Assert.Equal("Quest_1", Scene);
        Assert.Equal("Victory! +1.25K wood, +2 resin", text.Text);
        Assert.True(run.Host.RunUntil(() => Scene == StartQuitHandler.Village, 20));
    }

    [Fact]
    public void A_win_without_resin_names_the_wood_alone()
    {
        Enter(2);
        BaseQuest.Current!.AddTempWood(900);
        Find<VictoryFlag>().QuestVictory();
        Assert.Equal("Victory! +900 wood", GameObject.FindWithTag(BaseQuest.FullScreenTextTag)!.GetComponent<Label>()!.Text);
    }

    [Fact]
    public void A_win_that_paid_nothing_says_victory_alone()
    {
        Enter(1);
        Find<VictoryFlag>().QuestVictory();
        Assert.Equal("Victory!", GameObject.FindWithTag(BaseQuest.FullScreenTextTag)!.GetComponent<Label>()!.Text);
    }

    [Fact]
    public void When_the_iris_closes_at_the_end_the_battle_screen_with_its_bars_is_gone()
    {
        Enter(1);
        var battle = GameObject.FindWithTag(BaseQuest.BattleUITag)!.GetComponent<Canvas>()!;
        Assert.True(battle.IsActiveAndEnabled);

        Find<VictoryFlag>().QuestVictory();
        // Stops at the moment the scene change begins, while the battle's canvas still exists and
        // can be checked.
        Assert.True(run!.Host.RunUntil(() => SceneChanger.instance!.IsChanging, 10));

        Assert.False(battle.IsActiveAndEnabled);
    }
}
