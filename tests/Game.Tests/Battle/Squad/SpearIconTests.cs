/*
 * Starts a quest with the spear lady as the only squad member, checks the sprite and tint of the
 * spear she carries, then lets the automatic player fight until her charge button opens and
 * compares the button's sprite with the same drawing.
 */
using Brakka.Content.Drawings.Icons;
using Brakka.Game.Battle.Squad;
using Brakka.Game.Troops.Items;
using Brakka.Game.Troops.Smithy;
using Brakka.QuestRunner;

namespace Brakka.Game.Tests.Battle.Squad;

/// <summary>The spear lady's charge button, opened by her fourth hit in a quest, shows the spear the smithy forged for her.</summary>
[Collection("QuestRunner")]
public sealed class SpearIconTests
{
    [Fact]
    public void The_charge_button_opened_in_a_fight_shows_the_forged_spear_she_carries()
    {
        // Slot value 1 is the spear lady and MAX_MERCS leaves room for her alone; the spear's
        // value of 2 is the rank whose tint is checked below.
        var save = QuestSaves.Assumed(12);
        (save.SquadSlot1, save.SquadSlot2, save.MAX_MERCS, save.SPEARLADY_SPEAR, save.SpearLadyLvl) = (1, -1, 1, 2, 3);
        using var run = new QuestRun(12, save);
        run.Enter();
        var player = new AutoPlayer();
        // The search includes inactive objects because the button is not open yet at this point,
        // whereas the lady must already be active.
        var pierce = run.Host.Engine.Scenes.FindObjectOfType<SpearPierce>(true)!;
        var lady = run.Host.Engine.Scenes.FindObjectOfType<SpearLady>(false)!;
        var carried = lady.GetComponentInChildren<ItemReplacer>()!;
        Assert.Equal(ItemsAndMaterials.ITEM.SPEARLADY_SPEAR, carried.item);
        Assert.Equal(ItemDrawings.For(ItemsAndMaterials.ITEM.SPEARLADY_SPEAR), carried.GetComponent<Platform.Rendering.SpriteRenderer>()!.Sprite?.Name);

        // The second rank's tint is plain iron.
        Assert.Equal(Platform.Rendering.Color.FromHex("#D6D9DE"), carried.GetComponent<Platform.Rendering.SpriteRenderer>()!.Color);

        // The condition also plays: it makes one move for the player each time it is evaluated,
        // then tests whether the charge can be triggered.
        Assert.True(run.Host.RunUntil(() => { player.Act(run.View); return pierce.canTrigger; }, 120), "her fourth hit opens the charge window");
        Assert.Equal(ItemDrawings.For(ItemsAndMaterials.ITEM.SPEARLADY_SPEAR), pierce.img!.Sprite?.Name);
    }
}
